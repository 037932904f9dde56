namespace Ombrel.Game;

/// <summary>
/// Keeps a button from taking presses for a moment each time it appears, so that the second half of a double tap
/// meant for what lay under it cannot wave it away unseen.
/// </summary>
public sealed class Settling(Control control, float seconds) : Component
{
    float shownAt;

    /// <summary>Whether the button is only waiting to take presses.</summary>
    public bool IsWaiting => IsRunning && !control.Interactable;

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        control.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (!control.Interactable && Clock.RealTime - shownAt >= seconds)
            control.Interactable = true;
    }
}
