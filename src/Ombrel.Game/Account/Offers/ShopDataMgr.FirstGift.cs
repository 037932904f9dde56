namespace Ombrel.Game;

// The two gifts for a first purchase.
partial class ShopDataMgr
{
    /// <summary>Each day of the first gift with its <see cref="ClaimState"/>.</summary>
    public List<ObjectArray.Prop<int, int>> firstGiftList = [];

    public readonly Signal OnFirstGiftRefreshAction = new();

    public bool isBuyFirstGift => Saved.isBuyFirstGift;
    public bool GetIsBuyFirstGift => isBuyFirstGift;

    public bool isBuyOneRMGGift => Saved.isBuyOneRMGGift;
    public bool IsBuyOneRMGGift => isBuyOneRMGGift;

    public void LoadingFirstGiftData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        Store(ref Saved.isBuyFirstGift, reply["canPickedFirstGift"].Bool);
        firstGiftList = reply["stateList"]
            .Map(day => new ObjectArray.Prop<int, int>(day["index"].Int, day["state"].Int));
        Analytics.SetSuperProperties();
        SetUserProperty("current_firstgift", GetReceiveState());
        OnFirstGiftRefreshAction.Raise();
    }

    /// <summary>For analytics: 1 once a day of the bought gift has been claimed.</summary>
    public int GetReceiveState() =>
        isBuyFirstGift && firstGiftList.Exists(day => day.paramT2 == ClaimState.Claimed) ? 1 : 0;

    public void BuyFirstGift()
    {
        Store(ref Saved.isBuyFirstGift, true);
        OnFirstGiftRefreshAction.Raise();
    }

    public void SetBuyOneRMGGiftState() => Store(ref Saved.isBuyOneRMGGift, true);
}
