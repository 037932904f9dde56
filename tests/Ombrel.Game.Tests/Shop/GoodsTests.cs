/*
 * Plays the shop as a player would and checks goods, wallet and labels after each purchase. A
 * story opens a game through InShop, AtHome or Pilot.InFight, finds cells by their place on
 * screen, taps them, and collects what was paid out with TakeGoods. It then compares the cell's
 * label with the balance in CurrencyMgr or the account. Return is the way to let game time pass
 * between two visits to the shop.
 */
namespace Ombrel.Game.Tests;

public class GoodsTests : ShopStory
{
    const string Buy = "Btn_OnBuyClick";

    [Fact]
    public void The_freebie_goes_from_free_to_ads_to_sold_out_and_returns_with_new_goods_the_next_day()
    {
        using var game = InShop();
        var freebie = Cell<UIShopDailyItem>(0);

        game.Tap(freebie, Buy);
        var gift = Assert.Single(game.TakeGoods());
        // The free tap before the loop and the two ads inside it make three payouts in all. Time
        // has to pass before each ad, because a tap made straight after a payout is answered with
        // the cooling-down text.
        for (int ad = 0; ad < 2; ad++)
        {
            Return(game, days: 0.01);
            game.Tap(freebie, Buy);
            game.WatchAd();
            game.TakeGoods();
            // Only the first ad leaves another one to wait for. After the second the cell is sold
            // out, which is checked below the loop instead.
            if (ad > 0)
                continue;
            game.Tap(freebie, Buy);
            Assert.True(game.Sees(Texts.Shop.CoolingDown));
        }
        Assert.True(Says(freebie, Texts.Kit.SoldOut));
        // InShop starts with 0 diamonds, so the balance is exactly the free gift plus two ads of
        // the same size.
        Assert.Equal(3 * gift.Number, Diamonds);

        // Shelf builds a new list on each call, so this one keeps the goods as they were before
        // the day turns.
        var yesterday = Shelf();
        Return(game, days: 1);

        Assert.True(Says(freebie, Texts.Shop.Free));
        Assert.NotEqual(yesterday, Shelf());
        // Compares order as well as content: the cells must stand in the order of dailyDic.
        Assert.Equal(Shop.dailyDic.Values.Select(goods => (goods.itemId, goods.awardNum)), Shelf());

        static List<(int, int)> Shelf() =>
            [.. Pilot.AllShown<UIShopDailyItem>().SelectMany(cell => Pilot.GoodsIn(cell.Object))];
    }

