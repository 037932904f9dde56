/*
 * Builds the two stages of a chest reveal over one backdrop: a layer that opens the chest for one
 * reward at a time, and a layer with a grid of them all. The button row lies outside both layers,
 * so Back and the subclass's offers can appear in either stage. The objects kept in fields are
 * what the reveal switches on and off to move between stages, so the view must be built before
 * Reveal is called.
 */
namespace Ombrel.Game;

partial class RevealDialog
{
    /// <summary>
    /// With LidRoom the chest's box is 420 * 1.5 = 630 on each side.
    /// </summary>
    const float ChestSize = 420;

    /// <summary>The view over the size of the closed chest, which hops as its lid flies up.</summary>
    const float LidRoom = 1.5f;

    /// <summary>
    /// Filled at the start of a reveal, while the grid is still hidden, and popped in when the grid
    /// appears.
    /// </summary>
    readonly Cells<UIAwardItem> propList = Kit.Awards(140);
    UIAwardItem showItem = null!;
    UIEquipmentEffectShow qualityEffect = null!;
    Label nameText = null!,
        qualityText = null!;
    /// <summary>
    /// closeBackGo is the Back button that stands beside an offer, and closeBtnGo is the tap area
    /// over the whole grid stage; the grid shows one or the other.
    /// </summary>
    SceneObject openBoxPanel = null!,
        showPanel = null!,
        prizeGo = null!,
        continueBtnGo = null!,
        skipBtnGo = null!,
        closeBtnGo = null!,
        closeBackGo = null!;

    /// <summary>The buttons that <see cref="OfferAnother"/> chooses from.</summary>
    protected virtual SceneObject[] BuildOffers() => [];

    /// <summary>
    /// Sealed, so a subclass adds to the view only through BuildOffers, whose buttons follow Back
    /// in the row.
    /// </summary>
    protected sealed override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Backdrop("bg-reveal"),
            OneByOne().As(out openBoxPanel),
            Overview().As(out showPanel),
            Kit.Row([
                    Kit.Button(Texts.Shop.Back, Tone.Blue, Btn_OnCloseClick)
                        .Height(116)
                        .Named("Close")
                        .As(out closeBackGo),
                    .. BuildOffers(),
                ])
                .Gap(40)
                .Bottom(110)
        );

    /// <summary>
    /// Builds a model for each chest in aniList; Reveal then activates the one with the right id.
    /// The zoom of 1 / LidRoom makes up for the larger box, so the extra space goes to the flying
    /// lid and not to a bigger chest. Skip comes after the tap area so that it lies above it and
    /// gets its own taps.
    /// </summary>
    SceneObject OneByOne() =>
        Kit.Layer(
            Kit.Box(ChestSize * LidRoom, ChestSize * LidRoom, [.. aniList.Select(chest => chest.Build())])
                .With(new ModelView { Pitch = 18, Zoom = 1 / LidRoom })
                .At(0, -120),
            TapAnywhere(Btn_OnContinueClick).As(out continueBtnGo),
            Kit.Box(
                    0,
                    0,
                    Kit.Make(qualityEffect = new UIEquipmentEffectShow(560)),
                    Kit.Award(210).As(out showItem),
                    Kit.Column(Kit.Text(out nameText, 50), Kit.Text(out qualityText, 32))
                        .Gap(0)
                        .Pad(24, 10)
                        .Width(560)
                        .On(Theme.Pill with { Radius = 30 })
                        .PassThrough()
                        .At(0, 188)
                )
                .At(0, 300)
                .As(out prizeGo),
            Kit.SmallButton(Texts.Shop.Skip, Tone.Night, Btn_OnSkipClick).Top(30).Right(30).As(out skipBtnGo)
        );

    SceneObject Overview() =>
        Kit.Layer(
            TapAnywhere(Btn_OnCloseClick).Named("Close").As(out closeBtnGo),
            Kit.Column(
                    Kit.Fanfare(Texts.Kit.Rewards),
                    Kit.Panel(Tone.Night, Kit.Grid(4).Gap(20, 26).Centred().Listing(propList)).Pad(28, 40).PassThrough()
                )
                .Gap(36)
                .Width(Theme.DialogWidth)
                .At(0, 110)
        );

    /// <summary>
    /// The pulsing hint is a child of the tap area, so it vanishes whenever taps are switched off.
    /// </summary>
    static SceneObject TapAnywhere(Action onTap) =>
        Kit.Layer(Kit.Text(Texts.Kit.TapToContinue).Tint(Theme.Cream).Bottom(140).Pulsing())
            .OnClick(onTap, sinks: false);
}
