/*
 * Builds the level-up dialog's view and keeps the parts that its logic fills and switches.
 * BuildView has to run before an offer is shown, since it creates the card list and sets the
 * labels and objects that ShowOffer uses.
 */
namespace Ombrel.Game;

partial class OmbrelOptionsDlg
{
    readonly Cells<UIHorseLampShowItem> weaponList = new(Slot),
        attributeList = new(Slot);
    /// <summary>
    /// Created in BuildView and not here, because each card is handed this dialog, which a field
    /// initializer cannot refer to.
    /// </summary>
    Cells<OmbrelOptionsItem> itemList = null!;
    Label freeTimesText = null!;
    SceneObject refreshBtnGo = null!,
        refreshBtnGo_Vedio = null!,
        fingerHintGo = null!,
        storyMaskGo = null!;

    /// <summary>
    /// The story mask stands between the refresh buttons and the cards, so it dims the buttons
    /// while each card darkens itself. The finger's outer box has no size: PointAtAura moves it to
    /// the spot to touch, and the icon hangs off it.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim().Faded(0.9f),
            Kit.Ribbon(Texts.Options.Choose).At(0, 424),
            Kit.Row(Shelf(weaponList), Shelf(attributeList)).Gap(10).At(0, 298),
            Kit.Row(
                    Kit.Button(
                            Tone.Green,
                            Btn_OnRefreshClick,
                            Kit.Text(Texts.Options.Refresh, 30),
                            Kit.Text(out freeTimesText, 22)
                        )
                        .As(out refreshBtnGo),
                    Kit.AdButton(Texts.Options.Refresh, Btn_OnVideoRefreshClick).As(out refreshBtnGo_Vedio)
                )
                .Gap(40)
                .At(0, -450),
            Kit.Dim().Faded(0.7f).As(out storyMaskGo),
            Kit.Row().Gap(13).Listing(itemList = new(() => Kit.Make(new OmbrelOptionsItem(this)))).At(0, -62),
            Kit.Box(0, 0, Kit.Box(120, 120, Kit.Icon("icon-finger", 120).Bobbing(14)).At(12, -50))
                .Named("Finger")
                .As(out fingerHintGo)
        );

    static SceneObject Shelf(Cells<UIHorseLampShowItem> slots) =>
        Kit.Row().Listing(slots).Gap(3).Size(350, 80).On(Tone.Night.Panel(20) with { LipHeight = 0 });

    static SceneObject Slot() => Kit.Make(new UIHorseLampShowItem(52));
}
