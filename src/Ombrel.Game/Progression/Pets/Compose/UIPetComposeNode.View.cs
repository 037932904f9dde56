namespace Ombrel.Game;

partial class UIPetComposeNode
{
    readonly PetForecast forecast = new();
    Label composePayText = null!;
    SceneObject composeBtnGo = null!,
        hintGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Row(Kit.Make(left), Kit.Make(right), Kit.Icon("icon-arrow-right", 60).Top(12)).Gap(12),
                Kit.Make(forecast),
                hintGo = Kit.Row(Kit.Text(Texts.Progression.PetComposeRule, 24).Tint(Theme.Cream).Lines(3))
                    .Pad(20, 6)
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
            .Gap(10)
            .Fill()
            .AlignTop();
}
