/*
 * A button that flips a stored state when clicked, raising Changed before Clicked.
 */
namespace Ombrel.Engine;

public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    public readonly Signal<bool> Changed = new();

    public bool IsOn
    {
        get;
        set
        {
            // Set even when the value stays the same, so assigning IsOn also brings the mark into
            // line.
            Mark?.Active = value;
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
