/*
 * Drives the home screen's stage pages as a player would, through a Pilot that taps, swipes and
 * passes game time, and then checks what the game shows and what it holds. A test puts an account
 * into the state it needs with Pilot.AtHome, walks to a page, presses a start or a claim and reads
 * the result from GameInsideData, PlayerDataMgr or PowMgr. Several end with an empty game.Drift(),
 * which compares the game's own figures with the server's account. The claim tests share
 * AtAClaimAfterAWin, which wins a fight and returns a pilot that the caller must dispose.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Game.Tests;

public sealed class StagePageTests
{
    /// <summary>
    /// The challenge cards have a button of the same name, so that test puts the card in front of
    /// it: Challenge6/Btn_OnStartGameClick.
    /// </summary>
    const string Start = "Btn_OnStartGameClick";

    static GameInsideData Fight => GameInsideData.Instance;

    /// <summary>
    /// One press must fix the chapter and charge 5 stamina once, however much input follows before
    /// the fight appears. Stage 2 is picked although stage 3 is reached, so a start that fell back
    /// to the newest stage would show up as 3.
    /// </summary>
    [Fact]
    public void Start_takes_the_stage_at_the_press_and_pays_once()
    {
        using var game = Pilot.AtHome(stage: 3);
        var stamina = PowMgr.Instance.curPow;

        game.Tap("Stage2");
        game.Tap(Start);
        Assert.Empty(game.Reachable());
        // Nothing can be tapped any more, so the handler is called directly to stand for a second
        // press that slips through. The swipe then tries to move the choice away from stage 2
        // while the fight is loading.
        game.Shown<UILevelAtNormal>().Btn_OnStartGameClick();
        game.Swipe(1);
        game.Until(() => game.IsFightShown);
        game.Pass(1);

        Assert.Equal((2, StageType.Normal), (Fight.curChapterId, Fight.curStageType));
        Assert.Equal(stamina - 5, PowMgr.Instance.curPow);
        // Both sides are checked: the game's own count and the server's account must each be down
        // by 5, not 10.
        Assert.Equal(stamina - 5, game.ReadAccount(account => account[ItemId.Stamina]));
    }

    [Fact]
    public void Only_reached_stages_can_be_chosen_and_the_choice_is_remembered()
    {
        using var game = Pilot.AtHome(stage: 5);
        // Stage 6 is one beyond the reached stage 5, so the tap leaves the choice at 5.
        game.Tap("Stage6");
        Assert.Equal(5, PlayerDataMgr.Instance.selectChapterId);

        // Swiping can bring a locked card into view where tapping could not choose it. The card
        // says it is locked and the start button is out of reach.
        game.Swipe(1);
        Assert.True(game.Sees(Texts.General.NotUnlocked));
        Assert.False(game.CanTap(Start));

        game.Swipe(-1);
        game.Swipe(-1);
        Assert.Equal(3, PlayerDataMgr.Instance.selectChapterId);
        game.Tap("Stage1");
        game.OpenTab(MenuType.Shop);
        game.OpenTab(MenuType.Level);
        // The page marks the chosen card by enlarging it, so the one cell scaled above 1 tells
        // which stage the page shows after the change of tabs.
        Assert.Equal(1, Pilot.AllShown<UIChapterUnitItem>().First(cell => cell.Transform.LocalScale.X > 1).m_StageId);
    }

    /// <summary>
    /// Dragging to the right leads to lower stages, and the distance grows with the length: from
    /// stage 15, 60 units move nothing, 200 move three stages to 12 and 500 move nine to 6.
    /// </summary>
    [Theory]
    [InlineData(60, 15)] // a nudge springs back
    [InlineData(200, 12)]
    [InlineData(500, 6)] // a long drag throws the cards on past the next
    public void A_drag_throws_the_chapters_on_by_its_length(float length, int chosenStage)
    {
        using var game = Pilot.AtHome(stage: 15);
        // Centres the drag on the screen: it runs from (width - length) / 2 to (width + length) /
        // 2, so even the longest one has equal room on both sides.
        var from = new Vector2((Screen.Width - length) / 2, 900);

        game.Drag(from, from + new Vector2(length, 0));
        game.Pass(0.3f);

        Assert.Equal(chosenStage, PlayerDataMgr.Instance.selectChapterId);
    }

    [Fact]
    public void Without_stamina_a_top_up_is_offered_instead()
    {
        // A normal stage costs 5 stamina, so 4 is the largest amount that is still too little.
        using var game = Pilot.AtHome(prepare: account => account[ItemId.Stamina] = 4);

        game.Tap(Start);
        game.WaitFor(UITipId.Pow);
        // Leaves time for a fight to appear after the tip, so that the check below would catch a
        // start that was merely late.
        game.Pass(1);

        Assert.False(game.IsFightShown);
    }

    /// <summary>
    /// Wins the same challenge four times. Each win moves the card on to the next tier, and the
    /// third tier comes twice because after the last one the card stays there.
    /// </summary>
    [Fact]
    public void A_challenge_is_free_and_stands_still_while_its_rules_slide_by()
    {
        using var game = Pilot.AtHome(stage: 7, account => account.Account.StoryId = int.MaxValue);
        var stamina = PowMgr.Instance.curPow;
        game.OpenTab(MenuType.Challenge);

        foreach (
            var tier in new[]
            {
                StageType.Challenge_One,
                StageType.Challenge_Two,
                StageType.Challenge_Three,
                StageType.Challenge_Three,
            }
        )
        {
            game.Tap($"Challenge6/{Start}");
            game.Pass(1);
            // A clock scale of 0 means the fight stands still. It is read one second after the
            // tap, and the fight may only be won once the scale is back at 1.
            Assert.Equal((6, tier, 0), (Fight.curChapterId, Fight.curStageType, Clock.Scale));
            game.Until(() => Clock.Scale == 1);
            game.Pass(0.5f);
            game.WinFight();
            game.LeaveResult();
            game.Pass(0.5f);
        }

        // Stamina may have grown meanwhile, so the check is that nothing was taken, not that the
        // figure is unchanged.
        Assert.True(PowMgr.Instance.curPow >= stamina);
    }

    [Fact]
    public void New_daily_modifiers_are_shown_once_and_the_fights_are_counted()
    {
        using var game = Pilot.AtHome(stage: 10);
        game.Tap("Btn_OnDailyPageClick");
        // Closing at once must not work: the tip is still there after this tap, and DismissPopups
        // is what gets rid of it.
        game.Tap("DailyBuffShowTip/Close");
        Assert.True(game.IsShown(UITipId.DailyBuffShow));
        game.DismissPopups();

        // Leaving the daily page and coming back must not bring the tip up a second time.
        game.Tap("Btn_OnChapterPageClick");
        game.Tap("Btn_OnDailyPageClick");
        Assert.False(game.IsShown(UITipId.DailyBuffShow));

        game.Pass(0.2f);
        // With three fights counted the start is refused with a message. Setting the count back to
        // 0 lets the next press through, and that fight raises it to 1.
        PlayerDataMgr.Instance.curChallengeFightTimes = 3;
        game.Tap("Btn_OnStartDailyGameClick");
        Assert.True(game.Sees(Texts.Stages.FightsLeft));

        PlayerDataMgr.Instance.curChallengeFightTimes = 0;
        game.Tap("Btn_OnStartDailyGameClick");
        game.Until(() => game.IsFightShown);
        Assert.Equal(
            (StageType.DailyChallenge, 1),
            (Fight.curStageType, PlayerDataMgr.Instance.curChallengeFightTimes)
        );
    }

    /// <summary>
    /// The day's challenge reaches the game by request 10066. Until the reply is there a start must
    /// be refused without cost, since the fight's chapter id is taken from it.
    /// </summary>
    [Fact]
    public void A_daily_fight_begins_only_once_the_days_challenge_has_come_and_is_credited_as_reported()
    {
        using var game = Pilot.AtHome(stage: 10, account => account.Account.StoryId = int.MaxValue);
        PlayerDataMgr.Instance.CheckDailyBuff();
        game.Restart();
        var asked = 0; // the home's and the page's asking for the day's challenge are slow, as after a new start
        // Only requests ending in /10066 raise the counter, because && skips the increment for
        // others. The first two are held for 30 seconds and later ones are answered without delay.
        game.Network.Requests.HoldUp = request =>
            request.Url.EndsWith("/10066", StringComparison.Ordinal) && ++asked <= 2 ? 30 : 0;
        game.GoHome();
        game.Tap("Btn_OnDailyPageClick");
        var stamina = PowMgr.Instance.curPow;

        game.Tap("Btn_OnStartDailyGameClick");
        Assert.True(game.Sees(Texts.General.NotPossibleNow));
        game.Pass(1);
        Assert.False(game.IsFightShown);
        Assert.Equal(stamina, PowMgr.Instance.curPow);
        // The refusal must happen in the game itself: no stamina is gone and no request 10017 has
        // been sent.
        Assert.Empty(game.Network.Requests.Sent(10017));

        game.Pass(30); // the day's challenge comes, and what waited behind it
        game.DismissPopups();
        game.Tap("Btn_OnStartDailyGameClick");
        game.Until(() => game.IsFightShown);
        Assert.Equal(
            (StageType.DailyChallenge, PlayerDataMgr.Instance.m_DailyData.id),
            (Fight.curStageType, Fight.curChapterId)
        );
        // Comparing the two ids is not enough, as both would also agree if they were 0.
        Assert.True(Fight.curChapterId > 0);
        game.WinFight();
        game.LeaveResult();
        game.Pass(1);
        game.DismissPopups(); // a role level-up among them, which claims its reward

        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// The ids 8999 and 9000 lie on either side of the border between the two kinds: below 9000 the
    /// icons are drawn from the buffs, from 9000 on from the debuffs.
    /// </summary>
    [Theory]
    [InlineData(8006, UIDailyBuffItem.FirstBuff)]
    [InlineData(8999, UIDailyBuffItem.FirstBuff)]
    [InlineData(9000, UIDailyBuffItem.FirstDebuff)]
    [InlineData(9006, UIDailyBuffItem.FirstDebuff)]
    public void A_rolling_modifier_passes_icons_of_its_own_kind(int id, int firstOfKind)
    {
        using var game = Pilot.AtHome(stage: 10);
        var items = ConfigAssetsMgr.Instance._itemConfig;
        // An id that the item table lacks is added with the look of the first item of its kind,
        // because the cell is about to be set up with it. initDict must follow, so that lookups by
        // id know the new entry.
        if (items.GetInfo(id) is null)
        {
            var look = items[firstOfKind];
            items.lists.Add(
                new ItemInfo
                {
                    itemId = id,
                    iconName = look.iconName,
                    loadSpName = look.loadSpName,
                }
            );
            items.initDict();
        }
        game.Tap("Btn_OnDailyPageClick");
        var cell = game.Shown<UILevelAtDaily>().Object.AllBelow<UIDailyBuffItem>().First();
        cell.InitData(id, 0, isTween: false);

        // The draw is random, so 60 are checked. InRange includes both ends, hence Kinds - 1 for
        // the last icon of the kind.
        Assert.All(
            Enumerable.Range(0, 60).Select(_ => cell.RandomBuffId()),
            drawn => Assert.InRange(drawn, firstOfKind, firstOfKind + UIDailyBuffItem.Kinds - 1)
        );
    }

    [Fact]
    public void New_daily_modifiers_wait_above_the_screen_and_drop_into_their_rows()
    {
        using var game = Pilot.AtHome(stage: 10);
        game.Tap("Btn_OnDailyPageClick");
        var cards = game.Shown<DailyBuffShowTip>().Object.AllBelow<UIDailyBuffShowItem>().ToList();

        Assert.Equal(UILevelAtDaily.Modifiers, cards.Count);
        // The cards start at height 1000, and their lower edge must be at or above the top of the
        // screen, or they would be visible before they drop.
        Assert.All(cards, card => Assert.Equal(new Vector2(0, 1000), card.Object.Rect.AnchoredPosition));
        Assert.All(cards, card => Assert.True(card.Object.Rect.CanvasArea.Min.Y >= Screen.Height));

        // Three seconds are enough for the drop to end. The rows then lie 120 apart, at 300 and
        // 420, in the order of the cards.
        game.Pass(3);
        Assert.Equal(
            [new Vector2(0, 300), new Vector2(0, 420)],
            cards.Select(card => card.Object.Rect.AnchoredPosition)
        );
    }

    /// <summary>
    /// Eight held boxes fill the slots, so the fight has no chest to drop; with none held it has.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void A_box_stage_drops_chests_only_for_free_slots(int held, bool drops)
    {
        using var game = Pilot.AtHome(
            stage: 4,
            account =>
            {
                for (var box = 0; box < held; box++)
                    account.GiveTimeBox(501);
            }
        );
        game.Tap("Btn_OnBoxPageClick");
        // The first start request is lost on purpose. The second press must still get into the
        // fight, and the waiting tip of the failed attempt must not be left on the screen.
        game.Network.Requests.FailNext(10075, Fault.ConnectionLost);

        game.Tap("Btn_OnStartBoxStageClick");
        game.Pass(0.2f);
        game.Tap("Btn_OnStartBoxStageClick");
        game.Until(() => game.IsFightShown);

        Assert.False(game.IsShown(UITipId.Waiting));
        Assert.Equal(drops, Fight.AddBoxStageChest());
    }

    [Fact]
    public void Showing_the_box_stage_page_again_lets_a_start_be_pressed_again()
    {
        using var game = Pilot.AtHome(stage: 4);
        game.Tap("Btn_OnBoxPageClick");
        // A reply 60 seconds away keeps the first request open for the whole test, so nothing but
        // showing the page again can release the button.
        game.Network.Requests.Latency = 60;
        var page = game.Shown<UILevelAtBox>();

        // Two direct presses give one request, as the page ignores the second while the first is
        // unanswered.
        page.Btn_OnStartBoxStageClick();
        page.Btn_OnStartBoxStageClick();
        Assert.Single(game.Network.Requests.Sent(10075));
        // The waiting tip is taken away by hand so that the page buttons can be tapped while the
        // request is still open.
        UIMgr.Instance.HideTip(UITipId.Waiting);
        game.Tap("Btn_OnChapterPageClick");
        game.Tap("Btn_OnBoxPageClick");
        page.Btn_OnStartBoxStageClick();

        Assert.Equal(2, game.Network.Requests.Sent(10075).Count);
    }

    /// <summary>
    /// In each row, road holds the taps that lead to the claim, separated by spaces, claim is the
    /// button that asks for the reward, and leave is what closes or changes the screen.
    /// </summary>
    [Theory]
    [InlineData(StageType.Normal, "Btn_OnChapterBoxClick", "StageReward1/Btn_OnGetRewardClick", "Close")]
    [InlineData(
        StageType.BoxStage,
        "Btn_OnBoxPageClick Btn_OnBoxStageAwardClick",
        "StarTask1/Btn_OnGetAwardClick",
        "Close"
    )]
    [InlineData(StageType.DailyChallenge, "Btn_OnDailyPageClick", "DailyChest2", "Btn_OnChapterPageClick")]
    [InlineData(StageType.Challenge_One, "TabChallenge", "Challenge3/TierChest1", "TabLevel")]
    public void A_claim_arrives_even_when_its_screen_is_left_at_once(
        StageType type,
        string road,
        string claim,
        string leave
    )
    {
        using var game = AtAClaimAfterAWin(type, road);

        // The reply takes a second, so it arrives after the screen is gone. The award must be
        // shown and booked even so.
        game.Network.Requests.Latency = 1;
        game.Tap(claim);
        game.Tap(leave);

        game.WaitFor(UITipId.Award);
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// A reply can list entries that are worth nothing: id 0 with a count, or gold with a count of
    /// 0. The claim still counts as made, but no gold may be added.
    /// </summary>
    [Theory]
    [InlineData(StageType.BoxStage, "Btn_OnBoxPageClick Btn_OnBoxStageAwardClick", "StarTask1/Btn_OnGetAwardClick")]
    [InlineData(StageType.DailyChallenge, "Btn_OnDailyPageClick", "DailyChest2")]
    [InlineData(StageType.Challenge_One, "TabChallenge", "Challenge3/TierChest1")]
    public void A_claim_that_lists_only_empty_entries_grants_nothing_but_still_opens_the_award_tip(
        StageType type,
        string road,
        string claim
    )
    {
        using var game = AtAClaimAfterAWin(type, road);
        var opCode = type switch
        {
            StageType.BoxStage => 10079,
            StageType.DailyChallenge => 10067,
            _ => 10051,
        };
        var profile = PlayerDataMgr.Instance;
        // Each kind keeps its claims elsewhere. The index 2 in the daily list belongs to the
        // tapped DailyChest2, and the 1 in the challenge record to TierChest1.
        bool IsClaimed() =>
            type switch
            {
                StageType.BoxStage => BoxStageDataMgr.Instance.GetBoxStageStarRecord(1).state == ClaimState.Claimed,
                StageType.DailyChallenge => profile.GetDailyChallengeRewardState(
                    ConfigAssetsMgr.Instance._dailyStageRewardConfig.GetInfoList(profile.m_DailyData.id)[2].indexId
                ) == DailyChestState.Claimed,
                _ => profile.GetChallengRecord(3).rewardList_challenge.Contains(1),
            };
        var gold = CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold);
        // Makes sure that the claim was open beforehand, or the later check would prove nothing.
        Assert.False(IsClaimed());

        game.Answer(opCode, $"{{'items':[{{'id':0,'num':5}},{{'id':{ItemId.Gold},'num':0}}]}}");
        game.Tap(claim);
        game.WaitFor(UITipId.Award);

        Assert.True(IsClaimed());
        Assert.Equal(gold, CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold));
    }

    /// <summary>At home again after a won fight of that kind, along the road of taps to one of its claims.</summary>
    static Pilot AtAClaimAfterAWin(StageType type, string road)
    {
        var game = Pilot.AtHome(stage: 10, account => account.Account.StoryId = int.MaxValue);
        PlayerDataMgr.Instance.CheckDailyBuff();
        // The challenge is fought in chapter 3 because the roads lead to the card Challenge3; the
        // other kinds use 1.
        game.StartFight(type == StageType.Challenge_One ? 3 : 1, type);
        if (type == StageType.DailyChallenge)
            WindowNodeControl.Instance.StartGame(3);
        game.WinFight();
        game.LeaveResult();
        // After the restart the claim screens are built from freshly loaded state, not from what
        // the fight left in memory.
        game.RestartAtHome();
        foreach (var button in road.Split(' '))
        {
            game.Tap(button);
            game.Pass(0.5f);
        }
        return game;
    }
}
