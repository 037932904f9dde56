/*
 * Builds the card of a daily item: its name, the goods with a discount sticker, and below them the
 * free, ad and price buttons and the sold-out stamp. Those four are alternatives, each with its
 * own field to switch it by. The fields are filled while BuildView runs and are null before that.
 */
namespace Ombrel.Game;

partial class UIShopDailyItem
{
    UIAwardItem awardItem = null!;
    Picture priceIconImage = null!;
    Label nameText = null!,
        discountText = null!,
        priceText = null!,
        adText = null!;
    SceneObject cardGo = null!,
        hintGo = null!,
        discountGo = null!,
        priceGo = null!,
        overGo = null!,
        adGo = null!,
        freeGo = null!;

    /// <summary>
    /// The three buttons share Btn_OnBuyClick, so a press does not say which was used; the handler
    /// has to go by the item's state.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Column(
            GoodsCard
                .Build(
                    Kit.Ink(out nameText, 24),
                    Kit.Box(
                        136,
                        140,
                        Kit.Award(132).As(out awardItem),
                        ShopKit.Sticker(out discountText, 40).As(out discountGo)
                    ),
                    Kit.Button(Texts.Shop.Free, Tone.Green, Btn_OnBuyClick).As(out freeGo),
                    GoodsCard.AdButton(Btn_OnBuyClick, Kit.Text(out adText, 26)).As(out adGo),
                    Kit.Button(
                            Tone.Amber,
                            Btn_OnBuyClick,
                            Kit.Row(Kit.Icon(out priceIconImage, 42), Kit.Text(out priceText, 30)).Gap(6).Hug()
                        )
                        .As(out priceGo),
                    Kit.Stamp(Texts.Kit.SoldOut).As(out overGo)
                )
                .WithRedPoint(out hintGo)
                .As(out cardGo)
        );
}
