/*
 * Builds the pack panel: a title banner, the page tabs, the scrolling list of packs and the bar of
 * recharge days with its rewards. The fields filled here are the ones that RefreshGiftBtnData and
 * RefreshPanelDestribe redraw, so those need the view built first.
 */
namespace Ombrel.Game;

partial class UINormalGiftPanel
{
    public const int Pages = 3;
    const float BarWidth = 390;

    /// <summary>The recharge days that earn a reward, in the order of the rewards.</summary>
    public static readonly IReadOnlyList<int> RewardDays = [1, 3, 5];

    readonly Cells<UINormalGiftItem> itemList = new(Kit.Make<UINormalGiftItem>);
    readonly List<UIGiftBtnItem> giftBtnItemList = [];
    /// <summary>
    /// Days 1, 3 and 5 get the award ids 1, 2 and 3, which pick the entries of giftReward. A change
    /// to RewardDays has to keep in step with that table.
    /// </summary>
    readonly List<UIPayGiftDayItem> payGiftAwardList =
    [
        .. RewardDays.Select((day, index) => new UIPayGiftDayItem(day, index + 1)),
    ];
    ScrollView list = null!;
    Picture fillImage = null!;
    Label titleName = null!,
        timeText = null!,
        dayText = null!;

    protected override SceneObject BuildView()
    {
        // Pages count from 1, because 0 stands for no page. The tabs are added to the list, so a
        // second build would double them.
        giftBtnItemList.AddRange(Enumerable.Range(1, Pages).Select(page => new UIGiftBtnItem(page, this)));
        return Sheet(
            Texts.Shop.GiftPacks,
            ShopKit.Banner(
                "banner-gift-packs",
                ShopKit.SheetWidth,
                170,
                ShopKit.Caption(330, Kit.Text(out titleName, 40), ShopKit.Timer(out timeText))
            ),
            Kit.Row([.. giftBtnItemList.Select(Kit.Make)]).Gap(10),
            Kit.Scrolling(Kit.Column().Gap(12).Listing(itemList)).Height(540).As(out list),
            RechargeDays()
        );
    }

    /// <summary>
    /// Each reward sits where the bar ends on its day, since both use FillAt; taking off a half
    /// measures from the middle of the bar. At a width of 390, day 1 lands at -65, day 3 at 65 and
    /// day 5 at 195.
    /// </summary>
    SceneObject RechargeDays() =>
        Kit.Box(
                ShopKit.SheetWidth,
                170,
                Kit.Column(Kit.Text(out dayText, 48).Tint(Theme.Lantern), Kit.Ink(Texts.Shop.RechargeDays, 21).Lines(3))
                    .Gap(0)
                    .Width(150)
                    .Left(12),
                Kit.Box(
                        BarWidth,
                        0,
                        [
                            Kit.Bar(Tone.Amber, out fillImage, 26).At(0, 16),
                            .. payGiftAwardList.Select(day =>
                                Kit.Make(day).At(BarWidth * (FillAt(day.dayNum) - 0.5f), 0)
                            ),
                        ]
                    )
                    .Right(66)
            )
            .On(Theme.Well);
}
