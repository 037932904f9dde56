/*
 * Stops the game clock while the offer is open and unlocks the HUD's speed toggle once the ad pays
 * out. OnEnable stops the clock under this tip's name and Btn_OnContinueAddSpeedClick restarts it
 * under the same name, so the two must stay paired. The close button, the refusal and the reward
 * all end in that one handler.
 */
namespace Ombrel.Game;

/// <summary>Unlocks the HUD's speed toggle for an ad.</summary>
public sealed class AddSpeedTip() : Tip(UITipId.AddSpeed)
{
    Label speedText = null!;

    static CommonInfo Constants => ConfigAssetsMgr.Instance.GetCommonParam();

    protected override void OnEnable()
    {
        GameManager.Instance.StopClock(this);
        speedText.Text = FormattableString.Invariant($"x{Constants.accelerateTimes}");
        TAStatisticsControl.Instance.DoStatistics_ADShow(nameof(AdLocation.AddSpeed), nameof(AdLocation.AddSpeed));
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Battle.SpeedTitle,
            Btn_OnContinueAddSpeedClick,
            Kit.Box(
                300,
                240,
                Kit.Rays(280).Tint(Tone.Amber.Light),
                Kit.Column(Kit.Icon("icon-speed", 100), Kit.Text(out speedText, 48))
                    .Gap(0)
                    .Size(190)
                    .On(Tone.Amber.Raised(48))
            ),
            Kit.Ink(Texts.Battle.SpeedText, 30).Wrap(),
            Kit.Row(
                    Kit.Button(Texts.Battle.NotNow, Tone.Grey, Btn_OnContinueAddSpeedClick),
                    Kit.AdButton(Texts.Battle.Unlock, Btn_OnSpeedVedioClick)
                )
                .Gap(30)
        );

    void Btn_OnContinueAddSpeedClick()
    {
        GameManager.Instance.RestartClock(this);
        Close();
    }

    /// <summary>
    /// Nothing is granted on the click itself: Unlock is handed over as the callback, and until it
    /// runs the tip stays open with the clock stopped.
    /// </summary>
    void Btn_OnSpeedVedioClick() => WindowNodeControl.Instance.ShowAd(AdLocation.AddSpeed, Unlock);

    void Unlock()
    {
        // Stored one short of the configured number, since the speed-up is switched on right here:
        // an accelerateAdTime of 3 leaves 2.
        AppData.Instance.addSpeedTimes = Constants.accelerateAdTime - 1;
        GameInsideData.Instance.isAddSpeed = true;
        PlayWindow.Instance.RefreshSpeedText();
        Btn_OnContinueAddSpeedClick();
    }
}
