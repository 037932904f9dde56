namespace Ombrel.Game;

/// <summary>The handle by which <see cref="UIMgr"/> shows and hides a window, a dialog or a tip.</summary>
public abstract class AbstractUIWindow : Component
{
    public virtual void Show()
    {
        // Otherwise the rest of the closing would take the newly shown panel away with it.
        Object.Find<DlgAction>()?.FinishClosing();
        Object.Active = true;
    }

    public virtual void Hide()
    {
        if (Object.Find<DlgAction>() is { } action)
            action.Hide();
        else
            Object.Active = false;
    }
}
