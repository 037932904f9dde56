/*
 * Plays a short flash: Play notes the start and length, and OnFrame works out size and opacity
 * from the real time passed, then switches the object off at the end.
 */
namespace Ombrel.Game;

/// <summary>A burst of light over something that has just improved.</summary>
public sealed class UpgradeFlash(float size) : View
{
    float startedAt,
        length;

    public void Play(float seconds)
    {
        (startedAt, length) = (Clock.RealTime, seconds);
        Object.Active = true;
        OnFrame();
    }

    protected override SceneObject BuildView() =>
        Kit.Box(size, size, Kit.Rays(size), Kit.Glow(size * 0.8f), Kit.Icon("sparkle", size * 0.5f).Spinning(180))
            .Floating()
            .Hidden();

    /// <summary>
    /// Halfway through, the scale is about 0.5 + 0.7 × 0.71 = 1.0 and the opacity 1 - 0.25 = 0.75.
    /// </summary>
    protected override void OnFrame()
    {
        var progress = (Clock.RealTime - startedAt) / length;
        Transform.SetScale(0.5f + 0.7f * MathF.Sqrt(progress));
        Object.Faded(1 - progress * progress).Active = progress < 1;
    }
}
