namespace Ombrel.Game;

partial class ShopDataMgr
{
    public OrderedDictionary<int, SecrectShopItem> secretShopDic = [];

    public readonly Signal OnRefreshSecretShopItem = new();

    /// <summary>The chance, in percent, that each new day starts with.</summary>
    float initialSecretShopP = 30;

    /// <summary>The chance, in percent, that the secret shop appears after a boss. Each visit halves it for the day.</summary>
    public float SecretShop_ShowPercent
    {
        get => Saved.secretShop_showP;
        set
        {
            Store(ref Saved.secretShop_showP, value);
            Debugger.LogError("神秘商店概率：" + value);
        }
    }

    public void LoadingSecrectShopData(string bodyStr)
    {
        secretShopDic = JsonTree
            .Parse(bodyStr)["shopList"]
            .Map(SecrectShopItem.Read)
            .KeepFirstBy(item => item.positionId);
        OnRefreshSecretShopItem.Raise();
    }

    public void ClearSecretShop()
    {
        secretShopDic = [];
        OnRefreshSecretShopItem.Raise();
    }

    public SecrectShopItem? GetSecrectShopItem(int gId) => secretShopDic.GetValueOrDefault(gId);

    public void BuySecrectShopItem(int gId)
    {
        GetSecrectShopItem(gId)?.buyTimes -= 1;
        OnRefreshSecretShopItem.Raise();
    }

    public sealed class SecrectShopItem
    {
        public int positionId;

        /// <summary>The server's number of the offer, sent back to buy it.</summary>
        public int index;
        public int itemId;
        public int awardNum;

        /// <summary>The price.</summary>
        public int payNum;
        public int discount;

        /// <summary>Purchases left.</summary>
        public int buyTimes = 1;

        public static SecrectShopItem Read(JsonTree offer) =>
            new()
            {
                positionId = offer["pos"].Int,
                index = offer["index"].Int,
                itemId = offer["item"]["id"].Int,
                awardNum = offer["item"]["num"].Int,
                payNum = offer["price"].Int,
                discount = offer["discount"].Int,
            };
    }
}
