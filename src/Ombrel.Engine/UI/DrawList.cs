using System.Runtime.InteropServices;

namespace Ombrel.Engine;

/// <param name="Matrix">From the graphic's own coordinates to the canvas.</param>
/// <param name="Alpha">Of the groups above it, without the graphic's own colour.</param>
/// <param name="Clip">The part of the canvas outside which it neither shows nor takes the pointer.</param>
public readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, float Alpha, Rect Clip)
{
    public Rect Area => Graphic.Rect.Bounds.Around(Matrix);

    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(Matrix, out var inverse)
        && Graphic.Rect.Bounds.Contains(Vector2.Transform(point, inverse));
}

/// <summary>The shown graphics of all canvases, from the bottom to the top.</summary>
public sealed class DrawList
{
    /// <summary>How a held button is drawn: a little smaller and lower.</summary>
    static readonly Matrix3x2 Sunk = new(0.95f, 0, 0, 0.93f, 0, -3);

    /// <summary>Canvas units that outlines and overhanging letters may reach beyond a rectangle.</summary>
    const float Overhang = 12;

    readonly List<DrawItem> items = [];
    readonly PriorityQueue<(UIRect, Inherited), (int Order, int Found)> layers = new();
    bool listsTargets;
    int layersFound;

    readonly record struct Inherited(Matrix3x2 Matrix, float Alpha, Rect Clip);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>A solid picture fills the screen, so the world behind the canvas need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Lists what there is to draw.</summary>
    public DrawList Collect() => Collect(targets: false);

    /// <summary>Lists what takes the pointer, clear or not.</summary>
    public DrawList CollectTargets() => Collect(targets: true);

    DrawList Collect(bool targets)
    {
        (listsTargets, HidesWorld, layersFound) = (targets, false, 0);
        items.Clear();
        foreach (var canvas in CanvasSystem.Instance.Arrange())
            AddLayer(canvas, new(Matrix3x2.Identity, 1, Canvas.Area));
        while (layers.TryDequeue(out var layer, out _))
            Walk(layer.Item1, layer.Item2);
        return this;
    }

    void AddLayer(Canvas canvas, Inherited above) =>
        layers.Enqueue((canvas.Object.Rect, above with { Clip = Canvas.Area }), (canvas.SortingOrder, layersFound++));

    void Walk(UIRect rect, Inherited state)
    {
        var (matrix, alpha, clip) = state;
        matrix = (rect.IsSunk && !listsTargets ? Sunk * rect.ToParent : rect.ToParent) * matrix;
        if (rect.Object.Find<UIGroup>() is { Enabled: true } group)
        {
            alpha *= Math.Clamp(group.Alpha, 0, 1);
            if (listsTargets ? !group.TakesPointer : alpha == 0)
                return;
        }

        if (
            rect.Object.Find<Graphic>() is { Enabled: true } graphic
            && (listsTargets ? graphic.TakesPointer : graphic.HasInk)
        )
            Add(new(graphic, matrix, alpha, clip));
        if (rect.ClipsChildren)
            clip = clip.Intersect(rect.Bounds.Around(matrix));

        foreach (var child in rect.Object.ChildList)
            if (child.Active && child.Find<UIRect>() is { } childRect)
            {
                if (child.Find<Canvas>() is { Enabled: true, OverridesSorting: true } raised)
                    AddLayer(raised, new(matrix, alpha, clip));
                else
                    Walk(childRect, new(matrix, alpha, clip));
            }
    }

    void Add(in DrawItem item)
    {
        var area = item.Area;
        if (area.IsEmpty || item.Clip.IsEmpty || area.Grow(Overhang).Intersect(item.Clip).IsEmpty)
            return;
        var isSolid = item is { Alpha: 1, Graphic: Picture { IsSolid: true, Alpha: 1, Fill: 1 } };
        if (isSolid && !listsTargets && area.Grow(0.5f).Intersect(item.Clip) == Canvas.Area)
        {
            items.Clear();
            HidesWorld = true;
        }
        items.Add(item);
    }
}
