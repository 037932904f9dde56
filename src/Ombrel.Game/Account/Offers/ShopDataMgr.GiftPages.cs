namespace Ombrel.Game;

// The daily, weekly and monthly pages of gift packs, and the rewards for days with a purchase.
partial class ShopDataMgr
{
    /// <summary>The reply's key for each page, from page 1.</summary>
    static readonly string[] GiftPageKeys = ["day", "week", "month"];

    /// <summary>Days on which a paid pack was bought.</summary>
    public int giftRechargeDays;

    /// <summary>The day counts whose reward has been claimed.</summary>
    public List<int> usedRechargeAwardList = [];
    public readonly Dictionary<int, NormalGiftRecord> giftRecordDic = [];

    public void LoadingNormalGiftData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        giftRechargeDays = reply["dayNum"].Int;
        usedRechargeAwardList = reply["dayReward"].Ints;
        foreach (var (index, key) in GiftPageKeys.Index())
            giftRecordDic[index + 1] = new()
            {
                cd = reply[key]["offsetSeconds"].Int,
                usedIdList = reply[key]["id"].Ints,
            };
    }

    /// <summary>Seconds until the page resets.</summary>
    public int GetGiftCdTime(int pageId) => giftRecordDic.GetValueOrDefault(pageId)?.cd ?? 0;

    public bool IsCheckGiftBuy(int keyId, int giftId) =>
        giftRecordDic.TryGetValue(keyId, out var page) && page.usedIdList.Contains(giftId);

    public void GiftBuySuccess(int pageId, int giftId)
    {
        giftRecordDic.GetOrAdd(pageId, () => new()).usedIdList.AddOnce(giftId);
        Store(ref Saved.buyNormalGiftTimes, Saved.buyNormalGiftTimes + 1);
        SetUserProperty("total_gift_num", Saved.buyNormalGiftTimes);
    }

    public int GetGiftRechargeDays() => giftRechargeDays;

    public void SetGiftRechargeDays(int day) => giftRechargeDays = day;

    /// <summary>The reward for so many days has been claimed.</summary>
    public bool IsCheckRechargeAward(int dayNum) => usedRechargeAwardList.Contains(dayNum);

    public void RecordRechargeAward(int dayNum) => usedRechargeAwardList.AddOnce(dayNum);

    public sealed class NormalGiftRecord
    {
        /// <summary>Packs bought in the page's current period.</summary>
        public List<int> usedIdList = [];

        /// <summary>Seconds until the page resets.</summary>
        public int cd;
    }
}
