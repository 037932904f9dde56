/*
 * Builds one of two views, chosen by IsSingle: a card for the silver or gold chest, or a wide
 * strip that sells the gold ten-pull. The card creates buttons for an ad, diamonds, a free opening
 * and a key, and keeps them in fields so that they can be switched on and off. The strip has only
 * the diamond button and the odds button.
 */
namespace Ombrel.Game;

partial class UIShopChestItem
{
    /// <summary>
    /// Two buttons and the gap take 146 + 6 + 146 = 298 of the card's 347, or 324 with the wider ad
    /// button. All four would need 628, so they must not be active together.
    /// </summary>
    const float CardWidth = 347,
        ButtonWidth = 146;

    /// <summary>
    /// The strip sets only priceText; the other labels and the button objects stay null there, so
    /// code that uses them must check IsSingle first.
    /// </summary>
    Label priceText = null!,
        timesDestribeText = null!,
        countDownText = null!,
        keyText = null!;
    SceneObject videoBtnGo = null!,
        normalBuyBtnGo = null!,
        keyBuyBtnGo = null!,
        firstFreeGo = null!;

    protected override SceneObject BuildView() => IsSingle ? Card() : TenPullStrip();

    SceneObject Card()
    {
        var card = ShopKit.Banner(
            IsSilver ? "banner-silver-chest" : "banner-gold-chest",
            CardWidth,
            440,
            Kit.Text(IsSilver ? Texts.Shop.SilverChest : Texts.Shop.GoldChest, 34).Width(200).Top(18),
            ShopKit.OddsButton(Btn_OnOpenPrababilityTipClick).Top(12).Right(12),
            Kit.Text(out countDownText, Theme.SmallTextSize).Tint(Theme.Lantern).Width(310).Top(62),
            Kit.Text(out timesDestribeText, 23).Lines(2).Width(310).Bottom(106),
            Kit.Row(
                    Kit.AdButton(Texts.Shop.Free, Btn_OnVideoClick).Size(ButtonWidth + 26, 80).As(out videoBtnGo),
                    DiamondButton().Size(ButtonWidth, 80).As(out normalBuyBtnGo),
                    Kit.SmallButton(Texts.Shop.Free, Tone.Green, Btn_OnBuyClick)
                        .Size(ButtonWidth, 80)
                        .As(out firstFreeGo),
                    Kit.PriceButton(IsSilver ? "key-white" : "key-yellow", out keyText, Tone.Green, Btn_OnKeyBuyClick)
                        .Size(ButtonWidth, 80)
                        .As(out keyBuyBtnGo)
                )
                .Gap(6)
                .Bottom(22)
        );
        // Only the silver card is marked, so the guide step has a single button to point at.
        if (IsSilver)
            keyBuyBtnGo.Guided(GuideStep);
        return card;
    }

    SceneObject TenPullStrip() =>
        ShopKit.Banner(
            "banner-ten-chests",
            ShopKit.PageWidth,
            200,
            ShopKit.Caption(340, Kit.Text(Texts.Shop.GoldChestTen, 34), DiamondButton().Height(88)).Gap(14).Right(64),
            ShopKit.OddsButton(Btn_OnOpenPrababilityTipClick).Top(12).Right(12)
        );

    /// <summary>
    /// The card's free button has the same click handler, so Btn_OnBuyClick must serve both free
    /// and paid openings.
    /// </summary>
    SceneObject DiamondButton() =>
        Kit.PriceButton("diamond", out priceText, IsSingle ? Tone.Amber : Tone.Blue, Btn_OnBuyClick);
}
