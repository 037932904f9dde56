/*
 * Shows current and full stamina, with a countdown or the full text underneath. The numbers change
 * on PowMgr's refresh event, while OnFrame follows the countdown and writes its text just when the
 * rounded second differs from the one shown.
 */
namespace Ombrel.Game;

/// <summary>The stamina counter of the top bar, with the time to the next point under it.</summary>
public sealed class UIPowerShow : View
{
    /// <summary>
    /// Shares the int with the seconds, to mark that no countdown is running.
    /// </summary>
    const int Full = -1;

    Label numText = null!,
        timeText = null!;
    int? shownSeconds;

    public void Btn_OnPowerClick() => UIMgr.Instance.ShowTip(UITipId.Pow);

    protected override void OnEnable()
    {
        Refresh();
        Listen(PowMgr.Instance.refreshEvent, Refresh);
        Listen(LanguageMgr.RefreshTextEvent, Refresh);
    }

    protected override void OnFrame()
    {
        var pow = PowMgr.Instance;
        int seconds = pow.IsCountDown ? Maths.Round(pow.GetPowNumTime) : Full;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timeText.Text = seconds == Full ? LanguageMgr.Text(Texts.General.StaminaFull) : CountdownText.Ms(seconds);
    }

    protected override SceneObject BuildView() =>
        Kit.Counter("stamina", out numText)
            .Holding(Kit.Text(out timeText, 20).Tint(Theme.Cream).Bottom(-26))
            .OnClick(Btn_OnPowerClick);

    void Refresh()
    {
        numText.Text = $"{PowMgr.Instance.curPow}/{PowMgr.Instance.GetAllPower()}";
        // Null equals no value of seconds, so the next frame writes the time text again; without
        // this a full counter would keep the old language.
        shownSeconds = null;
    }
}
