namespace Ombrel.Game;

/// <summary>The dialogs and tips of the game scene. Each area lists its own in a file beside this one.</summary>
public static partial class Panels
{
    /// <summary>The sorting order of the tips that stop all input: above even what the guide lifts.</summary>
    const int BlockerOrder = 40;

    static readonly Enum[] Blockers = [UITipId.Waiting, UITipId.Mask, UITipId.ReLogIn];

    public static Panel[] All() =>
        [
            .. Foundation(),
            .. Battle(),
            .. Options(),
            .. Home(),
            .. Heroes(),
            .. Pets(),
            .. Shop(),
            .. Events(),
            .. Daily(),
        ];

    /// <summary>The canvas of the game scene: the windows, all panels above them, and the <see cref="UIMgr"/>.</summary>
    public static SceneObject Build(params ReadOnlySpan<SceneObject> windows) =>
        Kit.Canvas(
                HomeLayers.Tabs,
                [.. windows, Kit.Canvas(0, [.. All().OrderBy(Depth).Select(Place)]).With(new Headers())]
            )
            .Named("UI")
            .With(new UIMgr());

    public static SceneObject Window(UIWindowID id, SceneObject view) => view.Fill().Hidden().With(new NewUIWindow(id));

    /// <summary>The panel's place in the draw order.</summary>
    public static int Depth(Panel panel) => Array.IndexOf([.. DrawOrder, .. Blockers], panel.Id);

    public static bool BelongsInFight(Enum id) => OfFights.Contains(id);

    static SceneObject Place(Panel panel) =>
        Blockers.Contains(panel.Id) ? panel.Place().With(new Canvas { SortingOrder = BlockerOrder }) : panel.Place();
}
