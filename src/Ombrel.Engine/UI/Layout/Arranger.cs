namespace Ombrel.Engine;

/// <summary>One pass over the shown UI: offers go down the tree, sizes come back up, then children are placed.</summary>
/// <param name="wanted">Somebody asks where this is, so it and its parents count as shown.</param>
readonly struct Arranger(UIRect? wanted)
{
    /// <summary>The offer of a parent whose own size depends on its children.</summary>
    public static readonly Vector2 Unknown = new(float.NaN);

    public UIRect? Shown(SceneObject child) =>
        child.Active || wanted?.Object.IsWithin(child) == true ? child.Find<UIRect>() : null;

    /// <param name="offer">What a stretched axis may take.</param>
    /// <param name="room">What a hugging label should stay within.</param>
    public Vector2 Measure(UIRect rect, Vector2 offer, Vector2 room)
    {
        var size = new Vector2(Decide(rect, offer, Axes.X, 0), Decide(rect, offer, Axes.Y, 1));
        room = Fill(size, Vector2.Min(room with { Y = float.PositiveInfinity }, rect.MaxSize));

        var content = Vector2.Zero;
        var layout = rect.Object.Find<Layout>();
        if (layout is not null)
            content = layout.Enabled ? layout.Measure(this, size, room) : rect.Bounds.Size;
        else if (rect.Object.Find<Label>() is { } label)
        {
            label.Box = room;
            if (float.IsNaN(size.X + size.Y))
                content = label.Block.Size;
        }
        rect.Resize(Fill(size, Vector2.Clamp(content, rect.Size, rect.MaxSize)));

        if (layout is { Enabled: true })
            layout.Place(rect.Bounds);
        foreach (var child in rect.Object.ChildList)
            if (Shown(child) is { } free && (layout is null || free.Floats))
            {
                Measure(free, rect.Bounds.Size, Screen.Size);
                free.TieTo(rect.Bounds);
            }
            else if (layout is { Enabled: false } && Shown(child) is { } resting)
                Measure(resting, resting.Bounds.Size + resting.Margin, room);
        return rect.Bounds.Size;
    }

    static float Decide(UIRect rect, Vector2 offer, Axes axis, int index) =>
        (rect.Stretches & axis) != 0 && !float.IsNaN(offer[index])
            ? Math.Clamp(offer[index] - rect.Margin[index], 0, rect.MaxSize[index])
        : (rect.Hugs & axis) != 0 ? float.NaN
        : rect.Size[index];

    static Vector2 Fill(Vector2 size, Vector2 otherwise) =>
        new(float.IsNaN(size.X) ? otherwise.X : size.X, float.IsNaN(size.Y) ? otherwise.Y : size.Y);
}
