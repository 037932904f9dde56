/*
 * Lays out the compose page: the two sides, the forecast under them, and at the bottom the rule
 * text and the button with its price. The fields set here are driven by RefreshShow,
 * AddMessageRefresh and RefreshMarks.
 */
namespace Ombrel.Game;

partial class UIPetComposeNode
{
    readonly PetForecast forecast = new();
    Label composePayText = null!;
    /// <summary>
    /// One of the two shows at a time: RefreshShow sets the hint to the opposite of the button.
    /// </summary>
    SceneObject composeBtnGo = null!,
        hintGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Row(Kit.Make(left), Kit.Make(right), Kit.Icon("icon-arrow-right", 60).Top(6)).Gap(12).Height(820),
                Kit.Make(forecast),
                hintGo = Kit.Row(Kit.Text(Texts.Progression.PetComposeRule, 24).Tint(Theme.Cream).Lines(4))
                    .Pad(20, 8)
                    .On(Theme.DarkWell),
                composeBtnGo = Kit.PriceButton(
                        Texts.Progression.Compose,
                        "diamond",
                        out composePayText,
                        Tone.Amber,
                        Btn_OnComposeClick
                    )
                    .Size(300, 106)
            )
            .Gap(20)
            .Fill()
            .AlignTop();
}
