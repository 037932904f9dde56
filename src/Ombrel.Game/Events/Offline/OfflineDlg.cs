/*
 * Shows the earnings gathered while away and lets the player claim them or open the quick earning
 * tip. OnEnable resets the display and calls Fetch, whose callbacks move serverState from Waiting
 * to Answered or Failed. That state decides what both buttons do and whether OnFrame counts on. A
 * claim asks the server again and grants what that second reply holds, not the list on show.
 */
using static Ombrel.Data.Enums.GuideStepEnum;

namespace Ombrel.Game;

/// <summary>What the account has earned while the player was away.</summary>
public sealed partial class OfflineDlg() : Dialog(UIDlgId.Offline)
{
    public const float ShortestClaim = 600; // seconds away
    /// <summary>
    /// The quick button first appears at stage 4.
    /// </summary>
    const int LastStageWithoutQuickEarning = 3;
    const int MonthCardBonus = 1,
        VipGoldBonus = 1,
        VipExpBonus = 2; // privilege ids

    /// <summary>
    /// The items on show. Claim looks at their count to avoid asking for nothing.
    /// </summary>
    List<PropItem> propList = [];
    /// <summary>
    /// Time away, kept with its fraction so that short frames add up, and never above maxSeconds
    /// once answered.
    /// </summary>
    float seconds,
        maxSeconds;
    ServerState serverState;

    enum ServerState
    {
        Waiting,
        Answered,
        Failed,
    }

    static OfflineDataMgr Offline => OfflineDataMgr.Instance;
    static bool HasQuickEarnings => Offline.fastVedioNum + Offline.fastPowNum > 0;

    /// <summary>An hourly rate, with what the bonus adds to it in green.</summary>
    public static string RateText(int hourly, int bonusPercent)
    {
        // Dividing by a decimal keeps the fraction until the rounding: 1200 an hour with 15
        // percent adds 180. Halves go to the even number, so 50 with 25 percent gives 12.5 and
        // adds 12.
        string bonus =
            bonusPercent > 0
                ? $" <color=#8AFF52>+{Common.ConvertIntToString((int)Math.Round(hourly * bonusPercent / 100m))}</color>"
                : "";
        return $"{Common.ConvertIntToString(hourly)}{bonus}/{LanguageMgr.Text(Texts.Offline.Hour)}";
    }

    /// <summary>
    /// After a failure the button serves as a retry; while the answer is pending it shows the
    /// waiting tip, which CallBack_ShowResult takes away.
    /// </summary>
    public void Btn_OnEarningClick()
    {
        if (serverState == ServerState.Failed)
            Fetch();
        else if (serverState == ServerState.Waiting)
            UIMgr.Instance.ShowTip(UITipId.Waiting);
        else
            Claim();
    }

    public void Btn_OnFastEarningClick()
    {
        if (serverState == ServerState.Failed)
            Fetch();
        else if (serverState == ServerState.Answered)
            OpenQuickEarning();
    }

    protected override void OnEnable()
    {
        int stage = PlayerDataMgr.Instance.curChapterId;
        fastBtnImage.Object.Active = stage > LastStageWithoutQuickEarning;
        // Has to come before ShowTimeAway, which divides by the maxSeconds set here.
        ShowRates(ConfigAssetsMgr.Instance._offlineConfig[stage]);
        itemList.Show(propList = []);
        seconds = 0;
        ShowTimeAway();
        RefreshQuickEarning();
        Fetch();
        Listen(Offline.OnRefreshFastOffLineAction, RefreshQuickEarning);

        ForceGuideTip.Follow(OffLine_ButtonClick, OffLine_GetFreeEarning);
        ForceGuideTip.Follow(FastOffLine_BtnCLick, FastOffLine_Fast);
    }

    protected override void OnFrame()
    {
        // Until the server has answered there is no true start value, so the clock stands still.
        if (serverState != ServerState.Answered)
            return;
        int shown = (int)seconds;
        seconds = MathF.Min(seconds + Clock.Delta, maxSeconds);
        // Redraws when a whole second has passed, not on each frame: 12.98 to 13.01 does, 13.01 to
        // 13.04 does not.
        if ((int)seconds != shown)
            ShowTimeAway();
    }

