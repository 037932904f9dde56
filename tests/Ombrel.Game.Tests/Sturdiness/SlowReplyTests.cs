/*
 * Plays the game through a Pilot against a server whose replies can be held back, refused or lost,
 * and checks that the player neither loses nor gains by it. Typically a test brings the game to a
 * screen, raises Network.Requests.Latency, taps on before the reply is due, and then lets enough
 * game time pass for it to arrive. The moment at which the latency is raised decides which replies
 * are late, so moving that line changes what is tested. Several tests share the static helpers at
 * the end, which return a running Pilot with a reply still under way. Results are read from the
 * game's singletons, from the account through ReadAccount, and from the requests that were sent.
 */
namespace Ombrel.Game.Tests;

/// <summary>What happens when the player has gone on by the time the server answers.</summary>
public sealed class SlowReplyTests
{
    const float Latency = 3; // seconds

    [Theory]
    [InlineData(0)]
    [InlineData(Latency)]
    public void A_dialog_of_the_home_never_lies_over_a_fight(float latency)
    {
        using var game = Pilot.AtHome(stage: 4, account => account.Account.StoryId = int.MaxValue);
        game.Network.Requests.Latency = latency;

        game.Tap("Btn_OnSurpriseBoxClick");
        game.Pass(0.5f);
        game.StartFight(1);
        // By now 3.5 seconds have gone since the tap, so the slow reply, due at 3, has come and
        // had its chance to open something.
        game.Pass(Latency);

        Assert.False(UIMgr.Instance.IsHaveDlgOrTip());
    }

    [Fact]
    public void What_a_fast_compose_made_can_be_put_away_over_the_fight_that_was_paused_before_it_came()
    {
        const int WhitePistol = 1010101;
        using var game = Pilot.AtHome(
            stage: 3,
            account =>
            {
                account.Account.StoryId = int.MaxValue;
                account.Give(WhitePistol, 3);
            }
        );
        game.OpenEquipment();
        game.Tap("Btn_OnComposeClick");
        game.WaitFor(UIDlgId.Compose);
        // Raised only once the compose dialog is open, so the reply to the fast compose is the
        // late one.
        game.Network.Requests.Latency = Latency;

        game.Tap("Btn_OnFastComposeClick");
        game.StartFight(1);
        // Starting and pausing the fight takes less than the 3 seconds of the reply, so the tip
        // comes up over the pause panel.
        game.Tap("Btn_OnPauseDlgClick");
        game.WaitFor(UITipId.ComposeOver);
        game.Pass(1.2f);
        game.Tap("ComposeOverTip/Close");
        game.Pass(0.3f);

        // Closing the tip must take away the tip alone: the pause panel has to be there still,
        // since its button is what sets the clock going again.
        Assert.Equal(["Pause"], Pilot.AllShown<Panel>().Select(panel => $"{panel.Id}"));
        game.Tap("Btn_OnContinueClick");
        Assert.Equal((true, 1), (GameManager.IsPlaying, Clock.Scale));
    }

