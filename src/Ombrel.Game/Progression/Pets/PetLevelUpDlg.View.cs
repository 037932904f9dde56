/*
 * Lays out the feeding dialog: the pet as it is, its forecast, the coins chosen out of those held,
 * and the slider with its buttons. The controls call handlers in the other half of the class,
 * which reads the slider and fills the labels kept here.
 */
namespace Ombrel.Game;

partial class PetLevelUpDlg
{
    readonly PetSummary summary = new();
    readonly PetForecast forecast = new();
    readonly UpgradeFlash effect = new(360);
    /// <summary>
    /// Holds a share of the coins held, not a count; RefreshAdd turns it into coins.
    /// </summary>
    Slider pieceSlider = null!;
    Label petPieceText = null!,
        usePieceText = null!;
    /// <summary>
    /// InitData shows one of these two: the button below the level limit, the stamp once it is
    /// reached.
    /// </summary>
    SceneObject levelUpBtnGo = null!,
        fullLevelUpGo = null!;

    /// <summary>
    /// The flash is moved left, to where the wide PetSummary has its model. The minus and plus
    /// buttons pass only a direction, as the handler sets the size of the step.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.FeedPet,
            Btn_OnCloseClick,
            Kit.Panel(Tone.Night, Kit.Make(summary).Holding(Kit.Make(effect).At(-190, 0)), Kit.Make(forecast)),
            Kit.Well(
                Kit.Row(
                        Kit.Amount("pet-coin", out usePieceText, 36, onPaper: true),
                        Kit.Ink("/").Hug(),
                        Kit.Ink(out petPieceText).Hug()
                    )
                    .Gap(6),
                Kit.Row(
                        Kit.IconButton("icon-minus", Tone.Blue, () => Btn_OnChangeSliderClick(-1), 64).Named("Less"),
                        Kit.Slider(Tone.Green, out pieceSlider),
                        Kit.IconButton("icon-plus", Tone.Blue, () => Btn_OnChangeSliderClick(1), 64).Named("More"),
                        Kit.SmallButton(Texts.Progression.Max, Tone.Blue, Btn_OnSliderMaxClick).Size(116, 64)
                    )
                    .Gap(12)
            ),
            Kit.Row(
                levelUpBtnGo = Kit.Button(Texts.Progression.Feed, Tone.Green, Btn_OnLevelUpClick),
                fullLevelUpGo = Kit.Stamp(Texts.Progression.FullyRaised).Size(264, 96),
                Kit.HelpButton(Btn_OnDescriptionClick).Left(0)
            )
        );
}