    /// <summary>
    /// Both wallets start at 0, so the refusal tells which currency a slot asks for: gold for slot
    /// 1, diamonds for slot 5.
    /// </summary>
    [Theory]
    [InlineData(1, Texts.General.NotEnoughGold)]
    [InlineData(5, Texts.General.NotEnoughDiamonds)]
    public void Daily_goods_are_sold_once_and_only_to_a_wallet_that_can_pay(int slot, int refusal)
    {
        using var game = InShop(prepare: account => account[ItemId.Gold] = 0);
        game.Tap(Cell<UIShopDailyItem>(slot), Buy);
        Assert.True(game.Sees(refusal));

        game.EditAccount(account => account[ItemId.Gold] = account[ItemId.Diamond] = 9000);
        game.RestartAtHome();
        game.OpenShop();
        // Looked up again after the restart, as the cell tapped before belonged to the earlier
        // screen.
        var cell = Cell<UIShopDailyItem>(slot);
        game.Tap(cell, Buy);

        // The arguments run from left to right, so the cell's goods are read before TakeGoods
        // collects the payout.
        Assert.Equal(Pilot.GoodsIn(cell), game.TakeGoods());
        Assert.True(Says(cell, Texts.Kit.SoldOut));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Gold_is_had_for_free_for_an_ad_and_for_diamonds()
    {
        using var game = InShop(diamonds: 100, prepare: account => account[ItemId.Gold] = 0);

        game.Tap(Cell<UIShopGoldItem>(0), Buy);
        Return(game, days: 0.01);
        game.Tap(Cell<UIShopGoldItem>(0), Buy);
        game.WatchAd();
        game.Tap(Cell<UIShopGoldItem>(1), Buy);
        game.Pass(0.3f);
        // The 100 diamonds cover this pack once. The second tap must be refused and add no gold,
        // which leaves two of the first pack (one free, one for the ad) and one of the second.
        game.Tap(Cell<UIShopGoldItem>(1), Buy);

        var packs = Tables._goldBuyConfig;
        Assert.True(game.Sees(Texts.General.NotEnoughDiamonds));
        Assert.Equal(
            2 * packs.GetInfo(3, 1)!.goldNum + packs.GetInfo(3, 2)!.goldNum,
            CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Gold)
        );
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_restock_countdown_starts_at_the_server_s_seconds_and_turns_at_each_half_second()
    {
        using var game = AtHome();
        string word = LanguageMgr.Text(Texts.Shop.RestocksIn);
        // Single throws unless exactly one text on screen starts with the word, so the countdown
        // has to be there from the first look after the tap.
        string Shown() => game.Words().Single(words => words.StartsWith(word))[word.Length..];

        game.Tap($"Tab{UIMenuBar.MenuType.Shop}");
        game.Until(() => Shown() == CountdownText.Hms(Shop.refreshSeconds));
        int seconds = Shop.refreshSeconds;
        // The count turns between the 28th and the 30th step. A further 60 seconds must take off
        // exactly 60, so the total is 1 + 60 = 61.
        game.Step(28);
        Assert.Equal(CountdownText.Hms(seconds), Shown());
        game.Step(2);
        Assert.Equal(CountdownText.Hms(seconds - 1), Shown());
        game.Pass(60);
        Assert.Equal(CountdownText.Hms(seconds - 61), Shown());
    }

    [Fact]
    public void Only_the_first_paid_purchase_of_a_diamond_pack_is_doubled()
    {
        using var game = InShop();
        var pack = Cell<UIShopDiamondItem>(0);

        // A cancelled payment must not use up the doubling, so the "+60" is still on the pack
        // afterwards and nothing is paid.
        game.Tap(pack, Buy);
        game.CancelPayment();
        game.Until(() => !game.IsShown(UITipId.Waiting));
        Assert.True(Says(pack, "+60"));
        Assert.Equal(0, Diamonds);

        game.Pay(pack);
        game.TakeGoods();
        Assert.False(Says(pack, "+60"));
        game.Pay(pack);

        // The first paid purchase gives 60 + 60, the second a plain 60.
        Assert.Equal(120 + 60, Diamonds);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void After_a_boss_the_secret_shop_holds_the_fight_sells_a_full_heal_and_gives_the_speed_back()
    {
        using var game = Pilot.InFight(stage: 6, prepare: account => account[ItemId.Diamond] = 0);
        Shop.SecretShop_ShowPercent = 100;
        game.ReachBoss();
        // A speed other than 1 shows at the end that the shop gives back the earlier speed and not
        // merely a default.
        GameManager.Instance.SetTimeScale_Init(1.5f);
        game.KillBosses();
        game.WaitFor(UIDlgId.SecretShop);
        Assert.Equal((false, 0f), (GameManager.IsPlaying, Clock.Scale));
        Player.Instance.m_Struct.curHp = 1;
        var feast = Cell<UISecretShopItem>(0);

        // With 0 diamonds this tap buys nothing and leads to the offer of diamonds. The feast is
        // bought only by the second tap, once the payment and its tips are out of the way.
        game.Tap(feast, Buy);
        game.Pay("DiamondBuyTip/" + Buy);
        game.Tap("VipUpTip/Btn_Vip");
        game.Tap("DiamondBuyTip/Close");
        Assert.False(game.IsShown(UIDlgId.VipDlg));
        game.Tap(feast, Buy);

        Assert.Equal([(UISecretShopItem.Feast, 1)], game.TakeGoods());
        Assert.Equal(1, Player.Instance.m_Struct.HpShare);
        Assert.True(Says(feast, Texts.Kit.SoldOut));
        game.Tap("SecretShopDlg/Close");
        Assert.Equal((true, 1.5f), (GameManager.IsPlaying, Clock.Scale));
        Assert.Equal(game.ReadAccount(account => account[ItemId.Diamond]), Diamonds);
    }

    /// <summary>Comes back to the tab, which fetches its state again.</summary>
    static void Return(Pilot game, double days)
    {
        // The shop must be left before the time passes, or OpenShop would not be a fresh visit
        // that fetches the state of the new time.
        game.OpenTab(UIMenuBar.MenuType.Equipment);
        game.PassDays(days);
        game.OpenShop();
    }
}
