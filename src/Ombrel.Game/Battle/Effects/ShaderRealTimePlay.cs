namespace Ombrel.Game;

/// <summary>Drives a model's own motions by the real time since the game started.</summary>
public sealed class ShaderRealTimePlay : Component
{
    public Model? mat;

    protected override void OnFrame() => mat?.Age = Clock.RealTime;
}
