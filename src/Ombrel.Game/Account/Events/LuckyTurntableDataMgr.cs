/*
 * Holds the state of the lucky turntable, filled by two server replies. The data reply sets the
 * limits, VIP level and event dates, then runs ActionBack before it raises the red-point signal.
 * The reply to a spin updates the times picked, the multiple and the rewards, then raises the same
 * signal.
 */
namespace Ombrel.Game;

public sealed class LuckyTurntableDataMgr : EventModel
{
    /// <summary>From this VIP level on the red point also invites a second spin.</summary>
    const int SecondSpinVipLevel = 3;

    public static LuckyTurntableDataMgr instance => Registry.Get<LuckyTurntableDataMgr>();

    /// <summary>
    /// Both replies write into this one object, so a reference to it stays current.
    /// </summary>
    public readonly TurntableData turntableData = new();

    /// <summary>Runs after every turntable-data reply.</summary>
    public Action? ActionBack;

    /// <summary>
    /// After one spin the point is off at VIP 2 but still on at VIP 3, where it goes off after the
    /// second.
    /// </summary>
    protected override bool HasRedPoint =>
        turntableData.currentPickedTimes < (turntableData.vipLevel >= SecondSpinVipLevel ? 2 : 1);

    public void GetLuckyTurntableDataBack(string bodyStr)
    {
        var reply = ReadLogged("10086幸运转盘基础数据返回来的数据", bodyStr);
        turntableData.configPickedTimes = reply["configPickedTimes"].Int;
        turntableData.itemId = reply["itemId"].Int;
        turntableData.currentPickedTimes = reply["currentPickedTimes"].Int;
        turntableData.baseNum = reply["baseNum"].Int;
        turntableData.vipLevel = reply["vipLevel"].Int;
        turntableData.vipPickedTimes = reply["vipPickedTimes"].Int;
        turntableData.activityStart = DateString(reply["activityStart"].Text);
        turntableData.activityEnd = DateString(reply["activityEnd"].Text);
        ActionBack?.Invoke();
        OnRefreshRedPointAction.Raise();
    }

    public void BuyLuckyTurntableBack(string bodyStr)
    {
        var reply = ReadLogged("幸运转盘-打开(返回数据):", bodyStr);
        // The spin reply leaves vipLevel alone, so the red point goes by the level from the last
        // data reply.
        turntableData.currentPickedTimes = reply["currentPickedTimes"].Int;
        turntableData.multiple = reply["multiple"].Int;
        turntableData.rewardItemList = reply["items"].Map(RewardItemData.Read);
        OnRefreshRedPointAction.Raise();
    }
}
