namespace Ombrel.Game;

partial class ShopDataMgr
{
    /// <summary>Today's goods by their position on the shelf.</summary>
    public OrderedDictionary<int, GoodsItemData> dailyDic = [];

    /// <summary>Seconds until the goods change, as last received.</summary>
    public int refreshSeconds;

    DateTimeOffset restocksAt;

    /// <summary>When the request whose reply is read next left; the seconds in the reply count from a later moment.</summary>
    public DateTimeOffset? dailyAskedAt;

    /// <summary>Midnight has passed since the goods were fetched, so their prices no longer hold.</summary>
    public bool AreGoodsStale => Clock.UtcNow >= restocksAt;

    public void LoadingDailyData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        refreshSeconds = reply["refreshSeconds"].Int;
        restocksAt = (dailyAskedAt ?? Clock.UtcNow).AddSeconds(refreshSeconds);
        dailyAskedAt = null;
        dailyDic = [];
        foreach (var goods in reply["dailyShopList"].Map(GoodsItemData.Read))
            if (Tables._shopDailyConfig.GetInfo(goods.index) is { } row)
                dailyDic.TryAdd(row.positionId, goods);
    }

    public int GetRefreshSeconds() => refreshSeconds;

    public GoodsItemData? GetGoodsItem(int gId) => dailyDic.GetValueOrDefault(gId);

    public sealed class GoodsItemData
    {
        /// <summary>The row of the daily-shop table.</summary>
        public int index;
        public int itemId;
        public int awardNum;

        /// <summary>Seconds until it can be bought again.</summary>
        public int payCd;

        /// <summary>The price.</summary>
        public int payNum;
        public int discount;

        /// <summary>Purchases left today.</summary>
        public int dailyBuyTimes;

        public static GoodsItemData Read(JsonTree goods) =>
            new()
            {
                index = goods["index"].Int,
                itemId = goods["itemId"].Int,
                awardNum = goods["itemNum"].Int,
                payCd = goods["payCd"].Int,
                payNum = goods["itemPrice"].Int,
                discount = goods["itemDiscount"].Int,
                dailyBuyTimes = goods["payCount"].Int,
            };
    }

    /// <summary>The state of one gold pack, which the shop tab reads from its own reply.</summary>
    public sealed class ShopGoldClass
    {
        public int index;
        public int buyNumbers;
        public int cd;
        public int state;
    }
}
