namespace Ombrel.Game;

/// <summary>Runs the particles of its object and its children in real time.</summary>
public sealed class ParticleRealTimePlay : Component
{
    protected override void OnWake()
    {
        foreach (var model in Object.AllBelow<Model>())
            model.InRealTime = true;
    }
}
