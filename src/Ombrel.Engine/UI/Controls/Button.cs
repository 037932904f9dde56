namespace Ombrel.Engine;

public class Button : Control
{
    /// <summary>It looks pushed in while held; off for backdrops and other large areas.</summary>
    public bool Sinks = true;

    public readonly Signal Clicked = new();

    protected internal override void OnHold(Vector2 point, bool isOver) => Object.Rect.IsSunk = Sinks && isOver;

    protected internal override void OnRelease() => Object.Rect.IsSunk = false;

    protected internal override void OnClick() => Clicked.Raise();
}
