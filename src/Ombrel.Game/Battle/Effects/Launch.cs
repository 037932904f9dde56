namespace Ombrel.Game;

/// <summary>Marks an object that others can find through <see cref="Instance"/>.</summary>
public sealed class Launch : Component
{
    public static Launch Instance => Registry.Require<Launch>();

    protected override void OnWake() => Registry.Publish(this);
}
