namespace Ombrel.Game;

/// <summary>While enabled, makes an icon throb in real time: it has to do with a card on offer.</summary>
public sealed class Heartbeat : Component
{
    static readonly Curve Beat = Curve.Straight((0, 1), (0.1f, 1.1f), (0.3f, 0.9f), (0.4f, 1));

    public Heartbeat() => Enabled = false;

    protected override void OnFrame() => Transform.SetScale(Beat.At(Maths.Wrap(Clock.RealTime, Beat.Length)));

    protected override void OnDisable() => Transform.SetScale(1);
}
