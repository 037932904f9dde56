namespace Ombrel.Engine;

/// <summary>
/// A window onto a larger child. The content is anchored at the top left, so its anchored y is the distance scrolled
/// down and its anchored x is minus the distance scrolled right.
/// </summary>
public sealed class ScrollView : Component
{
    const float WheelStep = 110; // canvas units per notch
    const float Friction = 3; // speed lost per second, exponentially
    const float SpringRate = 14; // the same for the distance beyond an end
    const float Stretch = 0.35f; // share of a drag that moves the content once it is beyond an end
    const float RestSpeed = 8; // canvas units per second

    Vector2 velocity,
        announced;

    public UIRect Content = null!;

    /// <summary>An axis that is off neither drags nor springs back.</summary>
    public bool Horizontal,
        Vertical;

    public bool HasInertia = true;

    /// <summary>Raised with <see cref="Position"/> in each frame in which the content has moved.</summary>
    public readonly Signal<Vector2> Moved = new();
    public readonly Signal DragBegan = new();
    public readonly Signal DragEnded = new();

    public bool IsDragged { get; private set; }

    /// <summary>From 0 to 1: x from the left end to the right, y from the bottom end to the top.</summary>
    public Vector2 Position
    {
        get
        {
            var (offset, range) = (Content.AnchoredPosition, Range);
            return new(range.X > 0 ? -offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            Content.Arrange();
            velocity = Vector2.Zero;
            Content.AnchoredPosition = new Vector2(-value.X, 1 - value.Y) * Range;
        }
    }

    public float HorizontalPosition
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    Vector2 Range => Vector2.Max(Vector2.Zero, Content.Bounds.Size - Object.Rect.Bounds.Size);
    Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Overshoot => (Content.AnchoredPosition - Limit(Content.AnchoredPosition)) * FreeAxes;

    /// <summary>Scrolls so that something inside is as near to the middle as the ends allow.</summary>
    public void Reveal(UIRect target)
    {
        var distance = Object.Rect.Bounds.Centre - Object.Rect.ToLocal(target.CanvasArea.Centre);
        velocity = Vector2.Zero;
        Content.AnchoredPosition = Limit(Content.AnchoredPosition + distance);
    }

    protected override void OnEnable() => Listen(CanvasSystem.Instance.Arranged, Glide);

    protected override void OnDisable() => (velocity, IsDragged) = (Vector2.Zero, false);

    internal bool Follows(Vector2 drag) => Enabled && (MathF.Abs(drag.X) > MathF.Abs(drag.Y) ? Horizontal : Vertical);

    internal void Halt() => velocity = Vector2.Zero;

    internal void BeginDrag()
    {
        IsDragged = true;
        DragBegan.Raise();
    }

    internal void Drag(Vector2 distance)
    {
        distance *= FreeAxes * (Overshoot == Vector2.Zero ? 1 : Stretch);
        Content.AnchoredPosition += distance;
        velocity = HasInertia ? Vector2.Lerp(velocity, distance / Clock.RealDelta, 0.4f) : Vector2.Zero;
    }

    internal void EndDrag()
    {
        IsDragged = false;
        DragEnded.Raise();
    }

    /// <summary>A notch counts as a short drag, so that whatever snaps after a drag snaps after it too.</summary>
    internal void Wheel(float notches)
    {
        var step = Vertical ? new Vector2(0, -WheelStep) : new Vector2(Object.Rect.Bounds.Width / 2, 0);
        BeginDrag();
        velocity = Vector2.Zero;
        Content.AnchoredPosition = Limit(Content.AnchoredPosition + step * notches);
        EndDrag();
    }

    /// <summary>Runs once the frame's layout is known, or a list that has just grown would be pulled back.</summary>
    void Glide()
    {
        if (!IsDragged)
        {
            var (seconds, overshoot) = (Clock.RealDelta, Overshoot);
            velocity *= FreeAxes * MathF.Exp(-seconds * (overshoot == Vector2.Zero ? Friction : 2 * SpringRate));
            if (velocity.Length() < RestSpeed)
                velocity = Vector2.Zero;
            var pull = overshoot.Length() < 1 ? 1 : 1 - MathF.Exp(-seconds * SpringRate);
            var step = velocity * seconds - overshoot * pull;
            if (step != Vector2.Zero)
                Content.AnchoredPosition += step;
        }
        if (Content.AnchoredPosition == announced)
            return;
        announced = Content.AnchoredPosition;
        Moved.Raise(Position);
    }

    Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, new(-Range.X, 0), new(0, Range.Y));
}
