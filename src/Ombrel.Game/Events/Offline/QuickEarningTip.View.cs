/*
 * Builds the quick earning tip, with one offer paid by an ad and one by stamina. Both buttons call
 * Btn_OnEarningClick and tell it by a constant which one was pressed. SetParams then shows or
 * hides the offers by the uses left, and OnEnable fills in the price and the description.
 */
namespace Ombrel.Game;

partial class QuickEarningTip
{
    Label desText = null!,
        videoText = null!,
        powerText = null!,
        priceText = null!;
    /// <summary>
    /// The first two hold a whole offer, button and count together, so hiding one leaves no stray
    /// label. The last two are the faces of the ad button, of which SetParams shows one.
    /// </summary>
    SceneObject videoGo = null!,
        powerGo = null!,
        vedioTextGo = null!,
        freeTextGo = null!;

    /// <summary>
    /// The ad button carries both faces from the start: the ad icon with the claim text, and the
    /// word for free. The free one appears during the guide steps FastOffLine_Fast and
    /// FastOffLine_Vedio, and at the latter the claim goes out without an ad.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Offline.Quick,
            Btn_OnCloseClick,
            Kit.Well(
                Kit.Row(
                    EventKit.Lit(Kit.Icon("icon-hourglass", 150).Bobbing(5), 170),
                    Kit.Icon("icon-arrow-right", 56),
                    Kit.Box(
                        250,
                        200,
                        Kit.Glow(280),
                        Kit.Icon("role-exp", 110).At(70, 40),
                        Kit.Icon("gold-pile-5", 200).At(-20, 0)
                    )
                )
            ),
            Kit.Ink(out desText, 30).Wrap(),
            Kit.Row(
                Offer(
                        Kit.Button(
                                Tone.Blue,
                                () => Btn_OnEarningClick(AdButton),
                                Kit.Row(Kit.Icon("icon-ad", 46), Kit.Text(Texts.Kit.Claim, 32))
                                    .Gap(8)
                                    .Hug()
                                    .As(out vedioTextGo),
                                Kit.Text(Texts.Kit.Free, 34).As(out freeTextGo)
                            )
                            .Named("ByAd")
                            .Guided(Enums.GuideStepEnum.FastOffLine_Vedio),
                        out videoText
                    )
                    .As(out videoGo),
                Offer(
                        Kit.PriceButton("stamina", out priceText, Tone.Amber, () => Btn_OnEarningClick(StaminaButton))
                            .Named("ByStamina"),
                        out powerText
                    )
                    .As(out powerGo)
            )
        );

    /// <summary>
    /// Puts the uses left under the button and hands out that label, so that SetParams can write
    /// the count.
    /// </summary>
    static SceneObject Offer(SceneObject button, out Label usesLeft) =>
        Kit.Column(button, Kit.Ink(out usesLeft, 24)).Gap(8);
}
