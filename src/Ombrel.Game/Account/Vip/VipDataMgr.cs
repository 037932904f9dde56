namespace Ombrel.Game;

/// <summary>The player's VIP standing, its privileges, and the announcement of a new level.</summary>
public sealed class VipDataMgr : EventModel
{
    /// <summary>The claim that tells the server that a level-up has been announced.</summary>
    const int AnnouncementPickup = 2;

    public static VipDataMgr instance => Registry.Get<VipDataMgr>();

    public VipData vipData = new();

    /// <summary>Runs after every data reply.</summary>
    public Action? ActionBack1;

    /// <summary>Runs once, after the next claim reply.</summary>
    public Action? ActionBack2;

    public readonly Signal OnRefreshMaxVipNumAction = new();

    public int maxVipNum { get; private set; }

    protected override bool HasRedPoint =>
        vipData.pickedRecordsData.Exists(record => record.expPickupStatus == ClaimState.Claimable);

    public void GetVipDataBack(string bodyStr)
    {
        var reply = ReadLogged("10088vip返回来的数据", bodyStr);
        vipData = new()
        {
            activated = reply["activated"].Bool,
            currentExp = reply["currentExp"].Int,
            currentLevel = reply["currentLevel"].Int,
            pickedRecordsData = reply["pickedRecords"]
                .Map(record => PickedRecordsData.Read(record, record["vipUpLvTip"].Int)),
        };
        ActionBack1?.Invoke();
        RaiseRefresh();
        SetUserProperty("vip_level", vipData.currentLevel.ToString());
    }

    /// <summary>A claim's reply. No announcement is due after it until the next data reply.</summary>
    public void BuyVipDataBack(string bodyStr)
    {
        var reply = ReadLogged("10089-VIP等级-领取返回来的数据", bodyStr);
        vipData.pickedRecordsData = reply["pickedRecords"].Map(record => PickedRecordsData.Read(record, vipUpLvTip: 0));
        vipData.rewardItemList = reply["items"].Map(RewardItemData.Read);
        RunOnce(ref ActionBack2);
        RaiseRefresh();
    }

    /// <summary>The reply handler for a claim whose outcome the VIP dialog is about to fetch anyway.</summary>
    public void BuyVipDataBack2(string bodyStr) { }

    /// <summary>The strength of a privilege at the current level; 0 without it.</summary>
    public int GetVIPAddValue(int addId) =>
        vipData.currentLevel <= 0
            ? 0
            : Tables
                .vipLevelConfig.GetInfo(vipData.currentLevel)
                ?.f_privilege.Find(privilege => privilege.id == addId)
                ?.num
                ?? 0;

    /// <summary>Announces the first level-up that the player has not seen yet.</summary>
    public void RefreshUpTip(Component behaviour)
    {
        if (vipData.pickedRecordsData.Find(record => record.vipUpLvTip == 1) is not { } due)
            return;
        ServerSystem.Instance.BuyVipData(behaviour, due.level, AnnouncementPickup, BuyVipDataBack);
        Debugger.Log("刷新VIP等级-领取2");
        UIMgr.Current?.ShowTip(UITipId.VipUpTip, Params.Factory.Create(due.level.ToString()));
    }

    /// <summary>The highest level attained.</summary>
    public int IsCheckMaxVipNum() =>
        maxVipNum =
            vipData.pickedRecordsData.FindLast(record => record.expPickupStatus != ClaimState.Pending)?.level
            ?? maxVipNum;

    void RaiseRefresh()
    {
        OnRefreshRedPointAction.Raise();
        OnRefreshMaxVipNumAction.Raise();
    }
}
