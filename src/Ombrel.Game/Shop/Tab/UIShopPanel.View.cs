/*
 * Builds the Shop tab as one scrolling column of titled sections, and keeps the handles through
 * which the rest of the class fills, hides and scrolls them. Sections without a handle are either
 * left to themselves or found by their cell type when a reply arrives.
 */
namespace Ombrel.Game;

partial class UIShopPanel
{
    public const int DailySlots = 6,
        GoldSlots = 3;

    readonly List<UIShopGoldItem> goldList = [];
    DiamondShelf dimaondsList = null!;
    UIChapterGiftGroup chapterGift_Group = null!;
    ScrollView scroll = null!;
    Label dailyCountDownText = null!;
    /// <summary>
    /// Titles are held apart from their sections, so both must be switched together or a heading
    /// would stand over nothing.
    /// </summary>
    SceneObject chapterGift_Title = null!,
        pet_Title = null!,
        pet_Item = null!;

    protected override SceneObject BuildView()
    {
        // Filled before the column is built, because the grid below lists these cells. It appends,
        // so a second run would double them. Positions count from 1.
        goldList.AddRange(Enumerable.Range(1, GoldSlots).Select(position => new UIShopGoldItem(position, this)));
        var sections = Kit.Column(
            Title(Texts.Shop.StagePacks).As(out chapterGift_Title),
            Kit.Make(chapterGift_Group = new UIChapterGiftGroup()),
            Title(Texts.Shop.Season),
            Kit.Make<UIShopChestItem_S>(),
            Title(Texts.Shop.Chests),
            Kit.Row(Kit.Make(new UIShopChestItem(ShopChest.Silver)), Kit.Make(new UIShopChestItem(ShopChest.Gold))),
            Kit.Make(new UIShopChestItem(ShopChest.Gold, ShopChest.TenPulls)),
            Title(Texts.Shop.Companions).As(out pet_Title),
            Kit.Make<UIShopPetChestItem>().As(out pet_Item),
            Title(Texts.Shop.DailyGoods),
            ShopKit.Timer(out dailyCountDownText),
            Kit.Grid(
                3,
                [.. Enumerable.Range(1, DailySlots).Select(position => Kit.Make(new UIShopDailyItem(position)))]
            ),
            Title(Texts.Shop.GoldPacks),
            Kit.Grid(3, [.. goldList.Select(Kit.Make)]),
            Title(Texts.Shop.DiamondPacks),
            Kit.Make(dimaondsList = new DiamondShelf())
        );
        // The padding keeps the scrolling area clear of the top bar and the tab bar.
        return Kit.Column(Kit.Scrolling(sections.Pad(new Edges(Theme.Margin, 8, Theme.Margin, 50))).As(out scroll))
            .Fill()
            .Pad(new Edges(0, MainWindow.TopBarHeight, 0, MainWindow.TabBarHeight));
    }

    static SceneObject Title(int textId) => Kit.Heading(textId, onPaper: false).Height(60);
}