    void ShowRates(OfflineInfo rates)
    {
        // The card bonus counts for both rates and the VIP bonus is added to it, not multiplied:
        // 10 and 5 make 15 percent.
        int fromCards = ShopDataMgr.Instance.GetAllMothyCardSkill(MonthCardBonus);
        goldText.Text = RateText(rates.goldEarn, fromCards + VipDataMgr.instance.GetVIPAddValue(VipGoldBonus));
        expText.Text = RateText(rates.expEarn, fromCards + VipDataMgr.instance.GetVIPAddValue(VipExpBonus));
        maxSeconds = rates.maxTime;
        // The cast drops a part hour, so 43200 seconds read as 12 and 45000 as 12 too.
        maxOfflineTimeText.Text =
            LanguageMgr.Text(Texts.Offline.MaxTime) + (int)(maxSeconds / 3600) + LanguageMgr.Text(Texts.Offline.Hour);
    }

    void ShowTimeAway()
    {
        offlineTime.Text = LanguageMgr.Text(Texts.Offline.TimeAway) + CountdownText.Hms((int)seconds);
        fillImage.Fill = seconds / maxSeconds;
        // 599 seconds leave the button grey and 600 turn it green, the same limit that Claim
        // applies.
        earningBtnImage.SetTone(seconds < ShortestClaim ? Tone.Grey : Tone.Green);
    }

    void RefreshQuickEarning()
    {
        fastBtnImage.SetTone(HasQuickEarnings ? Tone.Blue : Tone.Grey);
        // Counts spent past the last go negative; the point still shows while either kind is left.
        redPoint.Active = Offline.fastVedioNum > 0 || Offline.fastPowNum > 0;
    }

    void Fetch()
    {
        serverState = ServerState.Waiting;
        ServerSystem.Instance.OffLineShow(WindowNodeControl.Instance, CallBack_Show, CallBack_ShowResult);
    }

    /// <summary>
    /// LoadingData takes in the body before curOffLineSeconds is read, so the time shown belongs to
    /// this reply.
    /// </summary>
    void CallBack_Show(string body)
    {
        serverState = ServerState.Answered;
        itemList.Show(propList = Rewards.Read(body));
        Offline.LoadingData(body);
        seconds = MathF.Min(Offline.curOffLineSeconds, maxSeconds);
        ShowTimeAway();
        RefreshQuickEarning();
    }

    /// <summary>
    /// The waiting tip goes whatever the outcome. A code other than Body marks the fetch as failed,
    /// which turns both buttons into a retry.
    /// </summary>
    void CallBack_ShowResult(string text, int code)
    {
        UIMgr.Instance.HideTip(UITipId.Waiting);
        if (code != ReplyCode.Body)
            serverState = ServerState.Failed;
    }

    void Claim()
    {
        // Finished ahead of the checks, so a new player guided here too early is not held at this
        // step.
        ForceGuideTip.Finish(OffLine_GetFreeEarning);
        if (seconds < ShortestClaim)
            return;
        if (propList.Count == 0)
            UIDynamicEffectMgr.Say(Texts.Offline.NothingYet);
        else
            Till.Ask(till => ServerSystem.Instance.OffLineGet(till, CallBack_Claim));
    }

    /// <summary>
    /// The time is reported before the dialog closes, and the items are granted before they are
    /// shown.
    /// </summary>
    void CallBack_Claim(string body)
    {
        var items = Rewards.Grant(body, "OffLine_Normal");
        Offline.GetFreeEarning();
        TAStatisticsControl.Instance.DoStatistics_OffLine("1", (int)seconds);
        Rewards.ShowAlways(items);
        WindowNodeControl.Instance.RefreshState([RedPointModule.Offline]);
        CloseAtOnce();
    }

    static void OpenQuickEarning()
    {
        if (!HasQuickEarnings)
        {
            UIDynamicEffectMgr.Say(Texts.Offline.NoQuickLeft);
            return;
        }
        // The tip reads the pair by position, ads first: "2,1" means two by ad and one by stamina.
        UIMgr.Instance.ShowTip(
            UITipId.QuickEarning,
            Params.Factory.Create($"{Offline.fastVedioNum},{Offline.fastPowNum}")
        );
        ForceGuideTip.Follow(FastOffLine_Fast, FastOffLine_Vedio);
    }
}
