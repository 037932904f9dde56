/*
 * Start fixes an end time on the real clock; OnFrame rewrites the label when the whole second
 * changes, until zero.
 */
namespace Ombrel.Game;

/// <summary>Keeps a label at the whole seconds left. Time goes on while it is hidden.</summary>
public sealed class Countdown(Label label) : Component
{
    Func<float, string> format = CountdownText.Hms;
    Action? atZero;
    float endsAt;
    int shown;

    /// <summary>
    /// Half a frame comes off before rounding up: 3.005 s left at 0.02 s a frame gives 3, not 4.
    /// </summary>
    public int SecondsLeft => Math.Max(0, (int)MathF.Ceiling(endsAt - Clock.RealTime - Clock.RealDelta / 2));

    public void Start(float seconds, Func<float, string>? format, Action? atZero)
    {
        (endsAt, this.format, this.atZero) = (Clock.RealTime + seconds, format ?? CountdownText.Hms, atZero);
        label.Text = this.format(shown = SecondsLeft);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (shown != SecondsLeft)
            label.Text = format(shown = SecondsLeft);
        if (shown > 0)
            return;
        // Comes before the handler, so that one calling Start again leaves the countdown running.
        Enabled = false;
        atZero?.Invoke();
    }
}
