/*
 * Runs the speed toggle: setup shows it as off, and a permitted press flips it and changes the
 * game's time scale to match.
 */
namespace Ombrel.Game;

// The speed toggle.
partial class PlayWindow
{
    /// <summary>The stage that the account must have reached, whichever is being played.</summary>
    const int SpeedUpFromStage = 5;
    const int FreeSpeedUpPrivilege = 12;

    bool isFreeAs,
        isOpenSpeedUp;

    public void RefreshSpeedText()
    {
        // Cached here, so a change of privilege reaches presses only at the next refresh.
        isFreeAs = VipDataMgr.instance.GetVIPAddValue(FreeSpeedUpPrivilege) > 0;
        timesText.Object.Parent!.Active = !isFreeAs;
        timesText.SetCount(AppData.Instance.addSpeedTimes + (Fight.isAddSpeed ? 1 : 0));
    }

    void InitSpeedBtnData()
    {
        addSpeedBtnGo.Active = PlayerDataMgr.Instance.curChapterId >= SpeedUpFromStage;
        ShowSpeed(isOn: false);
        RefreshSpeedText();
    }

    void Btn_OnSpeedChangeClick()
    {
        if (!TakesPresses)
            return;
        // Without the privilege or this fight's speed-up, a press only opens the tip.
        if (!Fight.isAddSpeed && !isFreeAs)
        {
            UIMgr.Instance.ShowTip(UITipId.AddSpeed);
            return;
        }
        // Flips the flag first, because the time scale below is chosen from its new value.
        ShowSpeed(!isOpenSpeedUp);
        GameManager.Instance.SetTimeScale_Init(
            isOpenSpeedUp ? ConfigAssetsMgr.Instance.GetCommonParam().accelerateTimes : 1
        );
    }

    void ShowSpeed(bool isOn) => (isOpenSpeedUp, speedGo_1.Active, speedGo_2.Active) = (isOn, !isOn, isOn);
}
