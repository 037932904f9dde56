namespace Ombrel.Engine;

/// <summary>
/// On an object outside any UI, the screen that the objects below it are drawn on. On a UI object, a layer of its own
/// that can be lifted above the rest, out of any clipping, to be drawn and pressed there.
/// </summary>
public sealed class Canvas : Component
{
    public static Rect Area => new(Vector2.Zero, Screen.Size);

    /// <summary>Higher layers lie on top; equal ones keep the order in which they are found.</summary>
    public int SortingOrder;

    /// <summary>Off, a canvas inside another is drawn in its place like any object.</summary>
    public bool OverridesSorting = true;

    /// <summary>The topmost object that takes the pointer at a point of the screen.</summary>
    /// <param name="within">Looks only at this object and its descendants, whatever covers them.</param>
    public static SceneObject? HitTest(Vector2 point, SceneObject? within = null)
    {
        var targets = CanvasSystem.Instance.Targets.CollectTargets().Items;
        for (var i = targets.Length - 1; i >= 0; i--)
            if (targets[i].Contains(point) && (within is null || targets[i].Graphic.Object.IsWithin(within)))
                return targets[i].Graphic.Object;
        return null;
    }

    /// <summary>The control that a press at the point would go to.</summary>
    public static Control? ControlAt(Vector2 point) => HitTest(point)?.FindAbove<Control>();

    protected override void OnEnable()
    {
        if (Object.Rect.ParentRect is not null)
            return;
        Object.Rect.Size = Screen.Size;
        Transform.LocalPosition = new(Screen.Centre, 0);
        CanvasSystem.Instance.Roots.Add(this);
    }

    protected override void OnDisable() => CanvasSystem.Instance.Roots.Remove(this);
}
