/*
 * Follows the month cards, the funds and the piggy bank from purchase to payout. The tests check
 * diamonds and dialogs, and also count the requests sent, so that a press that should do nothing
 * is seen to reach no server. Where the order of replies matters, a test slows the network or
 * plants its own answer before the tap that asks for it. OnFunds opens the funds for an account at
 * a given role level.
 */
namespace Ombrel.Game.Tests;

public class SubscriptionTests : ShopStory
{
    [Fact]
    public void A_month_card_pays_once_a_day_and_skips_the_ads()
    {
        using var game = AtHome();
        game.Tap("Btn_OnMothlyCardClick");
        var card = Cell<UIMonthCardItem>(1);

        game.Pay(card);
        game.TakeGoods();
        game.Tap(card, "Btn_OnGetClick");
        game.Until(() => Says(card, Texts.Kit.Claimed));
        // Calls the handlers directly, so the cards themselves have to refuse; the count of one
        // request below covers both.
        foreach (var taken in Pilot.AllShown<UIMonthCardItem>()) // the first already claimed, the second not bought
            taken.Btn_OnGetClick();
        game.Pass(0.5f);
        Assert.Equal(1, Sent(game, 10030));
        game.Tap("UIMonthCardPanel/Close");
        game.PassDays(1);
        game.DismissPopups();
        game.Tap("Btn_OnMothlyCardClick");
        game.Tap(card, "Btn_OnGetClick");
        game.Tap("UIMonthCardPanel/Close");
        game.DismissPopups();
        // 680 for the purchase and 120 for each of two days. The extra calls on the first day
        // added nothing.
        Assert.Equal(680 + 2 * 120, Diamonds);

        game.OpenShop();
        game.Tap("Btn_OnVideoClick");
        // The chest must appear within half a second and without any WatchAd, which is how the
        // card skips the ad.
        game.WaitFor(UIDlgId.Chest, seconds: 0.5f);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_fund_pays_the_levels_reached_of_the_tiers_that_are_open()
    {
        using var game = OnFunds(roleLevel: 3);
        game.Tap(Cell<UIFoundationRoundItem>(1));
        PressFirstTwoRows();
        Assert.Equal(20, Diamonds);

        game.Pay(Cell<UIFoundationBuyItem>(0));
        game.TakeGoods();
        PressFirstTwoRows();

        // The twelve presses of both passes lead to just two claims: cells that are closed, not
        // reached or already claimed send nothing.
        Assert.Equal((20 + 300 + 200, 2), (Diamonds, Sent(game, 10037)));
        Assert.Empty(game.Drift());

        void PressFirstTwoRows()
        {
            // Each row has three cells, one for each tier, so six cells make two rows.
            for (int cell = 0; cell < 6; cell++)
            {
                game.Tap(Cell<UIFoundationAwardItem>(cell));
                game.Pass(0.1f);
            }
        }
    }

    [Fact]
    public void Replies_that_arrive_after_a_change_of_round_stay_with_their_own()
    {
        using var game = OnFunds(roleLevel: 14);
        var first = game.Shown<UIFoundationAwardItem>();
        // Slow enough that the claim and both changes of round are made before the first reply is
        // in. The second passed below then lets them all arrive.
        game.Network.Requests.Latency = 0.5f;

        game.Tap(first.Object);
        game.Tap(Cell<UIFoundationRoundItem>(0));
        game.Tap(Cell<UIFoundationRoundItem>(1));
        game.Pass(1);

        Assert.Equal(Tables._foundationConfig.GetIdList(1), Shop.foundationDic[1].itemList.Select(row => row.index));
        Assert.Equal(ClaimState.Claimed, Shop.GetFoundationItemData(1, roundId: 1).freeState);
        // The same cell now shows the second round. The late reply to the first round's claim must
        // not mark it as claimed.
        Assert.True(first.IsClaimable);

        game.Tap(first.Object);
        game.Until(() => first.IsClaimed);
        // 20 from the first round's claim and 30 from the second's, both made through the same
        // cell.
        Assert.Equal(20 + 30, Diamonds);
    }

    [Theory]
    [InlineData(1, ShopDataMgr.GoldFund, "{'foundationType':2,'index':1}")]
    [InlineData(2, ShopDataMgr.SilverFund, "{'foundationType':11,'index':7}")]
    [InlineData(2, ShopDataMgr.GoldFund, null)] // not bought, though the server calls it claimable
    public void A_claim_names_its_tier_and_round_and_a_closed_tier_sends_none(int round, int tier, string? claim)
    {
        using var game = AtHome(prepare: account => account.ReachRoleLevel(14));
        // Each round opens one paid tier only, and the server's state calls all three claimable.
        // The third case therefore shows that the closed tier alone holds the claim back.
        var (silver, gold, first) = round == 1 ? ("FALSE", "TRUE", 1) : ("TRUE", "FALSE", 7);
        var state =
            $"{{'openSilverFoundation':'{silver}','openGoldFoundation':'{gold}',"
            + $"'foundationState':[{{'index':{first},'freeState':1,'silverState':1,'goldState':1}}]}}";
        // The answer has to be in place before the request it is for: here before the funds open,
        // and for round 2 before the tap that changes the round.
        if (round == 1)
            game.Answer(10033, state);
        game.Tap("Btn_OnFoundationClick");
        game.Pass(0.4f);
        if (round == 2)
        {
            game.Answer(10033, state);
            game.Tap(Cell<UIFoundationRoundItem>(1));
            game.Pass(0.4f);
        }

        game.Tap(Cell<UIFoundationAwardItem>(tier - 1));
        game.Pass(0.4f);

        var sent = game.Network.Requests.Sent(10037);
        // The claim is compared in its encrypted form, so the order of its fields and its spacing
        // must match what the game sends to the letter.
        if (claim is null)
            Assert.Empty(sent);
        else
            Assert.Contains(
                AES_Crypt.AesEncrypt(claim.Replace('\'', '"')),
                System.Text.Encoding.UTF8.GetString(Assert.Single(sent).Body!)
            );
    }

    [Fact]
    public void The_piggy_bank_fills_after_fights_and_is_sold_only_when_full()
    {
        using var game = AtHome();
        game.Tap("Btn_OnPiggBankClick");
        // The bank is not full yet, so this press must send no purchase, as the count of 0 shows.
        game.Tap("PiggBankDlg/Btn_OnBuyClick");
        game.Tap("PiggBankDlg/Close");
        Assert.Equal(0, Sent(game, 10038));
        game.DismissPopups();

        game.StartFight(1);
        Shop.CalculatePiggBankAdd(45);
        game.LoseFight();
        game.LeaveResult();
        // After the lost fight the addition has moved into the bank: 240 held and 0 still to add.
        Assert.Equal((240, 0), (Shop.piggBankDiamondNum, Shop.piggDiamondAddValue));
        game.DismissPopups();

        // Taken after the fight, so that the difference below is the bank's payout alone.
        int before = Diamonds;
        game.Tap("Btn_OnPiggBankClick");
        game.Pay("PiggBankDlg/Btn_OnBuyClick");
        game.TakeGoods();

        Assert.Equal((240, true, false), (Diamonds - before, Shop.isBuyPiggBank, game.IsShown(UIDlgId.PiggBank)));
        Assert.Empty(game.Drift());
    }

    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(false, 10, false)]
    [InlineData(false, 45, true)]
    public void A_piggy_bank_that_popped_up_by_itself_stays_only_if_it_fills(bool byPlayer, int minutes, bool stays)
    {
        using var game = AtHome();
        Shop.CalculatePiggBankAdd(minutes);

        UIMgr.Instance.ShowDlg(UIDlgId.PiggBank, Params.Factory.Create(byPlayer));
        game.Tap("PiggBankDlg/Close"); // too early: the bar is filling
        game.Pass(1);

        // The bank holds 60 in all three cases, after 10 minutes as after 45, so showing the
        // dialog does not itself credit the addition.
        Assert.Equal((stays, 60), (game.IsShown(UIDlgId.PiggBank), Shop.piggBankDiamondNum));
    }

    static Pilot OnFunds(int roleLevel)
    {
        // The caller owns the returned game and disposes it.
        var game = AtHome(prepare: account => account.ReachRoleLevel(roleLevel));
        game.Tap("Btn_OnFoundationClick");
        game.Pass(0.4f);
        return game;
    }
}
