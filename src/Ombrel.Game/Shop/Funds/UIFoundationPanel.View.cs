/*
 * Builds the fund sheet: a banner per round, the round tabs, a head per tier with its buy buttons,
 * and the scrolling rows. While building, it fills the lists of tabs and buttons that
 * SelectRoundId and BuyRefresh walk through, so BuildView has to come before both. Banners and
 * buttons of both rounds are built together, and selecting a round decides which of them show.
 */
namespace Ombrel.Game;

partial class UIFoundationPanel
{
    /// <summary>The width of the column of levels, and of each tier's.</summary>
    public const float LevelColumn = 98,
        TierColumn = 168;
    /// <summary>
    /// UIFoundationItem uses the same widths and gap, which keeps its cells under the heads: 98 + 3
    /// * 168 + 3 * 8 = 626 in all.
    /// </summary>
    public const float ColumnGap = 8;
    /// <summary>
    /// Sets the number of tabs alone; another round also needs entries in PaidTiers, a banner and a
    /// line in SelectRoundId.
    /// </summary>
    public const int Rounds = 2;

    static readonly (int Round, int Tier, int PayId)[] PaidTiers =
    [
        (1, ShopDataMgr.SilverFund, 201),
        (1, ShopDataMgr.GoldFund, 202),
        (2, ShopDataMgr.SilverFund, 205),
        (2, ShopDataMgr.GoldFund, 206),
    ];

    readonly Cells<UIFoundationItem> itemList = new(Kit.Make<UIFoundationItem>);
    readonly List<UIFoundationBuyItem> buyItemList = [];
    readonly List<UIFoundationRoundItem> roundItemList = [];
    ScrollView list = null!;
    SceneObject found_1 = null!,
        found_2 = null!;

    protected override SceneObject BuildView()
    {
        roundItemList.AddRange(Enumerable.Range(1, Rounds).Select(round => new UIFoundationRoundItem(round, this)));
        return Sheet(
            Texts.Shop.GrowthFund,
            Banner("banner-fund-sapling", Texts.Shop.FirstRoundSlogan).As(out found_1),
            Banner("banner-fund-orchard", Texts.Shop.SecondRoundSlogan).As(out found_2),
            Kit.Row([.. roundItemList.Select(Kit.Make)]).Gap(50).Height(80),
            Kit.Row(
                    Kit.Ink(Texts.Shop.Level, 24).Width(LevelColumn),
                    TierHead(Texts.Shop.Free, Tone.Green, Kit.Icon("icon-check", 62)),
                    TierHead(Texts.Products.SilverFund, Tone.Blue, BuyButtons(ShopDataMgr.SilverFund)),
                    TierHead(Texts.Products.GoldFund, Tone.Violet, BuyButtons(ShopDataMgr.GoldFund))
                )
                .Gap(ColumnGap),
            Kit.Scrolling(Kit.Column().Gap(0).Listing(itemList)).Height(540).As(out list)
        );
    }

    SceneObject[] BuyButtons(int tier)
    {
        // Kept as a list because it is walked twice: a lazy query would place other buttons on the
        // sheet than those BuyRefresh updates.
        List<UIFoundationBuyItem> buttons =
        [
            .. PaidTiers
                .Where(paid => paid.Tier == tier)
                .Select(paid => new UIFoundationBuyItem(tier, paid.Round, paid.PayId, this)),
        ];
        buyItemList.AddRange(buttons);
        return [.. buttons.Select(Kit.Make)];
    }

    static SceneObject Banner(Sprite art, int sloganId) =>
        ShopKit.Banner(art, ShopKit.SheetWidth, 180, ShopKit.Caption(340, Kit.Text(sloganId, 30).Lines(3)));

    static SceneObject TierHead(int nameId, Tone tone, params ReadOnlySpan<SceneObject> below) =>
        Kit.Panel(tone, [Kit.Text(nameId, 24), .. below]).Gap(6).Pad(new Edges(10, 8, 10, 16)).Size(TierColumn, 130);
}
