namespace Ombrel.Engine;

/// <summary>Answers a press on its own graphic or on any below it in the hierarchy.</summary>
public abstract class Control : Component
{
    /// <summary>Off, it still stops the pointer but does nothing.</summary>
    public bool Interactable = true;

    /// <summary>It keeps the pointer when that moves, instead of leaving the drag to a scroll view around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    public bool IsUsable => Interactable && Enabled && Object.ActiveInScene;

    /// <summary>The pointer went down on it, and again each frame while it stays down.</summary>
    protected internal virtual void OnHold(Vector2 point, bool isOver) { }

    /// <summary>The press is over, whether or not a click follows.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick() { }
}
