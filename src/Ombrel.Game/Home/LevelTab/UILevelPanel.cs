/*
 * Decides which stage page, side buttons and offer panels of the Level tab are visible. Enabling
 * the tab applies the local unlock rules at once, then sends requests for the timed events and VIP
 * data, whose replies show their buttons later. Signals from the guide, shop and seven-day data
 * run the same refresh methods again while the tab is enabled. The event refreshes serve clicks
 * too: with opens set, the reply also brings up the dialog.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The Level tab: three stage pages and the buttons around them. This file decides which of those show.</summary>
public sealed partial class UILevelPanel : View
{
    /// <summary>
    /// Changes only through LevelPanelActive, which keeps it in step with the visible page.
    /// </summary>
    public LevelPanelType m_LevelType { get; private set; }

    static ShopDataMgr Shop => ShopDataMgr.Instance;
    static ServerSystem Server => ServerSystem.Instance;

    public static bool IsCheckSurpriseBox() =>
        DateText.IsOpen(SurpriseBoxDataMgr.instance.boxActivityStart, SurpriseBoxDataMgr.instance.boxActivityEnd);

    /// <summary>
    /// The "is var" pattern matches whatever it is given and only names the data, so the answer
    /// rests on the two dates alone.
    /// </summary>
    public static bool GoToLuckyTurntable() =>
        LuckyTurntableDataMgr.instance.turntableData is var data
        && DateText.IsOpen(data.activityStart, data.activityEnd);

    public static bool GoToPaidLeaderboard() =>
        PaidLeaderboardMgr.instance.pData is var data && DateText.IsOpen(data.start, data.end);

    /// <summary>
    /// Activates exactly the page that matches the type. The side buttons remain for the normal and
    /// daily pages and go away on the box stage page.
    /// </summary>
    public void LevelPanelActive(LevelPanelType _type)
    {
        m_LevelType = _type;
        normalGo.Active = _type == LevelPanelType.Normal;
        dailyChallengeGo.Active = _type == LevelPanelType.DailyChallenge;
        boxStageGo.Active = _type == LevelPanelType.BoxStage;
        otherGo.Active = _type != LevelPanelType.BoxStage;
    }

    /// <summary>Opens the offer that a popup has advertised.</summary>
    public void ShowPropPanel(int panelId)
    {
        // An id with no panel on this tab, such as the S chest, gives null, and the conditional
        // assignment below then does nothing. PopupTip sends that id to the shop itself.
        var panel = panelId switch
        {
            PopupId.FirstMonthCard or PopupId.SecondMonthCard => monthCardPanelGo,
            PopupId.SilverFund or PopupId.GoldFund => foundationPanelGo,
            PopupId.GiftPacks => normalGiftPanelGo,
            _ => null,
        };
        panel?.Active = true;
    }

    protected override void OnEnable()
    {
        RefreshBtnActive();
        RefreshTimeGiftBtn();
        monthCardPanelGo.Active = foundationPanelGo.Active = testPanelGo.Active = false;
        testBtnGo.Active = CommonParam.isOpenTest;

        // Cleared before the requests go out, so a button left from an earlier visit does not show
        // for an event that has ended. The surprise box button keeps its state until its reply
        // arrives.
        btn_TurntableBtn.Active = btnSpend.Active = false;
        RefreshTimeSurpriseBoxBtn();
        RefreshTimeTurntableBtn();
        GetVipData();
        RefreshTimeSpendBtn();

        Listen(NoviceGuideDataMgr.Instance.OnRefreshGuideStepChangeAction, RefreshBtnActive);
        Listen(Shop.OnFirstGiftRefreshAction, RefreshBtnActive);
        Listen(SevenDayDataMgr.Instance.OnSevenDayRefreshAction, RefreshBtnActive);
        Listen(Shop.OnRefreshRedPointAction, RefreshBtnActive); // purchases and late replies
        Listen(Shop.OnTimeGiftRefreshAction, RefreshTimeGiftBtn);
        Listen(Shop.OnShowPropAction, ShowPropPanel);
    }

    static bool IsCheckGuide(GuideStep step) => NoviceGuideDataMgr.Instance.IsCheckGuidePassState(step);

    /// <summary>
    /// Needs both the stage and the guide step. At stage 3 the offline button shows if its step is
    /// passed, but the box stage button, which asks for 4, stays hidden.
    /// </summary>
    static bool IsUnlocked(int stage, GuideStep step) =>
        PlayerDataMgr.Instance.curChapterId >= stage && IsCheckGuide(step);

    /// <summary>
    /// Works out each button from current data alone, so it can run any number of times and in
    /// answer to any signal. One-time offers also go away once bought.
    /// </summary>
    void RefreshBtnActive()
    {
        firstRechargeBtnGo.Active = IsUnlocked(2, GuideStep.UnlockedFirstGift) && !Shop.isBuyFirstGift;
        offLineBtnGo.Active = IsUnlocked(3, GuideStep.UnlockedOffLine);
        signInBtnGo.Active = IsUnlocked(3, GuideStep.UnlockedSignIn);
        taskBtnGo.Active = IsUnlocked(3, GuideStep.UnlockedTask);
        freeEarningBoxGo.Active = IsUnlocked(4, GuideStep.UnlockedFreeEarningBox);
        boxStageBtnGo.Active = IsUnlocked(4, GuideStep.UnlockedBoxStage);
        foundationBtnGo.Active = IsUnlocked(5, GuideStep.UnlockedFoundation);
        piggBankBtnGo.Active = IsUnlocked(5, GuideStep.UnlockedPiggBank) && !Shop.isBuyPiggBank;
        normalGiftBtnGo.Active = IsUnlocked(6, GuideStep.UnlockedDailyGift);
        mothlyCardBtnGo.Active = IsUnlocked(6, GuideStep.UnlockedMonthCard);
        fightBtnGo.Active = IsUnlocked(10, GuideStep.UnlockedDialChallenge);
        oneRMGBoxGo.Active = !Shop.isBuyOneRMGGift && AppData.Instance.isOneRMGGiftShowState;
        activityGiftBtnGo.Active = Shop.activitySeconds > 0;
        sevenDlgBtnGo.Active = SevenDayDataMgr.Instance.remainTime > 0 && IsCheckGuide(GuideStep.UnlockedSevenDay);
    }

    void RefreshTimeGiftBtn()
    {
        // A current gift id of 0 means there is no gift of that type to show.
        foreach (var button in timeGiftList)
            button.Object.Active = Shop.GetTimeGiftRecord(button.m_GiftType).curGiftId != 0;
    }

    void RefreshTimeSurpriseBoxBtn(bool opens = false)
    {
        Server.GetSurpriseBoxData(this, SurpriseBoxDataMgr.instance.GetSurpriseBoxDataBack);
        // The slot holds one step, so a click's step replaces the one set when the tab was
        // enabled. The turntable and leaderboard refreshes work the same way.
        SurpriseBoxDataMgr.instance.ActionBack2 = AfterEventReply(
            btn_SurpriseBox,
            IsCheckSurpriseBox,
            opens ? UIDlgId.SurpriseBoxDlg : null
        );
    }

    void RefreshTimeTurntableBtn(bool opens = false)
    {
        Server.GetLuckyTurntableData(this, LuckyTurntableDataMgr.instance.GetLuckyTurntableDataBack);
        LuckyTurntableDataMgr.instance.ActionBack = AfterEventReply(
            btn_TurntableBtn,
            GoToLuckyTurntable,
            opens ? UIDlgId.LuckyTurntableDlg : null
        );
    }

    void RefreshTimeSpendBtn(bool opens = false)
    {
        Server.GetPaidLeaderboardData(this, PaidLeaderboardMgr.instance.GetPaidLeaderboardDataBack);
        PaidLeaderboardMgr.instance.ActionBack = AfterEventReply(
            btnSpend,
            GoToPaidLeaderboard,
            opens ? UIDlgId.PaidLeaderboardDlg : null
        );
    }

    void GetVipData()
    {
        var vip = VipDataMgr.instance;
        Server.GetVipData(this, vip.GetVipDataBack);
        // VIP has no stage or guide condition: the button shows as soon as a reply has come.
        vip.ActionBack1 = () =>
        {
            btnVip.Active = true;
            vip.RefreshUpTip(WindowNodeControl.Instance); // a later reply may find this tab hidden
        };
    }

    /// <summary>Shows an event's button while its window is open. The step stays in its slot, so it opens the dialog only once.</summary>
    static Action AfterEventReply(SceneObject button, Func<bool> isOpen, UIDlgId? dialog) =>
        () =>
        {
            // The wish to open is used up by the first reply, even if the event turns out to be
            // closed. A later reply can then show the button but does not bring up a dialog the
            // player asked for long ago.
            var wanted = dialog;
            dialog = null;
            button.Active = isOpen();
            if (button.Active && wanted is { } id)
                UIMgr.Instance.ShowDlg(id);
        };
}
