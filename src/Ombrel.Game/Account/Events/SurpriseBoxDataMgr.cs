namespace Ombrel.Game;

/// <summary>The surprise-box event: a daily box, the steps of its collection track, and the boxes on sale.</summary>
public sealed class SurpriseBoxDataMgr : EventModel
{
    public static SurpriseBoxDataMgr instance => Registry.Get<SurpriseBoxDataMgr>();

    // The event's window, as DateText.
    public string boxActivityStart = "";
    public string boxActivityEnd = "";

    public readonly BoxInfoData boxInfoData = new();
    public List<PreviewBoxData> previewBoxData = [];

    /// <summary>Runs once, after the next claim or purchase.</summary>
    public Action? ActionBack;

    /// <summary>Runs after every event-data reply.</summary>
    public Action? ActionBack2;

    protected override bool HasRedPoint =>
        boxInfoData.pickupStatus == ClaimState.Claimable
        || boxInfoData.collectionData.Exists(step => step.state == ClaimState.Claimable)
        || previewBoxData.Exists(box => box is { boxType: 3 or 4, pickupState: ClaimState.Claimable });

    /// <summary>Takes the daily box's state, and the event's window when both of its timestamps are given.</summary>
    public void LoadingStageData(string _boxActivityStart, string _boxActivityEnd, JsonTree openReward)
    {
        SetWindow(_boxActivityStart, _boxActivityEnd);
        ReadCounts(openReward);
        boxInfoData.collectionData = openReward["pickupValues"].Map(CollectionData.Read);
        AddRewardItem(openReward.Find("items"), back: false);
        RunOnce(ref ActionBack);
        OnRefreshRedPointAction.Raise();
    }

    public void GetBoxStageListBack(string bodyStr) =>
        LoadingStageData("", "", ReadLogged("获取每日宝箱奖励返回来的数据", bodyStr));

    public void GetAdditionsBoxBack(string bodyStr) =>
        LoadingStageData("", "", ReadLogged("惊喜宝箱--每日宝箱（补开）回调返回来的数据", bodyStr));

    public void GetSurpriseBoxDataBack(string bodyStr)
    {
        var reply = ReadLogged("10084协议返回的数据(回调)", bodyStr);
        ReadCounts(reply);
        SetWindow(reply["boxActivityStart"].Text, reply["boxActivityEnd"].Text);
        previewBoxData = reply["boxs"].Map(PreviewBoxData.Read);
        ActionBack2?.Invoke();
        OnRefreshRedPointAction.Raise();
    }

    public void BuyBoxBack(string bodyStr) =>
        AddRewardItem(ReadLogged("10085协议返回的数据:", bodyStr).Find("items"), back: true);

    /// <param name="back">Run the waiting continuation as well.</param>
    public void AddRewardItem(JsonTree? rewardItem, bool back)
    {
        boxInfoData.rewardItemList = rewardItem?.Map(RewardItemData.Read) ?? [];
        if (!back || ActionBack == null)
            return;
        Debugger.Log("发放奖励0....");
        RunOnce(ref ActionBack);
    }

    /// <inheritdoc cref="DateText.IsReached"/>
    public bool DateAndNow_Time(string dateString) => DateText.IsReached(dateString);

    void SetWindow(string start, string end)
    {
        if (start != "" && end != "")
            (boxActivityStart, boxActivityEnd) = (DateString(start), DateString(end));
    }

    void ReadCounts(JsonTree state)
    {
        boxInfoData.chances = state["chances"].Int;
        boxInfoData.collectionDays = state["collectionDays"].Int;
        boxInfoData.pickupStatus = state["pickupStatus"].Int;
    }

    public sealed class BoxInfoData
    {
        /// <summary>Openings available.</summary>
        public int chances;
        public int collectionDays;
        public int pickupStatus;
        public List<CollectionData> collectionData = [];

        /// <summary>The items of the last opening.</summary>
        public List<RewardItemData> rewardItemList = [];
    }
}
