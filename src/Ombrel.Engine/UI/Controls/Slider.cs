namespace Ombrel.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging anywhere along the object's width.</summary>
public sealed class Slider : Control
{
    public Picture? Fill;

    /// <summary>A child that is anchored at the value.</summary>
    public UIRect? Knob;

    public readonly Signal<float> Changed = new();

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = value > 0 ? MathF.Min(value, 1) : 0;
            Fill?.Fill = field;
            Knob?.Anchor.X = field;
            if (field != before)
                Changed.Raise(field);
        }
    }

    protected internal override bool KeepsDrag => true;

    protected internal override void OnHold(Vector2 point, bool isOver)
    {
        var (track, knob) = (Object.Rect.Bounds, Knob?.Bounds.Width ?? 0);
        Value = (Object.Rect.ToLocal(point).X - track.Min.X - knob / 2) / (track.Width - knob);
    }
}
