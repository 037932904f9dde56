using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>An offer that the Level tab opens by activation. It pops in and out like a dialog.</summary>
/// <param name="redPointModule">The red point that the server is asked about when it closes.</param>
public abstract class OfferPanel(int redPointModule) : View
{
    DlgAction action = null!;

    public void Btn_OnCloseClick()
    {
        Home.RefreshState([redPointModule]);
        Home.OnDequeueActionInvoke();
        action.Hide();
    }

    protected SceneObject Sheet(Words title, params ReadOnlySpan<SceneObject> children)
    {
        var frame = Kit.Frame(title, Btn_OnCloseClick, children).Gap(Theme.Gap);
        return Kit.Layer(Kit.Dim(), frame).With(action = new DlgAction(frame.Transform));
    }
}
