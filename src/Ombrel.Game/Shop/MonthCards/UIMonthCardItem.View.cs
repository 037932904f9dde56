/*
 * Builds the card's banner, with the name and privileges above and a dark row of awards and
 * buttons below. It fills the fields that InitData and Refresh write to, so the view has to exist
 * before either is called.
 */
namespace Ombrel.Game;

partial class UIMonthCardItem
{
    readonly Cells<UICardPrivilegeItem> itemList = new(Kit.Make<UICardPrivilegeItem>);
    UIAwardItem buyAwardItem = null!,
        dailyAwardItem = null!;
    Label nameText = null!,
        hintText = null!,
        priceText = null!;
    SceneObject buyBtnGo = null!,
        getAwardBtnGo = null!,
        purchasedGo = null!;

    /// <summary>
    /// The buy button, the claim button and the claimed stamp share one column under the hint.
    /// RefresBtnAtive keeps just one of them active, so they need no places of their own.
    /// </summary>
    protected override SceneObject BuildView() =>
        ShopKit.Banner(
            art,
            ShopKit.SheetWidth,
            460,
            ShopKit
                .Caption(380, Kit.Text(out nameText, 44), Kit.Column().Gap(6).Listing(itemList))
                .Gap(10)
                .Height(260)
                .Top(12),
            Kit.Row(
                    Benefit(Texts.Shop.AtOnce, out buyAwardItem),
                    Benefit(Texts.Shop.EveryDay, out dailyAwardItem),
                    Kit.Column(
                            Kit.Text(out hintText, 24).Tint(Theme.Cream),
                            ShopKit.MoneyButton(out priceText, Btn_OnBuyClick, 38).As(out buyBtnGo),
                            Kit.Button(Texts.Kit.Claim, Tone.Green, Btn_OnGetClick).As(out getAwardBtnGo),
                            Kit.Stamp(Texts.Kit.Claimed).Size(264, 96).As(out purchasedGo)
                        )
                        .Gap(4)
                )
                .Gap(8)
                .Pad(10)
                .Width(590)
                .On(Theme.DarkWell)
                .Bottom(22)
        );

    /// <summary>
    /// Hands the award out still empty; InitData puts the item in.
    /// </summary>
    static SceneObject Benefit(int whenId, out UIAwardItem award) =>
        Kit.Column(Kit.Text(whenId, 24).Tint(Theme.Cream), Kit.Award(96).As(out award)).Gap(4).Width(140);
}
