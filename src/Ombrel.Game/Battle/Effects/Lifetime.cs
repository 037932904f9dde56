namespace Ombrel.Game;

/// <summary>Destroys its object a while after it starts, even if it has been hidden meanwhile.</summary>
public sealed class Lifetime : Component
{
    /// <summary>Seconds of game time.</summary>
    public float lifetime;

    protected override void OnStart() => Object.DestroyAfter(lifetime);
}
