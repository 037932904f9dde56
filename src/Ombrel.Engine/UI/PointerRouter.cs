/*
 * Follows one press at a time from Step: Press notes what was hit, Hold informs the held control
 * or hands the press over to a scroll view, and Release ends the drag or clicks. The shared fields
 * carry that press from one call to the next, and the wheel counts only while no press, hold or
 * release is reported.
 */
namespace Ombrel.Engine;

/// <summary>Turns the raw pointer into clicks on controls and drags of scroll views.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it counts as a drag.</summary>
    const float DragThreshold = 14;

    SceneObject? pressed;
    Control? held;
    ScrollView? dragged;
    Vector2 start,
        last;

    public void Step()
    {
        if (Pointer.Pressed)
            Press();
        else if (Pointer.Held)
            Hold();
        else if (Pointer.Released)
            Release();
        else if (Pointer.Wheel != 0)
            ScrollViewsAround(Canvas.HitTest(Pointer.Position))
                .OrderByDescending(view => view.Vertical)
                .FirstOrDefault(view => view.Vertical || view.Horizontal)
                ?.Wheel(Pointer.Wheel);
        last = Pointer.Position;
    }

    void Press()
    {
        start = Pointer.Position;
        pressed = Canvas.HitTest(start);
        held = pressed?.FindAbove<Control>() is { IsUsable: true } control ? control : null;
        foreach (var view in ScrollViewsAround(pressed))
            view.Halt();
        held?.OnHold(start, isOver: true);
    }

    void Hold()
    {
        var point = Pointer.Position;
        if (pressed is not null && held is not { KeepsDrag: true } && Vector2.Distance(point, start) > DragThreshold)
        {
            // Decided once per press, as pressed is then cleared. The innermost willing view wins
            // and the control is let go, so no click follows; with no taker the control stays
            // held. Resetting last to start makes the first Drag cover the whole way, say 20 units
            // rather than the part past 14.
            dragged = ScrollViewsAround(pressed).FirstOrDefault(view => view.Follows(point - start));
            (pressed, last) = (null, start);
            if (dragged is not null)
                LetGo();
            dragged?.BeginDrag();
        }

        if (dragged is { IsDragged: true })
            dragged.Drag(point - last);
        else if (held is { IsUsable: true })
            held.OnHold(point, isOver: Canvas.ControlAt(point) == held);
    }

    void Release()
    {
        // Copied first because LetGo clears held, which the click below still needs.
        var (control, view) = (held, dragged);
        (pressed, dragged) = (null, null);
        LetGo();
        if (view is { IsDragged: true })
            view.EndDrag();
        if (control is { IsUsable: true } && Canvas.ControlAt(Pointer.Position) == control)
            control.OnClick();
    }

    void LetGo()
    {
        held?.OnRelease();
        held = null;
    }

    static IEnumerable<ScrollView> ScrollViewsAround(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
            if (target.Find<ScrollView>() is { IsRunning: true } view)
                yield return view;
    }
}
