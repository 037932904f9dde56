namespace Ombrel.Game;

/// <summary>Turns its object about its own vertical axis.</summary>
public sealed class AxRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = -10;

    protected override void OnFrame() => Transform.TurnBy(new(0, rotateSpeed * Clock.Delta, 0));
}
