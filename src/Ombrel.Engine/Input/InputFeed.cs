namespace Ombrel.Engine;

public enum Key
{
    Backspace,
    Enter,
    Escape,
    Space,
    G,
}

/// <summary>
/// Takes what the hands do between frames and shows it to the game in the next. Presses and releases come one to a
/// frame, so the quickest click is still seen as both.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<(bool IsDown, Vector2 At)> buttonChanges = [];
    readonly List<Key> nextKeys = [];
    Vector2 nextPosition;
    float nextWheel;
    string nextTyped = "";

    internal readonly List<Key> Keys = [];
    internal Vector2 Position;
    internal bool Held;
    internal bool Pressed;
    internal bool Released;
    internal float Wheel;
    internal string Typed = "";

    /// <summary>In canvas units from the bottom left.</summary>
    public void MoveTo(Vector2 position) => nextPosition = position;

    public void Press() => buttonChanges.Enqueue((true, nextPosition));

    public void Release() => buttonChanges.Enqueue((false, nextPosition));

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public void Scroll(float notches) => nextWheel += notches;

    public void PressKey(Key key) => nextKeys.Add(key);

    public void Type(string text) => nextTyped += text;

    internal void Latch()
    {
        bool wasHeld = Held;
        (Held, Position) = buttonChanges.TryDequeue(out var change) ? change : (Held, nextPosition);
        Pressed = Held && !wasHeld;
        Released = wasHeld && !Held;
        (Wheel, nextWheel) = (nextWheel, 0);
        (Typed, nextTyped) = (nextTyped, "");
        Keys.Clear();
        Keys.AddRange(nextKeys);
        nextKeys.Clear();
    }
}
