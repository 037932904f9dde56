/*
 * Lays out one VIP page from top to bottom: the standing banner, the privilege list, the free
 * reward and the paid gift. It only creates widgets and keeps their handles; Init in the rest of
 * the class fills them, and the buttons call the methods there.
 */
namespace Ombrel.Game;

partial class VipItem
{
    /// <summary>The height of the tallest page, which the strip has before the first page is laid out.</summary>
    public const float Height = 1010;

    /// <summary>The most privileges shown at once; a longer list scrolls.</summary>
    const int PrivilegeRoom = 8;

    /// <summary>
    /// Both count towards the cap on the list's height: 8 rows of 42, 7 gaps of 4 and 2 pads of 2
    /// make 368. They are also used to lay out the list, so the cap follows when they change.
    /// </summary>
    const float PrivilegeGap = 4,
        PrivilegePad = 2;

    /// <summary>
    /// Separate cells for the free reward and the paid gift, since both are on show at once.
    /// </summary>
    readonly Cells<UIAwardItem> tqjlItemList = Kit.Awards(96),
        tqItemList = Kit.Awards(96);
    readonly Cells<TQBItem> tqBItemList = new(Kit.Make<TQBItem>);
    Picture vipIcon = null!,
        nowVipExp = null!;
    Label levelText = null!,
        privilegesTitle = null!,
        giftTitle = null!,
        expTip = null!,
        nowVipExpText = null!,
        TQJLNoDes = null!,
        TQLBNoDes = null!,
        tqBuyPrice = null!;
    /// <summary>
    /// TQJLGetBtn and TQJLNo take turns, as do tqBuy and tqTyp: Init shows the button or the stamp,
    /// never both.
    /// </summary>
    SceneObject unlockedEffects = null!,
        TQJLGetBtn = null!,
        TQJLNo = null!,
        tqBuy = null!,
        tqTyp = null!;

    /// <summary>
    /// Each stamp is kept twice, as an object to show or hide and as a label to word. It starts
    /// empty because Init picks the words from the claim state.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Column(
                Standing(),
                Kit.Panel(
                        Tone.Night,
                        Kit.Text(out privilegesTitle, 30),
                        Kit.Scrolling(Kit.Column().Gap(PrivilegeGap).Pad(0, PrivilegePad).Listing(tqBItemList))
                            .FitHeight(
                                PrivilegeRoom * TQBItem.Height + (PrivilegeRoom - 1) * PrivilegeGap + 2 * PrivilegePad
                            )
                    )
                    .Gap(8)
                    .Pad(new Edges(22, 12, 22, 20)),
                Offer(
                    Kit.Ink(Texts.Vip.LevelReward, 24),
                    tqjlItemList,
                    Kit.SmallButton(Texts.Kit.Claim, Tone.Green, ClaimReward).Named("TQJLGetBtn").As(out TQJLGetBtn),
                    Kit.Stamp("").As(out TQJLNo).As(out TQJLNoDes)
                ),
                Offer(
                    Kit.Ink(out giftTitle, 24),
                    tqItemList,
                    ShopKit.MoneyButton(out tqBuyPrice, BuyGift).Small().Named("TQLBGetBtn").As(out tqBuy),
                    Kit.Stamp("").As(out tqTyp).As(out TQLBNoDes)
                )
            )
            .Gap(12)
            .Width(ShopKit.SheetWidth);

    /// <summary>
    /// The rays share a box with the badge and are shown only for a level that has been reached.
    /// The bar hands out its fill and its text separately, as Init sets them from different sums.
    /// </summary>
    SceneObject Standing() =>
        ShopKit.Banner(
            "banner-vip",
            ShopKit.SheetWidth,
            220,
            Kit.Box(190, 190, Kit.Rays(250).As(out unlockedEffects), Kit.Icon(out vipIcon, 180)).Left(20),
            ShopKit
                .Caption(
                    370,
                    Kit.Row(
                        Kit.Text(out levelText, 56).Tint(Theme.Lantern).AlignLeft(),
                        Kit.SmallButton(Texts.Vip.ToShop, Tone.Amber, ShopBtn)
                    ),
                    Kit.Bar(Tone.Amber, out nowVipExp, out nowVipExpText, 38),
                    Kit.Text(out expTip, Theme.SmallTextSize)
                )
                .Gap(10)
        );

    /// <summary>
    /// Puts the goods first and the buttons after them in one row, so the free reward and the gift
    /// look alike.
    /// </summary>
    static SceneObject Offer(SceneObject title, Cells<UIAwardItem> goods, params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Card(title.AlignLeft(), Kit.Row([Kit.Row().Gap(12).AlignLeft().Listing(goods), .. buttons]))
            .Gap(4)
            .Pad(new Edges(18, 8, 18, 12));
}
