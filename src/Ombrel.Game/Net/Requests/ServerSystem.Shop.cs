namespace Ombrel.Game;

// Chests, goods, offers, pay orders and VIP. Paid goods never come in a reply: the push socket delivers them.
partial class ServerSystem
{
    public void ChestList(Component owner, Action<string>? cb) => Send(owner, 10024, NoBody, cb);

    /// <summary>Open types: 1 the free first open, 2 after a rewarded ad, 3 once, 4 ten times.</summary>
    public void OpenChest(Component owner, Action<string>? cb, int boxId, int openType, bool isUseKey) =>
        Send(
            owner,
            10025,
            new
            {
                boxId,
                openType,
                useKey = isUseKey,
            },
            cb
        );

    /// <summary>
    /// The reply counts its seconds to the restock from when the server wrote it, and it may come after midnight, so
    /// the goods are dated from when the request left.
    /// </summary>
    public void ShopDailyInfoList(Component owner, Action<string>? cb)
    {
        var askedAt = Clock.UtcNow;
        Send(
            owner,
            10026,
            NoBody,
            cb is null
                ? null
                : body =>
                {
                    ShopDataMgr.Instance.dailyAskedAt = askedAt;
                    cb(body);
                }
        );
    }

    public void BuyDailyGoods(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10027, new { index }, cb, log: RequestLog.Body);

    public void FinishOrder(Component owner, Action<string>? cb, int orderId, Action<string, int>? resultCb = null) =>
        Send(owner, 10028, new { orderId }, cb, resultCb);

    public void BuyGoldGoods(Component owner, Action<string>? cb, int index) => Send(owner, 10029, new { index }, cb);

    public void GetMothlyCardAward(Component owner, Action<string>? cb, int mothType) =>
        Send(owner, 10030, new { mothType }, cb);

    public void GetFirstBuyGift(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10031, new { index }, cb);

    public void FirstGiftStatue(Component owner, Action<string>? cb) => Send(owner, 10032, NoBody, cb);

    public void GrowthFundStatue(Component owner, Action<string>? cb, int roundId) =>
        Send(owner, 10033, new { page = roundId }, cb);

    public void MonthCardStatue(Component owner, Action<string>? cb) => Send(owner, 10034, NoBody, cb);

    public void DiamondDataList(Component owner, Action<string>? cb) => Send(owner, 10035, NoBody, cb);

    public void GoldDataList(Component owner, Action<string>? cb) => Send(owner, 10036, NoBody, cb);

    /// <summary>The foundation type is the fund's id - 1 on page 1 and its id + 9 on page 2.</summary>
    public void GetFoundationAward(Component owner, Action<string>? cb, int foundationType, int index) =>
        Send(owner, 10037, new { foundationType, index }, cb);

    /// <summary>The index is the product's pay id.</summary>
    public void CreatePayOrder(Component owner, Action<string>? cb, int index) => Send(owner, 10038, new { index }, cb);

    public void NormalDailyGiftData(Component owner, Action<string>? cb) => Send(owner, 10045, NoBody, cb);

    public void GetDailyGiftPayAward(Component owner, Action<string>? cb, int day) =>
        Send(owner, 10046, new { dayNum = day }, cb);

    public void BuyNormalGiftByVedioOrFree(Component owner, Action<string>? cb, int fIndex) =>
        Send(owner, 10053, new { fIndex }, cb);

    public void GetSecrectShopData(Component owner, Action<string>? cb, int stageId) =>
        Send(owner, 10055, new { stageId }, cb);

    public void BuySecretShopItem(Component owner, Action<string>? cb, int index) =>
        Send(owner, 10056, new { index }, cb);

    public void GetGooglePayFinish(
        Component owner,
        Action<string>? cb,
        string purchaseData,
        string signature,
        int orderId
    ) =>
        Send(
            owner,
            10074,
            new
            {
                purchaseData,
                signature,
                orderId,
            },
            cb
        );

    public void GetVipData(Component owner, Action<string>? cb) => Send(owner, 10088, NoBody, cb);

    /// <summary>Pick-up types: 0 from the VIP cell, 1 after buying the level's pack, 2 from the level-up tip.</summary>
    public void BuyVipData(Component owner, int level, int pickupType, Action<string>? cb) =>
        Send(owner, 10089, new { level, pickupType }, cb, log: RequestLog.Body | RequestLog.Envelope);
}
