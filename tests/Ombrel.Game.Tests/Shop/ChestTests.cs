/*
 * Opens the shop's chests by key, for free, for an ad and for diamonds, and follows the rewards
 * through the chest dialog. The setup and the helpers that find cells, count requests and read
 * balances come from ShopStory. Checks compare what is shown with the requests sent, the diamonds
 * spent and the opening counters. One test builds the result itself and shows the dialog without
 * asking the server.
 */
namespace Ombrel.Game.Tests;

public class ChestTests : ShopStory
{
    const int OpenChest = 10025;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)] // with the chapter packs above the chests
    public void The_guide_holds_the_silver_chest_in_view_until_a_key_has_opened_it(int stage)
    {
        using var game = AtHome(Math.Max(stage, 3));
        game.OpenShop();
        // The game starts at stage 3 or later, and the earlier stages are set only now, with the
        // shop already open; 8 starts as itself.
        PlayerDataMgr.Instance.curChapterId = stage;
        ForceGuideTip.Show(Enums.GuideStepEnum.Shop_OpenSilverBox);
        game.Pass(0.8f);
        int before = Pieces;

        Assert.True(game.CanTap("Btn_OnKeyBuyClick"));
        Assert.InRange(
            NoviceGuideDataMgr.Instance.FingerTrans!.Rect.CanvasArea.Centre.Y,
            MainWindow.TabBarHeight + 40,
            1100
        );
        game.Tap("Btn_OnKeyBuyClick");
        game.WaitFor(UIDlgId.Chest);

        Assert.False(game.IsShown(UITipId.ForceGuide));
        Assert.Equal(before + 1, Pieces);
        game.Tap("Btn_OnContinueClick");
        Assert.False(game.IsShown(UIDlgId.Chest));
        // Opening the chest must end the guide's hold on the list, so the shop can be scrolled
        // again.
        Assert.True(game.Shown<UIShopPanel>().Object.FindBelow<ScrollView>()!.Vertical);
    }

    /// <summary>
    /// With no keys, the first opening is free and the second costs an ad. The third tap and the
    /// tap on the next chest only bring the message about diamonds, so the number of requests stays
    /// at 2.
    /// </summary>
    [Fact]
    public void The_silver_chest_opens_for_free_then_for_an_ad_and_then_asks_for_diamonds()
    {
        using var game = InShop(prepare: account => account[ItemId.WhiteKey] = 0);
        var silver = Cell<UIShopChestItem>(0);

        game.Tap(silver, "Btn_OnBuyClick");
        game.Tap("Btn_OnContinueClick");
        game.Tap(silver, "Btn_OnVideoClick");
        game.WatchAd();
        game.Tap("Btn_OnContinueClick");
        Assert.True(Says(silver, Texts.Shop.FreeIn));

        game.Tap(silver, "Btn_OnBuyClick");
        game.Tap(Cell<UIShopChestItem>(1), "Btn_OnKeyBuyClick");

        Assert.True(game.Sees(Texts.General.NotEnoughDiamonds));
        Assert.Equal((2, 2), (Sent(game, OpenChest), Shop.SilverBoxOpenTimes));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Ten_pulls_are_revealed_one_by_one_and_can_be_repeated_and_skipped()
    {
        using var game = InShop(diamonds: 6000);
        game.Tap("UIShopChestItem_S/Btn_OnBuyTenClick");
        var dialog = game.Shown<ChestDlg>().Object;

        List<(int, int)> revealed = [];
        for (int pull = 0; pull < 10; pull++)
        {
            // Each pull must be ready to skip and show exactly one reward before it is continued.
            // The rewards are gathered in order, because the closing list has to repeat them in
            // that order.
            game.Until(() => game.CanTap("Btn_OnSkipClick"));
            revealed.Add(Assert.Single(Pilot.GoodsIn(dialog)));
            game.Tap("Btn_OnContinueClick");
        }
        Assert.Equal(revealed, Pilot.GoodsIn(dialog));

        game.Tap("ChestDlg/Btn_OnBuyTenClick");
        game.Tap("Btn_OnSkipClick");
        game.Pass(2.2f);

        Assert.Equal(
            10,
            dialog.AllBelow<UIAwardItem>().Count(cell => cell.IsRunning && cell.Transform.LocalScale.X == 1)
        );
        // Two rounds at 2880 leave 240 of the 6000 diamonds, too few for a third.
        Assert.False(game.CanTap("ChestDlg/Btn_OnBuyTenClick"));
        Assert.Equal((6000 - 2 * 2880, 20, 20), (Diamonds, Shop.S_BoxOpenTimes, AppData.Instance.totalsBoxOpenTimes));
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// The result claims 10 pulls but carries 0 or 3 rewards, so the dialog has to count the list
    /// and not num. With none it must not stay open; with three it can be closed after the third.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_ten_pull_with_fewer_rewards_shows_those_and_can_be_left(int rewards)
    {
        using var game = InShop();
        var result = new ShopDataMgr.OpenChestInfo
        {
            boxId = ShopChest.Gold,
            num = 10,
            propList = [.. Enumerable.Repeat(new PropItem(1010102, 1), rewards)],
        };

        UIMgr.Instance.ShowDlg(UIDlgId.Chest, Params.Factory.Create(result));
        for (int shown = 0; shown < rewards; shown++)
            game.Tap("Btn_OnContinueClick");
        if (rewards > 0)
            game.Tap("ChestDlg/Close");

        Assert.False(game.IsShown(UIDlgId.Chest));
    }

    [Fact]
    public void Keys_that_arrive_while_the_shop_is_shown_are_offered_at_once()
    {
        using var game = InShop(prepare: account => account[ItemId.WhiteKey] = 0);
        var silver = Cell<UIShopChestItem>(0);
        game.Tap(silver, "Btn_OnBuyClick"); // the first opening is free
        game.Tap("Btn_OnContinueClick");

        // The server's account and the client's currency are raised separately, by the same 2,
        // because nothing here passes the change from one to the other. The cell then shows keys
        // owned against keys needed, and one opening turns 2 / 1 into 1 / 1.
        game.EditAccount(account => account[ItemId.WhiteKey] = 2); // as a delivery from the goods beside it
        CurrencyMgr.Instance.AddCurrency(Enums.CurrencyType.WhiteKey, 2, "test");
        game.Step();

        Assert.True(Says(silver, "2 / 1"));
        game.Tap(silver, "Btn_OnKeyBuyClick");
        game.Tap("ChestDlg/Close");
        Assert.Equal(2, Sent(game, OpenChest));
        Assert.True(Says(silver, "1 / 1"));
    }

    /// <summary>
    /// The second tap comes before the reply and must not be charged: one opening costs 320. The
    /// chest dialog still appears although the shop tab has been left.
    /// </summary>
    [Fact]
    public void A_double_tap_opens_once_and_leaving_the_tab_loses_nothing()
    {
        using var game = InShop(diamonds: 1000);
        game.Network.Requests.Latency = 1;

        game.Tap("UIShopChestItem_S/Btn_OnBuyOneClick");
        game.Tap("UIShopChestItem_S/Btn_OnBuyOneClick");
        game.Tap("TabLevel");
        game.WaitFor(UIDlgId.Chest);

        Assert.Equal(1000 - 320, Diamonds);
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// With 21 pets in 30 cells there is room for 9 more, so ten pulls are stopped before any
    /// request while one goes through. The 5000 diamonds keep the price from being the reason.
    /// </summary>
    [Fact]
    public void The_pet_chest_needs_a_free_cell_for_every_pull()
    {
        using var game = InShop(
            diamonds: 5000,
            prepare: account =>
            {
                while (account.Account.Pets.All.Count < 21)
                    account.GivePet(20101);
            }
        );

        game.Tap("UIShopPetChestItem/Btn_OnBuyTenClick");
        game.WaitFor(UITipId.PetCellResidue);
        Assert.Equal(0, Sent(game, OpenChest));

        game.Tap("Close");
        game.Tap("UIShopPetChestItem/Btn_OnBuyOneClick");
        game.WaitFor(UIDlgId.Chest);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_odds_list_what_the_chest_can_give_from_the_best_down()
    {
        using var game = InShop();

        game.Tap("UIShopChestItem_S/Btn_OnOpenPrababilityTipClick");
        game.WaitFor(UITipId.ChestDetails);

        // The second label of each row holds the chance, and the four add up to 100. Row 0 is the
        // best one and must list the super pieces of quality 4.
        Assert.Equal(
            ["2%", "7%", "38%", "53%"],
            Pilot.AllShown<UIChestDetailsItem>().Select(row => row.Object.AllBelow<Label>().ElementAt(1).Text)
        );
        Assert.Equal(
            Tables._equipmentConfig.GetInfoList(4, isSuper: true),
            Cell<UIChestDetailsItem>(0).AllBelow<UIEquipmentItem>().Select(cell => cell.m_EquipmentIndex)
        );
    }
}
