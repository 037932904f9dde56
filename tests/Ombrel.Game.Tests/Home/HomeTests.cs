/*
 * Checks what the home screen offers at a given stage, and when its pop-ups may appear. A test
 * usually opens home on an account at some stage, taps objects by name and looks at what can then
 * be tapped or read. Where something must be in place before sign-in, such as experience or a slow
 * network, the test starts the pilot itself and goes home afterwards. The pop-up chain is driven
 * through WindowNodeControl, which holds actions back until the home tab can show them.
 */
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Game.Tests;

public sealed class HomeTests
{
    [Theory]
    [InlineData(1, MenuType.Shop, Texts.Stages.ClearFirstStage)]
    [InlineData(1, MenuType.Equipment, Texts.Stages.ClearFirstStage)]
    [InlineData(6, MenuType.Challenge, Texts.Challenge.TabLocked)]
    public void A_locked_tab_says_why(int stage, MenuType tab, int reason)
    {
        using var game = Pilot.AtHome(stage);

        game.Tap($"Tab{tab}");

        Assert.True(game.Sees(reason));
        // Instance is that of UIMenuBar, by the static import. A locked tab must leave the player
        // on the level tab.
        Assert.Equal(MenuType.Level, Instance.GetCurMenuType);
    }

    [Theory]
    [InlineData(2, "Btn_OnFirstGiftClick")]
    [InlineData(3, "Btn_OnOfflineClick", "Btn_OnTaskClick")]
    [InlineData(4, "Btn_OnSevenDayClick", "Btn_OnBoxPageClick")]
    [InlineData(5, "Btn_OnPiggBankClick", "Btn_OnFoundationClick")]
    [InlineData(6, "Btn_OnMothlyCardClick", "Btn_OnNormalGiftClick")]
    [InlineData(10, "Btn_OnDailyPageClick")]
    public void Features_open_at_their_stage(int stage, params string[] buttons)
    {
        // Begins one stage early to show that the buttons are missing, then moves the same account
        // up, so that the stage alone makes the difference.
        using var game = Pilot.AtHome(stage - 1);
        Assert.DoesNotContain(buttons, game.CanTap);

        game.EditAccount(account => account.ReachStage(stage));
        game.RestartAtHome();

        Assert.All(buttons, button => Assert.True(game.CanTap(button), button));
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void Sign_in_pets_timed_gifts_and_chapter_packs_wait_for_their_stage(int stage, bool third, bool fourth)
    {
        using var game = Pilot.AtHome(stage);
        var tables = ConfigAssetsMgr.Instance;
        // Takes the level from the gift's own condition, so that a refusal can only come from the
        // stage.
        int level = tables._timeGiftConfig.GetInfoList(ShopDataMgr.LevelUpGift)[0].conditionList[0];

        game.Tap("Btn_OnDirectoryClick");
        // Read while the directory is open, before the change of tab below.
        var signIn = game.CanTap("Btn_OnSignInClick");
        var timedGift = ShopDataMgr.Instance.OpenTimeGift_LevelUp(ShopDataMgr.LevelUpGift, level);
        game.OpenTab(MenuType.Equipment);

        // At stage 3, for example, sign-in, pets and the timed gift are open and the chapter pack
        // is not; at stage 4 all four are.
        Assert.Equal(
            (third, third, third, fourth),
            (signIn, game.CanTap("Btn_OnPetPanelClick"), timedGift, PlayerDataMgr.Instance.IsHaveChapterGift())
        );
    }

    [Fact]
    public void Event_buttons_appear_when_their_replies_come_late()
    {
        string[] buttons =
        [
            "Btn_OnActivityGiftClick",
            "Btn_OnSurpriseBoxClick",
            "Btn_OnTurntableClick",
            "Btn_OnBtnSpendClick",
            "Btn_OnBtnVipClick",
        ];
        using var game = Pilot.Start();
        game.EditAccount(account => account.FinishGuide());
        // Replies take a second, so home is shown before they arrive; the 1.5 seconds below then
        // let them in.
        game.Network.Requests.Latency = 1;

        game.GoHome();
        Assert.DoesNotContain(buttons, game.CanTap);
        game.Pass(1.5f);

        Assert.All(buttons, button => Assert.True(game.CanTap(button), button));
    }

    [Fact]
    public void The_seven_day_button_goes_once_the_event_is_over()
    {
        using var game = Pilot.AtHome(4);
        game.PassDays(8);

        // The button outlives the eight days, and opening it brings the remaining time to 0. One
        // more step takes away both button and dialog.
        game.Tap("Btn_OnSevenDayClick");
        game.Until(() => SevenDayDataMgr.Instance.remainTime == 0);
        game.Step();

        Assert.False(game.CanTap("Btn_OnSevenDayClick"));
        Assert.False(game.IsShown(UIDlgId.SevenDay));
    }

    [Fact]
    public void A_full_side_group_folds_up_to_its_first_button()
    {
        using var game = Pilot.AtHome(stage: 6);

        // The button works as a switch: the first tap hides all but the first button, the second
        // brings them back.
        game.Tap("Btn_OnTuckClick");
        Assert.True(game.CanTap("Btn_OnFirstGiftClick"));
        Assert.False(game.CanTap("Btn_OnBtnVipClick"));

        game.Tap("Btn_OnTuckClick");
        Assert.True(game.CanTap("Btn_OnBtnVipClick"));
    }

    [Theory]
    [InlineData(2, 4, false)]
    [InlineData(3, 5, true)]
    public void A_side_group_folds_from_five_buttons_on(int stage, int buttons, bool folds)
    {
        using var game = Pilot.AtHome(stage);
        game.Pass(1);
        // There are several groups on screen; the wanted one is known by a button that it holds.
        var events = Pilot
            .AllShown<UIButtonStorageGroup>()
            .Single(group => group.Object.Tree().Any(node => node.Name == "Btn_OnBtnSpendClick"));

        Assert.Equal(buttons, events.Object.AllBelow<UIButtonStorageItem>().Count(item => item.isShowButton));
        // The fold button can be in the tree without being active, so its name alone proves
        // nothing.
        Assert.Equal(folds, events.Object.Tree().Any(node => node is { Name: "Btn_OnTuckClick", ActiveInScene: true }));
    }

    [Fact]
    public void Every_earned_level_is_celebrated_before_any_offer()
    {
        using var game = Pilot.Start();
        var levels = ConfigAssetsMgr.Instance._levelConfig;
        game.EditAccount(account =>
        {
            account.FinishGuide();
            account.ReachStage(2);
            // Experience for two levels at once, from 1 to 3, so the tip must come for 2 and again
            // for 3, and not a third time.
            account[ItemId.RoleExp] = levels[1].exp + levels[2].exp;
        });
        AppData.Instance.isFirstPlayPPT = true;
        game.SignIn();

        foreach (var level in new[] { 2, 3 })
        {
            game.WaitFor(UITipId.LevelUp);
            Assert.True(game.Sees(Texts.Stages.LevelReached, level));
            game.Tap("LevelUpTip/Close");
        }
        Assert.False(game.Within(1, () => game.IsShown(UITipId.LevelUp)));

        game.DismissPopups();
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_chain_waits_on_other_tabs_and_never_runs_over_a_fight()
    {
        using var game = Pilot.AtHome(stage: 2, account => account.Account.StoryId = int.MaxValue);
        game.OpenTab(MenuType.Shop);
        // Queued on the shop tab, where the chain has to wait.
        WindowNodeControl.Instance.OnAddActionQueueClick(PropTriggerType.LogIn);
        Assert.False(UIMgr.Instance.IsHaveDlgOrTip());

        Instance.OnChangePanel(MenuType.Level);
        game.StartFight(1);
        // The experience, an award closed in the pause and a direct call to the queue each give
        // the chain an occasion to break into the fight; none may open anything.
        PlayerDataMgr.Instance.AddExp(1000, "Test");
        game.Tap("Btn_OnPauseDlgClick");
        Rewards.Show([new PropItem(ItemId.Gold, 1)]);
        game.WaitFor(UITipId.Award);
        game.Tap("AwardTip/Close");
        game.Tap("Btn_OnContinueClick");
        game.Pass(0.3f);
        WindowNodeControl.Instance.OnDequeueActionInvoke();

        Assert.False(UIMgr.Instance.IsHaveDlgOrTip());
        Assert.Empty(game.Network.Requests.Sent(10008));
    }

    [Theory]
    [InlineData(203, false)]
    [InlineData(204, true)]
    public void Only_the_greater_month_card_gives_the_reward_of_an_ad_without_the_ad(int payId, bool isAdFree)
    {
        using var game = Pilot.AtHome(stage: 6, account => account.Purchase(payId));
        var isRewarded = false;

        WindowNodeControl.Instance.ShowAd(AdLocation.FreePow, () => isRewarded = true);

        // Read with no time passed since the call, so the reward must have come at once and not
        // after an ad.
        Assert.Equal(isAdFree, isRewarded);
    }

    [Fact]
    public void The_ping_keeps_its_rhythm_while_time_stands_still()
    {
        using var game = Pilot.AtHome();
        GameManager.Instance.SetTimeScale_Force(0);

        // Time passes for the ping although the game clock stands at 0: two pings in just over two
        // minutes.
        game.Pass(121);

        Assert.Equal(2, game.Network.Requests.Sent(10000).Count);
    }
}
