namespace Ombrel.Game;

/// <summary>A host for the routines of plain objects. It is never hidden and outlives every scene.</summary>
public sealed class CoroutineHelper : Component
{
    public static CoroutineHelper GetInstance() => Registry.Persistent<CoroutineHelper>("CoroutineHelper");

    public void Dispose() => Object.Destroy();
}
