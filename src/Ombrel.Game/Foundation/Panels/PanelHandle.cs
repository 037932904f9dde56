namespace Ombrel.Game;

/// <summary>The handle of a dialog or tip, which passes the opener's box on to the panel's script.</summary>
public abstract class PanelHandle : AbstractUIWindow
{
    public readonly Signal<Params.Params?> onParamChange = new();

    /// <summary>The last box received.</summary>
    public Params.Params? mParam;

    public override void Show()
    {
        Object.Find<Panel>()?.BuildOnce();
        base.Show();
    }

    public void SetParam(Params.Params? param)
    {
        mParam = param;
        onParamChange.Raise(param);
    }
}

public sealed class NewUIDlg(UIDlgId id) : PanelHandle
{
    public readonly UIDlgId dlg = id;
}

public sealed class NewUITip(UITipId id) : PanelHandle
{
    public readonly UITipId tip = id;
}
