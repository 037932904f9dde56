namespace Ombrel.Engine;

/// <summary>
/// Gives a UI object its rectangle and ties it to a point of its parent's. The canvas walks only objects that have one.
/// </summary>
public sealed class UIRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// The point of the parent that this is tied to, from (0, 0) at the bottom left to (1, 1). The same point of this
    /// rectangle lies on it, so (1, 1) tucks it into the top right corner.
    /// </summary>
    public Vector2 Anchor = Middle;

    /// <summary>The point of the rectangle that its transform stands on, turns about and scales from.</summary>
    public Vector2 Pivot = Middle;

    /// <summary>The size asked for; the least size on an axis that hugs.</summary>
    public Vector2 Size;

    public Vector2 MaxSize = new(float.PositiveInfinity);

    /// <summary>
    /// Axes on which it takes all that the parent offers, less <see cref="Margin"/>. Along a row or column that is an
    /// equal share of what the others leave. A parent that hugs has nothing to offer.
    /// </summary>
    public Axes Stretches;

    /// <summary>Axes on which it is as large as its text or its laid-out children, unless stretched.</summary>
    public Axes Hugs;

    /// <summary>Taken off a stretched axis, both sides together.</summary>
    public Vector2 Margin;

    /// <summary>Placed by its anchor even inside a row, column or grid.</summary>
    public bool Floats;

    public bool ClipsChildren;

    /// <summary>Drawn pushed in, children and all, without touching the transform that tweens may be moving.</summary>
    internal bool IsSunk;

    /// <summary>The local position at which the anchored position is zero.</summary>
    Vector2 home;

    /// <summary>The rectangle as last arranged, around the object's own origin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The offset from the anchor. In a row, column or grid the layout decides the position instead.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY() - home;
        set => Transform.LocalPosition = new(value + home, 0);
    }

    /// <summary>Where the pivot is on the canvas; right even while hidden or changed earlier in this frame.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            Arrange();
            return Transform.Position.XY();
        }
    }

    /// <summary>The upright rectangle that it covers on the canvas, as fresh as <see cref="CanvasPosition"/>.</summary>
    public Rect CanvasArea
    {
        get
        {
            Arrange();
            return Bounds.Around(ToCanvas);
        }
    }

    internal UIRect? ParentRect => Object.Parent?.Find<UIRect>();

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Transform.LocalScale.XY());
            if (!Transform.LocalRotation.IsIdentity)
            {
                var turn = Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
                matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
            }
            return matrix with { Translation = Transform.LocalPosition.XY() };
        }
    }

    Matrix3x2 ToCanvas => ParentRect is { } parent ? ToParent * parent.ToCanvas : ToParent;

    /// <summary>Turns a canvas point into this object's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>Brings sizes and positions up to date now, which otherwise happens at the end of each frame.</summary>
    public void Arrange()
    {
        var root = this;
        while (root.ParentRect is { } parent)
            root = parent;
        new Arranger(this).Measure(root, Arranger.Unknown, Screen.Size);
    }

    internal void Resize(Vector2 size) => Bounds = new(-Pivot * size, size);

    internal void TieTo(Rect parent)
    {
        var point = parent.At(Anchor) - Bounds.At(Anchor);
        if (point == home)
            return;
        var offset = AnchoredPosition;
        home = point;
        AnchoredPosition = offset;
    }

    internal void PutAt(Vector2 bottomLeft)
    {
        var position = new Vector3(bottomLeft - Bounds.Min, 0);
        if (Transform.LocalPosition != position)
            Transform.LocalPosition = position;
    }
}
