namespace Ombrel.Engine;

/// <summary>Fades an object together with everything under it.</summary>
public sealed class UIGroup : Component
{
    public float Alpha = 1;

    /// <summary>Off, presses pass through everything in the group.</summary>
    public bool TakesPointer = true;
}
