namespace Ombrel.Game;

/// <summary>
/// The sheet of a <see cref="Kit.Frame"/>. Whatever is pinned to its top edge, the title band and the buttons on it, is
/// its header, and of the sheets on screen only the topmost shows its header: a tip over its dialog must not let the
/// title and close button of the dialog peek out above it.
/// </summary>
public sealed class SheetHeader : Component
{
    Headers? keeper;

    /// <summary>Whether the sheet shows its title and buttons, as it does unless another sheet lies over it.</summary>
    public bool ShowsHeader { get; private set; } = true;

    protected override void OnEnable()
    {
        keeper = Object.FindAbove<Headers>();
        keeper?.Arrived(this);
    }

    protected override void OnDisable()
    {
        keeper?.Left(this);
        keeper = null;
        ShowHeader(true);
    }

    internal void ShowHeader(bool shown)
    {
        if (shown == ShowsHeader)
            return;
        ShowsHeader = shown;
        foreach (var part in HeaderParts())
            part.Active = shown;
    }

    IEnumerable<SceneObject> HeaderParts() =>
        Object.Children.Where(child => child.Find<UIRect>() is { Floats: true, Anchor.Y: 1 });
}

/// <summary>Lets only the topmost of the sheets below it show a header. It lies on the root of the panels.</summary>
public sealed class Headers : Component
{
    readonly List<SheetHeader> shown = [];
    bool changed;

    internal void Arrived(SheetHeader sheet)
    {
        shown.Add(sheet);
        changed = true;
    }

    internal void Left(SheetHeader sheet) => changed |= shown.Remove(sheet);

    protected override void OnLateFrame()
    {
        if (!changed)
            return;
        changed = false;
        var top = shown.Count == 0 ? null : shown.MaxBy(sheet => sheet.Object, DrawOrder.Instance);
        foreach (var sheet in shown)
            sheet.ShowHeader(sheet == top);
    }

    /// <summary>Later in the tree is drawn later, and so on top.</summary>
    sealed class DrawOrder : IComparer<SceneObject>
    {
        public static readonly DrawOrder Instance = new();

        public int Compare(SceneObject? a, SceneObject? b)
        {
            if (a is null || b is null || a == b)
                return 0;
            var (pathA, pathB) = (PathOf(a), PathOf(b));
            var depth = 0;
            while (depth < pathA.Count && depth < pathB.Count && pathA[depth] == pathB[depth])
                depth++;
            if (depth == pathA.Count || depth == pathB.Count)
                return pathA.Count.CompareTo(pathB.Count); // a sheet within a sheet lies on it
            return pathA[depth].Order.CompareTo(pathB[depth].Order);
        }

        static List<SceneObject> PathOf(SceneObject target)
        {
            var path = new List<SceneObject>();
            for (var node = target; node is not null; node = node.Parent)
                path.Add(node);
            path.Reverse();
            return path;
        }
    }
}
