using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>
/// Notices a click that begins and ends between two frames, as a tap on a touchpad does. The window library shows only
/// the buttons' last state, but every button event also overwrites its current gesture: so we plant one that a mouse
/// cannot make, and look whether it is still there.
/// </summary>
static class QuickTap
{
    const Gesture Planted = Gesture.PinchIn;
    const uint GestureEvent = 17; // the library's number for a recorded gesture

    public static unsafe void Watch()
    {
        var gesture = new AutomationEvent { Type = GestureEvent };
        gesture.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(gesture);
    }

    /// <summary>Ask once after each poll of the window's events.</summary>
    public static bool Happened()
    {
        var isUnexplained = Raylib.GetGestureDetected() != Planted;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                isUnexplained = false;
        Watch();
        return isUnexplained;
    }
}
