namespace Ombrel.Game;

/// <summary>
/// The script of a dialog or tip. Its view is built when it is first shown; on every showing it is activated first
/// and handed its box second.
/// </summary>
public abstract class Panel(Enum id, PanelHandle handle) : View
{
    bool isBuilt;

    /// <summary>A <see cref="UIDlgId"/> or a <see cref="UITipId"/>.</summary>
    public Enum Id => id;

    public PanelHandle Handle => handle;

    /// <summary>Takes the opener's box, also when the panel was open already.</summary>
    public virtual void SetParams(Params.Params? p) { }

    /// <summary>Hides the panel, shrinking it away if it pops.</summary>
    public void Close() => handle.Hide();

    public void CloseAtOnce() => Object.Active = false;

    /// <summary>The hidden, still empty object that stands for the panel in the scene.</summary>
    public SceneObject Place()
    {
        handle.onParamChange.Add(box =>
        {
            if (IsRunning)
                SetParams(box);
        });
        return Kit.Layer().Named(GetType().Name).Hidden().With(handle).With(this);
    }

    internal void BuildOnce()
    {
        if (isBuilt)
            return;
        isBuilt = true;
        Object.Holding(BuildView());
        if (Object.FindBelow<DlgAction.Target>() is { } target)
            Object.Add(new DlgAction(target.Transform));
    }
}

public abstract class Dialog(UIDlgId id) : Panel(id, new NewUIDlg(id));

public abstract class Tip(UITipId id) : Panel(id, new NewUITip(id));