    [Fact]
    public void A_piece_put_on_while_the_bag_is_on_its_way_stays_on()
    {
        var id = 0;
        // The set-up callback also hands out the id of the new piece, which the taps and the check
        // below need.
        using var game = Pilot.AtHome(stage: 4, account => id = account.GiveEquipment(1010104).Id);
        // Set before the equipment page is opened, so that the bag's list is still on its way when
        // the piece is put on. A list written before that must not take the piece off again.
        game.Network.Requests.Latency = Latency;

        game.OpenEquipment();
        game.TapPiece(id);
        game.Tap("Btn_OnWearUpClick");
        game.Pass(Latency);

        Assert.Contains(id, EquipmentDataMgr.Instance.GetOnWearIdList());
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_chest_opened_again_over_the_bag_and_left_before_its_reply_shows_its_piece_in_the_bag()
    {
        // Two keys pay for two chests: one opened from the shop, and one opened again from the
        // chest dialog.
        using var game = Pilot.AtHome(stage: 4, account => account[ItemId.YellowKey] = 2);
        game.OpenShop();
        game.Network.Requests.Latency = Latency;

        game.Tap(Pilot.AllShown<UIShopChestItem>()[1].Object, "Btn_OnKeyBuyClick");
        game.OpenEquipment();
        game.Until(() => game.CanTap("ChestDlg/Btn_OnKeyBuyClick"));
        game.Pass(3 * Latency); // for the bag's list and the chests' counters, which the till waits for
        game.Tap("ChestDlg/Btn_OnKeyBuyClick");
        game.Tap("ChestDlg/Btn_OnContinueClick");
        // The dialog is gone before the second reply, so the bag is the only place left where the
        // second piece can show up.
        Assert.False(game.IsShown(UIDlgId.Chest));
        game.Pass(2 * Latency);

        var bag = game.Shown<UIEquipmentPanel>().Object;
        Assert.Equal(2, game.Network.Requests.Sent(10025).Count);
        // Cells are counted only inside the bag's panel, because AllShown also finds those shown
        // elsewhere. Two are expected, one for each key.
        Assert.Equal(2, Pilot.AllShown<UIEquipmentItem>().Count(cell => cell.Object.IsWithin(bag)));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_pedlar_sells_nothing_before_his_new_prices_have_come()
    {
        using var game = Pilot.InFight(stage: 4);
        game.Network.Requests.Latency = Latency;

        UIMgr.Instance.ShowDlg(UIDlgId.SecretShop, Params.Factory.Create(4));
        game.WaitFor(UIDlgId.SecretShop);
        Assert.False(game.CanTap("Btn_OnBuyClick"));

        // This wait is the other half of the check: without it, a button that stayed blocked for
        // good would pass as well.
        game.Until(() => game.CanTap("Btn_OnBuyClick"));
    }

    [Fact]
    public void Goods_of_yesterday_are_not_bought_while_those_of_today_are_on_their_way()
    {
        // The player is given plenty of both currencies, so that a missing purchase cannot be put
        // down to a lack of money.
        using var game = Pilot.AtHome(stage: 4, account => account[ItemId.Gold] = account[ItemId.Diamond] = 100_000);
        game.PassDays(1);
        // The day has changed before the shop is opened, so for the next 3 seconds the game knows
        // only the goods of the day before.
        game.Network.Requests.Latency = Latency;

        game.OpenShop();
        game.Tap(Pilot.AllShown<UIShopDailyItem>()[1].Object, "Btn_OnBuyClick");
        game.Pass(2 * Latency);

        // Nothing may be sent at all: a purchase that was sent and then turned down by the server
        // would fail here too.
        Assert.Empty(game.Network.Requests.Sent(10027));
    }

    [Fact]
    public void Goods_asked_for_before_midnight_are_not_sold_at_their_price_after_it()
    {
        using var game = Pilot.AtHome(stage: 4, account => account[ItemId.Gold] = account[ItemId.Diamond] = 100_000);
        game.Network.Requests.Latency = Latency;

        // Here the shelf is asked for before the day changes, unlike in the test above, so the
        // reply that comes is already out of date when it is read.
        game.OpenShop();
        game.PassDays(1); // while the shelf's reply is on its way
        game.Pass(2 * Latency);
        // The tap comes 6 seconds after the shelf was asked for, when its reply is in and its
        // goods are shown but belong to the day before.
        game.Tap(Pilot.AllShown<UIShopDailyItem>()[1].Object, "Btn_OnBuyClick");
        game.Pass(2 * Latency);

        Assert.Empty(game.Network.Requests.Sent(10027));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Diamonds_that_a_chest_on_its_way_has_cost_buy_no_stamina()
    {
        // Enough for one chest and 50 over. Until the chest's reply comes, a balance not yet
        // reduced by its price would seem to allow a top-up as well.
        using var game = Pilot.AtHome(
            stage: 4,
            account => account[ItemId.Diamond] = ConfigTables.Packaged()._boxConfig[ShopChest.Super].buyPrice + 50
        );
        game.OpenShop();
        game.Network.Requests.Latency = Latency;

        game.Tap("UIShopChestItem_S/Btn_OnBuyOneClick");
        game.Tap("UIPowerShow");
        game.Tap("Btn_OnDiamondClick");
        game.Pass(2 * Latency);

        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_fight_paid_with_stamina_still_on_its_way_starts_once_the_stamina_has_come()
    {
        using var game = StartWhileATopUpIsOnItsWay(latency: 3);
        // The top-up's reply is due after 3 seconds, so at 2 the start must still be waiting and
        // not have been sent.
        game.Pass(2);
        Assert.Empty(game.Network.Requests.Sent(10017));

        // This brings the time to 8 seconds, well past the top-up's reply, so the waiting start
        // must have gone out, and only once.
        game.Pass(6);
        Assert.Single(game.Network.Requests.Sent(10017));
        Assert.True(game.IsFightShown);
        // The list is locked while it is read, so that nothing that takes the same lock can add a
        // line meanwhile. A line with "refused" would mean that the game had asked for something
        // the server did not allow.
        lock (game.LogLines)
            Assert.DoesNotContain(game.LogLines, line => line.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_diamond_revive_waits_for_a_chest_bought_on_the_way_into_the_fight_and_spends_only_what_is_left()
    {
        const int Left = 50;
        // The hero falls with 2880 + 50 diamonds on the books. The chests take 2880, and the 50
        // left are less than the 100 that a revive costs.
        using var game = FallenWhileAChestIsOnItsWay(TenSuperChests + Left);

        game.Tap("Btn_OnReviveDiamondClick");
        // With a latency of 6 seconds the chests' reply comes at 6 and that of the counters at 12,
        // so 13 covers both.
        game.Pass(13); // the chest, and then the chests' counters that the till asks for after it

        lock (game.LogLines)
            Assert.DoesNotContain(game.LogLines, line => line.Contains("refused", StringComparison.Ordinal));
        Assert.Empty(game.Network.Requests.Sent(10017));
        Assert.Equal(Left, CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond));
        // The revive was weighed against the 50 that were left, not the 2930 from before: the game
        // offers diamonds for sale and the hero stays down.
        Assert.True(game.IsShown(UITipId.DiamondBuy) && Player.Instance.isDie);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_diamond_revive_that_waited_for_a_chest_pays_once_and_only_if_the_player_did_not_give_up(bool givesUp)
    {
        // Once the chests are paid, 150 are left, which is enough for one revive at 100 but not
        // for two.
        const int Left = 150,
            RevivePrice = 100;
        using var game = FallenWhileAChestIsOnItsWay(TenSuperChests + Left);

        game.Tap("Btn_OnReviveDiamondClick");
        // The second tap comes while the first still waits. If both went through, the second would
        // ask for 100 with only 50 left.
        game.Tap("Btn_OnReviveDiamondClick");
        if (givesUp)
            game.Tap("ReviveDlg/Close");
        game.Pass(13);

        int paid = givesUp ? 0 : RevivePrice;
        Assert.Equal(Left - paid, CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond));
        // The same sum is read from the account, so a payment made on one side only is caught.
        Assert.Equal(Left - paid, game.ReadAccount(account => account[ItemId.Diamond]));
        Assert.Equal(givesUp, Player.Instance.isDie);
        lock (game.LogLines)
            Assert.DoesNotContain(game.LogLines, line => line.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fight_still_waiting_for_its_stamina_gives_way_to_one_that_the_player_began_meanwhile()
    {
        using var game = StartWhileATopUpIsOnItsWay(latency: 6);
        game.Pass(2.5f);
        game.StartFight(3, Enums.StageType.Challenge_Two);
        game.WinFight();
        // At least 8.5 seconds have gone when this ends, so the top-up's reply, due at 6, came
        // after the challenge was won. It must not start the forgotten fight over the result
        // dialog.
        game.Pass(6);

        Assert.True(game.IsShown(UIDlgId.ChallengeResult));
        Assert.False(GameManager.IsPlaying);
        Assert.Equal(Enums.StageType.Challenge_Two, GameInsideData.Instance.curStageType);
        Assert.Equal(game.ReadAccount(account => account[ItemId.Stamina]), PowMgr.Instance.GetNowPow());
    }

    [Fact]
    public void Of_two_fights_waiting_for_their_stamina_only_the_later_starts_and_pays()
    {
        using var game = StartWhileATopUpIsOnItsWay(latency: 10, stage: 12);
        // The top-up needs 10 seconds, so the first start is still waiting when the daily fight is
        // asked for and has to wait for the same stamina.
        game.Pass(2.5f);
        game.Tap("Btn_OnDailyPageClick");
        game.DismissPopups();
        game.Tap("Btn_OnStartDailyGameClick");
        game.Pass(10);

        Assert.True(game.IsFightShown);
        Assert.Equal(Enums.StageType.DailyChallenge, GameInsideData.Instance.curStageType);
        // One start sent in all shows that the earlier one was dropped and not merely overtaken by
        // the later.
        Assert.Single(game.Network.Requests.Sent(10017));
        Assert.Equal(game.ReadAccount(account => account[ItemId.Stamina]), PowMgr.Instance.GetNowPow());
    }

    [Fact]
    public void A_fight_whose_price_is_still_floating_away_gives_way_to_a_box_fight_that_began_meanwhile()
    {
        // The start waits for the stamina, then lets its price float away.
        using var game = StartWhileATopUpIsOnItsWay(Latency);
        game.Tap("Btn_OnBoxPageClick");
        game.Tap("Btn_OnStartBoxStageClick"); // its reply comes while the price floats
        // The mask shows that the first start has its stamina and is under way, though no fight is
        // on the screen yet. This is the moment in which the box fight has to win.
        game.Until(() => game.IsShown(UITipId.Mask));
        Assert.False(game.IsFightShown);
        game.Pass(2 * Latency);

        Assert.True(game.IsFightShown);
        Assert.Equal(Enums.StageType.BoxStage, GameInsideData.Instance.curStageType);
        Assert.Empty(game.Network.Requests.Sent(10017));
        Assert.Equal(game.ReadAccount(account => account[ItemId.Stamina]), PowMgr.Instance.GetNowPow());
        // The player began with no stamina, so this shows that the top-up did arrive. Without it,
        // zero on both sides would satisfy the line above.
        Assert.True(PowMgr.Instance.GetNowPow() > 0);
    }

    [Fact]
    public void Stamina_paid_for_a_fight_stays_paid_when_a_count_from_before_the_start_comes_back()
    {
        // Exactly the price of one fight, so that zero is the only right count once it is paid.
        using var game = Pilot.AtHome(
            stage: 4,
            account => account[ItemId.Stamina] = ConfigAssetsMgr.Instance.GetCommonParam().playGamePowPay
        );
        game.Network.Requests.Latency = 0.5f; // the tabs' red-point checks come back while the price floats away

        // Opening the tabs sends the checks before the fight is paid. Their replies still hold the
        // full count, and if they were taken at their word the spent stamina would return.
        game.Tap("TabTalent");
        game.Tap("TabLevel");
        game.Tap("Btn_OnStartGameClick");
        game.Pass(3);

        Assert.True(game.IsFightShown);
        Assert.Equal((0, 0), (PowMgr.Instance.GetNowPow(), game.ReadAccount(account => account[ItemId.Stamina])));
    }

    [Fact]
    public void Stamina_spent_on_quick_earnings_on_their_way_cannot_pay_for_a_fight_as_well()
    {
        // Exactly the price of one round of quick earnings, so nothing is left for the fight that
        // is asked for before the reply.
        using var game = Pilot.AtHome(
            stage: 4,
            account => account[ItemId.Stamina] = ConfigAssetsMgr.Instance.GetCommonParam().fastOfflinePowPay
        );
        game.OpenEvent(UIDlgId.Offline);
        game.Tap("Btn_OnFastEarningClick");
        game.WaitFor(UITipId.QuickEarning);
        // Raised only after the tip is open, as the request meant to be slow is the one that the
        // next tap sends.
        game.Network.Requests.Latency = Latency;

        game.Tap("ByStamina");
        game.Tap("QuickEarningTip/Close");
        game.Tap("OfflineDlg/Close");
        game.Tap("Btn_OnStartGameClick");
        game.Pass(2 * Latency);

        // The game itself turns the start down and shows the stamina tip, and no start reaches the
        // server.
        Assert.True(game.IsShown(UITipId.Pow));
        Assert.Empty(game.Network.Requests.Sent(10017));
        Assert.Equal((0, 0), (PowMgr.Instance.GetNowPow(), game.ReadAccount(account => account[ItemId.Stamina])));
    }

    [Fact]
    public void Quick_earnings_that_the_server_refuses_give_their_stamina_back()
    {
        using var game = Pilot.AtHome(stage: 4);
        var stamina = PowMgr.Instance.GetNowPow();
        game.OpenEvent(UIDlgId.Offline);
        game.Tap("Btn_OnFastEarningClick");
        game.WaitFor(UITipId.QuickEarning);
        // Has to be set before the tap, since it applies to the next request of this number.
        game.Network.Requests.RefuseNext(10011, 20001);

        game.Tap("ByStamina");
        game.Pass(1);

        // Shows that the request really went out. Otherwise an unchanged count could also mean
        // that nothing had been asked for.
        Assert.Single(game.Network.Requests.Sent(10011));
        Assert.Equal(stamina, PowMgr.Instance.GetNowPow());
    }

    [Fact]
    public void A_stamina_top_up_that_the_server_refuses_is_taken_back()
    {
        using var game = Pilot.AtHome(stage: 4);
        var (stamina, diamonds) = (
            PowMgr.Instance.GetNowPow(),
            CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond)
        );
        // Changes the account without telling the game, which therefore still offers the top-up
        // and learns only from the server's answer that the day's allowance is used up.
        game.EditAccount(account => account.Account.Today.StaminaByDiamonds.Used = int.MaxValue);

        game.Tap("UIPowerShow");
        game.Tap("Btn_OnDiamondClick");
        game.Pass(1);

        Assert.Single(game.Network.Requests.Sent(10039));
        Assert.Equal(
            (stamina, diamonds),
            (PowMgr.Instance.GetNowPow(), CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond))
        );
        Assert.Empty(game.Drift());
    }

    /// <summary>The server counts the seconds to its next point when it writes the reply, not when the game reads it.</summary>
    [Theory]
    [InlineData("a red-point check")]
    [InlineData("a sign-in")]
    public void Stamina_comes_back_when_the_server_counts_it_however_long_the_count_took_to_come(string count)
    {
        using var game = Pilot.AtHome(stage: 4, account => account[ItemId.Stamina] = 10);
        // The restart comes before the latency is raised and the sign-in after it, so that the
        // sign-in's own replies are the slow ones.
        if (count == "a sign-in")
            game.Restart();
        game.Network.Requests.Latency = Latency;
        if (count == "a sign-in")
            game.SignIn();
        else
            WindowNodeControl.Instance.RefreshState([RedPointModule.Shop]);
        game.Pass(Latency + 0.5f);

        // Just after the server's next point, which the game rounds up to the whole second.
        long due =
            game.ReadAccount(account => account.Account.StaminaSince)
            + ConfigAssetsMgr.Instance.GetCommonParam().strengthRecoverTime * 1000L;
        // The game may show the point up to a second late because of its rounding, and half a
        // second is added to that. A count started only when the reply was read would be 3 seconds
        // late, so it would miss this margin and still show 10.
        game.Pass((due - game.Calendar.GetUtcNow().ToUnixTimeMilliseconds()) / 1000f + 1.5f);

        Assert.Equal((11, 11), (PowMgr.Instance.GetNowPow(), game.ReadAccount(account => account[ItemId.Stamina])));
    }

    [Fact]
    public void A_stamina_top_up_outlives_a_count_asked_before_it_which_is_asked_for_again()
    {
        using var game = Pilot.AtHome(
            stage: 4,
            account => (account[ItemId.Stamina], account[ItemId.Diamond]) = (10, 500)
        );
        game.Network.Requests.Latency = Latency;
        // Clears what was sent on the way home, so that the numbers of requests checked below
        // cover this test alone.
        game.Network.Requests.ForgetSent();

        // The count is asked for while the account holds 10, before both the gift of 3 and the
        // top-up. Its reply is out of date when it comes.
        WindowNodeControl.Instance.RefreshState([RedPointModule.Shop]);
        game.EditAccount(account => account.Give(ItemId.Stamina, 3)); // which only a count can tell the game
        game.Tap("UIPowerShow");
        game.Tap("Btn_OnDiamondClick");
        game.Pass(Latency + 0.5f);
        // The game's own 10 and the 15 of the top-up. The old count has come by now and must not
        // have set it back to 10; the gift is not known yet.
        Assert.Equal(25, PowMgr.Instance.GetNowPow());
        game.Pass(Latency);

        Assert.Single(game.Network.Requests.Sent(10039));
        Assert.Equal(2, game.Network.Requests.Sent(10040).Count);
        // The second count, asked for once the first was set aside, brings in the gift: 25 + 3 =
        // 28.
        Assert.Equal((28, 28), (PowMgr.Instance.GetNowPow(), game.ReadAccount(account => account[ItemId.Stamina])));
    }

    [Fact]
    public void Of_two_orders_on_their_way_only_the_later_is_paid()
    {
        using var game = Pilot.AtHome(stage: 4);
        game.Network.Requests.Latency = Latency;

        WindowNodeControl.Instance.CreateOrder(101, _ => Assert.Fail("The earlier order was delivered."));
        // One second is less than the latency of 3, so the second order is placed while the first
        // is still unanswered.
        game.Pass(1);
        var delivered = 0;
        WindowNodeControl.Instance.CreateOrder(102, body => delivered = Rewards.Grant(body, "Test")[0].number);
        game.ConfirmPayment();

        // The number stays 0 if the later order's callback is not run, so this also checks that it
        // was delivered.
        Assert.True(delivered >= ConfigTables.Packaged()._payConfig[102].awardList[0].number);
    }

    [Fact]
    public void A_guide_whose_progress_never_reached_the_server_goes_on_after_a_new_sign_in()
    {
        using var game = Pilot.Start();
        game.BeginAsNewPlayer();
        // Loses the connection for requests of this one number. Null lets the others through, so
        // the fight and the new sign-in still work.
        game.Network.Requests.Mishap = request => request.Url.EndsWith("/10042") ? Fault.ConnectionLost : null;
        game.PlayOut(wins: true);
        game.FollowGuide(stopsAt: step => step == (int)Enums.GuideStepEnum.Talent);

        SignInAgain(game);

        // There is no assertion, because opening the tab is the check: it is the step at which the
        // guide had stopped before the sign-in.
        game.OpenTab(UIMenuBar.MenuType.Talent);
    }

    [Fact]
    public void Signing_in_again_leaves_a_paused_fight_standing()
    {
        using var game = Pilot.InFight();
        game.Tap("Btn_OnPauseDlgClick");

        SignInAgain(game);
        // The tip and the sign-in must not set the clock going. Only the player's own tap on
        // Continue may do that.
        Assert.Equal(0, Clock.Scale);

        game.Tap("Btn_OnContinueClick");
        Assert.Equal((true, 1), (GameManager.IsPlaying, Clock.Scale));
    }

    [Fact]
    public void A_fight_that_begins_under_the_re_log_in_tip_stands_still_until_the_player_has_signed_in_again()
    {
        using var game = Pilot.AtHome(stage: 4, account => account.Account.StoryId = int.MaxValue);
        // The session is ended on the server first, and the ping then lets the game find out and
        // show the tip.
        game.Server.EndSession(game.Run.UserId);
        ServerSystem.Instance.UpdatePing(WindowNodeControl.Instance);
        game.WaitFor(UITipId.ReLogIn);

        game.StartFight(1); // as the reply to a start asked for before the tip came
        // The fight has begun, but time stands still in it, so the hero cannot be hurt behind the
        // tip.
        Assert.Equal((true, 0), (GameManager.IsPlaying, Clock.Scale));

        game.Tap("ReLogInTip/Btn_OnLogInClick");
        game.Until(() => !game.IsShown(UITipId.ReLogIn));
        Assert.Equal((true, 1), (GameManager.IsPlaying, Clock.Scale));
    }

    /// <summary>
    /// Ends the session on the server, pings so that the game notices it at once, and signs in from
    /// the tip. It returns only when the tip has gone, so callers can tap on straight away.
    /// </summary>
    static void SignInAgain(Pilot game)
    {
        game.Server.EndSession(game.Run.UserId);
        ServerSystem.Instance.UpdatePing(WindowNodeControl.Instance);
        game.Tap("ReLogInTip/Btn_OnLogInClick");
        game.Until(() => !game.IsShown(UITipId.ReLogIn));
    }

    /// <summary>At home with no stamina, a stamina top-up for diamonds asked for, and Start pressed before its answer.</summary>
    static Pilot StartWhileATopUpIsOnItsWay(float latency, int stage = 4)
    {
        var game = Pilot.AtHome(
            stage: stage,
            account =>
            {
                // With no stamina at all, Start can be paid only from the top-up that is still on
                // its way.
                account[ItemId.Stamina] = 0;
                account[ItemId.Diamond] = 500;
            }
        );
        game.Network.Requests.Latency = latency;
        game.Tap("UIPowerShow");
        game.Tap("Btn_OnDiamondClick");
        game.Tap("Btn_OnStartGameClick");
        // The Pilot is handed over still running, with the top-up unanswered, and the caller has
        // to dispose of it.
        return game;
    }

    /// <summary>
    /// What ten of these chests cost in diamonds. It has to agree with the game's price, because
    /// the tests add what they want left over and then check that remainder exactly.
    /// </summary>
    const int TenSuperChests = 2880;

    /// <summary>
    /// Ten chests bought for diamonds on a slow network, a challenge begun before their answer, and the hero fallen in it.
    /// </summary>
    static Pilot FallenWhileAChestIsOnItsWay(int diamonds)
    {
        var game = Pilot.AtHome(
            stage: 4,
            account =>
            {
                account.Account.StoryId = int.MaxValue;
                account.Account.Stages.Records[3].ChallengeTier = 1;
                account[ItemId.Diamond] = diamonds;
            }
        );
        game.OpenShop();
        // Set after the shop has opened, and long enough for the fight to begin and the hero to
        // fall before the chests are answered.
        game.Network.Requests.Latency = 6;
        game.Tap("UIShopChestItem_S/Btn_OnBuyTenClick");
        game.StartFight(3, Enums.StageType.Challenge_Two);
        game.KillHero();
        // The revive dialog has to be up before the Pilot is returned, because the callers tap its
        // buttons first.
        game.WaitFor(UIDlgId.Revive);
        return game;
    }
}
