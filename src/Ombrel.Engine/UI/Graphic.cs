namespace Ombrel.Engine;

/// <summary>Something that fills its object's rectangle on the canvas.</summary>
public abstract class Graphic : Component
{
    /// <summary>A label's ink, a picture's tint.</summary>
    public Colour Colour = Colour.White;

    /// <summary>A press on it goes to it, or to the nearest control above it, and not to what lies underneath.</summary>
    public bool TakesPointer;

    public UIRect Rect { get; private set; } = null!;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>False when there is nothing to draw; it may take the pointer all the same.</summary>
    public virtual bool HasInk => Colour.A > 0;

    protected override void OnAttached() => Rect = Object.Rect;
}
