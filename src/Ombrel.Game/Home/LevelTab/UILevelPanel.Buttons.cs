/*
 * Handles the clicks on the Level tab's buttons. Plain entries go through one of the two Open
 * overloads, which show a dialog or switch on a panel built into this tab, then report the click.
 * Event buttons ask the server again and leave the opening to the reply, and the page buttons only
 * switch the stage page.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class UILevelPanel
{
    static void Btn_OnOfflineClick() => Open(UIDlgId.Offline, "OffLine");

    static void Btn_OnMailClick() => Open(UIDlgId.Mail, "Mail");

    static void Btn_OnFirstGiftClick() => Open(UIDlgId.FirstGift, "FirstGift");

    static void Btn_OnOneRMBGiftClick() => Open(UIDlgId.OneRMGGift, "OneRMGGift");

    static void Btn_OnSignInClick() => Open(UIDlgId.SignIn, "SignIn");

    static void Btn_OnPiggBankClick() => Open(UIDlgId.PiggBank, "PiggBank", Params.Factory.Create(true));

    static void Btn_OnActivityGiftClick() => Open(UIDlgId.ActivityGift, "ActivityGift");

    static void Btn_OnBtnVipClick() => UIMgr.Instance.ShowDlg(UIDlgId.VipDlg);

    static void Btn_OnSettingClick()
    {
        UIMgr.Instance.ShowTip(UITipId.Setting);
        Report("Setting");
    }

    void Btn_OnMothlyCardClick() => Open(monthCardPanelGo, "MonthlyCard");

    void Btn_OnFoundationClick() => Open(foundationPanelGo, "Foundation");

    void Btn_OnNormalGiftClick() => Open(normalGiftPanelGo, "NormalGift");

    /// <summary>
    /// No dialog opens here: the reply to a new request opens it, provided the event's window is
    /// still open by then.
    /// </summary>
    void Btn_OnSurpriseBoxClick() => RefreshTimeSurpriseBoxBtn(opens: true);

    void Btn_OnTurntableClick() => RefreshTimeTurntableBtn(opens: true);

    void Btn_OnBtnSpendClick() => RefreshTimeSpendBtn(opens: true);

    /// <summary>
    /// Takes the flag's value rather than true, so a click while it is off leaves the panel hidden.
    /// </summary>
    void Btn_OnOpenTestClick() => testPanelGo.Active = CommonParam.isOpenTest;

    void Btn_OnDailyPageClick() => LevelPanelActive(LevelPanelType.DailyChallenge);

    void Btn_OnBoxPageClick() => LevelPanelActive(LevelPanelType.BoxStage);

    void Btn_OnChapterPageClick() => LevelPanelActive(LevelPanelType.Normal);

    void Btn_OnSevenDayClick()
    {
        Server.SevenDayData(
            this,
            body =>
            {
                // Loading comes first because RefreshBtnActive, which listens to the signal raised
                // next, reads the remaining time.
                SevenDayDataMgr.Instance.LoadingData_Server(body);
                SevenDayDataMgr.Instance.OnSevenDayRefreshAction.Raise(); // an ended event takes its button away
                if (SevenDayDataMgr.Instance.remainTime > 0)
                    UIMgr.Instance.ShowDlg(UIDlgId.SevenDay, Params.Factory.Create(body));
            }
        );
        Report("SevenDay");
    }

    void Btn_OnTaskClick()
    {
        Server.DailyTaskData(
            this,
            body =>
            {
                TaskDataMgr.Instance.LoadingDailyTaskData(body);
                UIMgr.Instance.ShowDlg(UIDlgId.Task);
            }
        );
        // The dialog waits for the daily tasks alone, so achievements may arrive after it is
        // shown.
        Server.AchievementData(this, TaskDataMgr.Instance.LoadingAchievemtData);
        Report("Task");
    }

    static void Open(UIDlgId dialog, string panelId, Params.Params? p = null)
    {
        UIMgr.Instance.ShowDlg(dialog, p);
        Report(panelId);
    }

    /// <summary>
    /// These panels are built hidden together with the tab, so opening one is just a matter of
    /// activating it.
    /// </summary>
    static void Open(SceneObject panel, string panelId)
    {
        panel.Active = true;
        Report(panelId);
    }

    static void Report(string panelId) => TAStatisticsControl.Instance.DoStatistics_WindowOrButtonClick(panelId);
}
