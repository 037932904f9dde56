namespace Ombrel.Game;

/// <summary>A dialog whose buttons all go to one handler, which tells them apart by name.</summary>
public abstract class EventDialog(UIDlgId id) : Dialog(id)
{
    public abstract void OnBtnClick(SceneObject button);

    /// <param name="make">Builds the button around the action that it is handed.</param>
    protected SceneObject Btn(string name, Func<Action, SceneObject> make)
    {
        SceneObject button = null!;
        return button = make(() => OnBtnClick(button)).Named(name);
    }

    protected SceneObject Btn(string name, SceneObject face) => Btn(name, press => face.OnClick(press));

    /// <summary>A titled sheet whose close button has that name.</summary>
    protected SceneObject Sheet(Words title, string closeName, params ReadOnlySpan<SceneObject> children) =>
        Kit.Frame(title, null, children).Holding(Btn(closeName, Kit.CloseButton).Top(-24).Right(-12));

    /// <summary>A smaller sheet that opens over the dialog.</summary>
    protected SceneObject Overlay(Words title, string closeName, params ReadOnlySpan<SceneObject> children) =>
        Kit.Layer(Kit.Dim(), Sheet(title, closeName, children).Width(600)).Hidden();

    /// <summary>What a purchase brought, over the dialog, until a tap anywhere.</summary>
    protected SceneObject ResultPanel(string closeName, Cells<UIAwardItem> cells, params SceneObject[] above) =>
        Btn(
                closeName,
                press =>
                    Kit.Showcase(
                        press,
                        [
                            Kit.Fanfare(Texts.Kit.Rewards),
                            Kit.Panel(Tone.Night, [.. above, Kit.Row().Gap(22).Pad(14).Listing(cells)]).Width(560),
                        ]
                    )
            )
            .Hidden();
}
