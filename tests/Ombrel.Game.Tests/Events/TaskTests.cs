/*
 * Checks the daily tasks, achievements, seven-day tasks and festival tasks, together with the
 * scores, chests and shop that they feed. Tests reach a state either by playing fights or by
 * preparing the account, open a dialog and then tap its claim button. The outcome is read from the
 * goods, from the data managers and from RowStates, which lists the states of the rows in the
 * order shown. Claimable rows come first and claimed ones last, and several loops and index checks
 * depend on that order.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class TaskTests
{
    const string Claim = "Btn_OnGetAwardClick";

    /// <summary>
    /// Each of the four chests takes a quarter of the bar, however far apart the thresholds lie. A
    /// score of 75 is halfway from 50 to 100, so it fills 0.5 + 0.125 = 0.625, and anything beyond
    /// 200 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0.125f)]
    [InlineData(50, 0.5f)]
    [InlineData(75, 0.625f)]
    [InlineData(200, 1)]
    [InlineData(900, 1)]
    public void The_bar_reaches_each_chest_at_its_threshold(int score, float fill) =>
        Assert.Equal(fill, ScoreTrack.FillOf(score, [20, 50, 100, 200]), 4);

    [Fact]
    public void Fights_advance_all_four_kinds_of_task()
    {
        using var game = Pilot.AtHome(stage: 7);
        // Wins stages 7, 8 and 9 in turn. Three fights meet the highest goal in the list below,
        // and the daily goal of 2 is passed.
        for (int fight = 0; fight < 3; fight++)
        {
            game.StartFight(7 + fight);
            game.WinFight();
            game.LeaveResult();
            game.DismissPopups();
        }

        foreach (
            var (dialog, goal) in (ValueTuple<UIDlgId, string>[])
                [
                    (UIDlgId.Task, "Play 2 fights"),
                    (UIDlgId.SevenDay, "Play 3 fights"),
                    (UIDlgId.ActivityGift, "Play 3 fights"),
                ]
        )
        {
            game.OpenEvent(dialog);
            // Single fails on a missing goal and also on one that is listed twice.
            var row = Pilot
                .AllShown<TaskRow>()
                .Single(row => row.Object.AllBelow<Label>().Any(label => label.Text == goal));
            Assert.Equal(ClaimState.Claimable, row.recordState);
            game.DismissPopups();
        }
        // Equals the last stage won, 7 + 2.
        Assert.Equal(9, TaskDataMgr.Instance.GetAchievementRecord(2).curValue);
    }

    [Fact]
    public void Daily_points_open_a_chest_that_was_only_a_preview_before()
    {
        using var game = Open(UIDlgId.Task, account => account.Request(10010));
        // With no points yet, the chest opens a tip that has to be closed before the tasks can be
        // claimed.
        game.Tap("UIDailyTaskActivityItem");
        game.Tap("ShowAwardTip/Close");

        // Daily tasks pay points instead of goods. Two claims bring 20, which is enough for the
        // first chest.
        Assert.Empty(game.TapForGoods(Claim));
        game.TapForGoods(Claim);
        Assert.Equal(20, TaskDataMgr.Instance.curDailyTaskActivityNum);
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 2, 2], RowStates());

        Assert.Equal([(ItemId.Gold, 1000)], game.TapForGoods("UIDailyTaskActivityItem"));
        game.TapForGoods("UIDailyTaskActivityItem");
        // The second tap on the emptied chest must not reach the server.
        Assert.Equal(1, game.SentCount(10052));
        Assert.False(HasRedPoint(game.Shown<UITaskBtn>().Object));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_daily_list_starts_over_when_its_countdown_ends()
    {
        using var game = Pilot.AtHome(stage: 7);
        // Moves the calendar to four seconds before the reset, taking dailyTaskCD as a time on the
        // Clock.RealTime scale. The margin leaves time to open the dialog and claim a task, so
        // that there is a claimed row for the reset to clear.
        game.Calendar.Advance(
            TimeSpan.FromSeconds(TaskDataMgr.Instance.dailyTaskCD) - TimeSpan.FromSeconds(Clock.RealTime + 4)
        );
        game.OpenEvent(UIDlgId.Task);
        game.TapForGoods(Claim);

        game.Until(() => !RowStates().Contains(ClaimState.Claimed));
        Assert.Equal(0, TaskDataMgr.Instance.curDailyTaskActivityNum);
    }

    [Fact]
    public void Achievements_that_arrive_after_the_dialog_has_opened_light_their_tab()
    {
        using var game = Pilot.AtHome(stage: 7);
        game.TapForGoods("Btn_OnTaskClick");
        game.Tap(Pilot.AllShown<UITaskBtn>()[1].Object);
        game.Step();
        // Claims whatever is ready, so that a red point seen at the end can come only from the
        // level raised afterwards.
        while (RowStates()[0] == ClaimState.Claimable)
            game.TapForGoods(Claim);
        game.DismissPopups();

        game.EditAccount(account => account.ReachRoleLevel(999));
        game.OpenEvent(UIDlgId.Task);

        Assert.True(HasRedPoint(Pilot.AllShown<UITaskBtn>()[1].Object));
    }

    [Theory]
    [InlineData(UIDlgId.Task, 10050)]
    [InlineData(UIDlgId.SevenDay, 10020)]
    public void A_double_tap_claims_once(UIDlgId dialog, int opCode)
    {
        using var game = Open(dialog);
        // A reply that takes a second keeps the first claim unanswered while the second tap lands.
        // The 1.5 seconds passed below let it finish.
        game.Network.Requests.Latency = 1;
        game.Tap(Claim);
        game.Tap(Claim);
        game.Pass(1.5f);

        Assert.Equal(1, game.SentCount(opCode));
    }

    [Fact]
    public void An_achievement_walks_its_steps_and_rests_on_the_last()
    {
        using var game = Open(UIDlgId.Task, account => account.ReachRoleLevel(999));
        game.Tap(Pilot.AllShown<UITaskBtn>()[1].Object);
        game.Step();
        // Claimable rows sort to the top, so the first row tells when nothing is left. The
        // assertion also ends the test if a claim pays nothing, where the loop would otherwise go
        // on.
        while (RowStates()[0] == ClaimState.Claimable)
            Assert.NotEmpty(game.TapForGoods(Claim));

        Assert.Equal(
            ConfigAssetsMgr.Instance._achievementConfig.GetInfoList(3).Count,
            TaskDataMgr.Instance.GetAchievementRecord(3).pickedList.Count
        );
        Assert.Equal(ClaimState.Claimed, RowStates()[^1]);
        Assert.False(HasRedPoint(Pilot.AllShown<UITaskBtn>()[1].Object));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Seven_day_tasks_score_once_and_stay_at_the_bottom_when_claimed()
    {
        // The 20 points given here and 10 from each of the two claims make the 40 that open the
        // first score award.
        using var game = Open(
            UIDlgId.SevenDay,
            account =>
            {
                account[ItemId.SevenDayScore] = 20;
                account.Account.Deeds[Ombrel.Server.Deed.Fights] = 3;
            }
        );
        // The second day is still locked on day 1, so the tap brings up a message and leaves the
        // first day's tasks in place.
        game.Tap(Pilot.AllShown<UIDayToggle>()[1].Object);
        Assert.True(game.Sees(Texts.General.NotUnlocked));
        game.Tap(Pilot.AllShown<UIScoreAwardItem>()[^1].Object);
        game.Tap("ShowEquipmentTip/Close");

        game.TapForGoods(Claim);
        game.TapForGoods(Claim);
        Assert.Equal([0, 0, 2, 2], RowStates());
        Assert.Equal(40, SevenDayDataMgr.Instance.scoreRecord);

        Assert.Contains((ItemId.Gold, 5000), game.TapForGoods("UIScoreAwardItem"));
        Assert.False(HasRedPoint(game.Shown<SevenDayDlg>().Object));
        Assert.All(
            RecordedEvents.In(game.DataFolder, "sevenday_work"),
            work => Assert.StartsWith("{'now_day':'1','task_day':'1'", work)
        );
        // Assert.All passes on an empty list, so the count is what proves that both claims were
        // reported.
        Assert.Equal(2, RecordedEvents.In(game.DataFolder, "sevenday_work").Count);
        Assert.Equal(["{'reward_id':'1','sevenday_active':40}"], RecordedEvents.In(game.DataFolder, "sevenday_reward"));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_seven_day_reward_shows_all_its_digits()
    {
        using var game = Open(UIDlgId.SevenDay);
        // Called directly because tapping a locked day shows only a message.
        game.Shown<SevenDayDlg>().ShowDay(7);
        Assert.Contains("x14000", game.Words());
    }

    [Fact]
    public void Festival_tokens_come_from_tasks_and_packs_and_buy_goods_up_to_a_limit()
    {
        using var game = Open(UIDlgId.ActivityGift, account => account[ItemId.ActivityScore] = 400);
        Assert.Equal([(ItemId.ActivityScore, 20)], game.TapForGoods(Claim));
        Assert.Equal(420, ShopDataMgr.Instance.activitySecore);
        Assert.Equal(ClaimState.Claimed, RowStates()[^1]);

        OpenPage(ActivityPanelType.Gift);
        game.Pay("Btn_OnBuyClick");
        Assert.Contains((ItemId.ActivityScore, 100), game.TakeGoods());
        Assert.True(game.Sees(Texts.Kit.SoldOut));

        OpenPage(ActivityPanelType.Exchange);
        game.Tap(Pilot.AllShown<UIActivityExchangeItem>()[^1].Object, "Btn_OnExchangClick");
        game.TakeGoods();
        // 400 and 20 from the task and 100 from the pack make 520, of which the exchange takes
        // 260.
        Assert.Equal(260, ShopDataMgr.Instance.activitySecore);
        Assert.True(game.Sees(Texts.Kit.SoldOut));
        Assert.Empty(game.Drift());

        // The page's enum value serves as the index of its button, so the buttons must appear in
        // the order of the enum.
        void OpenPage(ActivityPanelType page)
        {
            game.Tap(Pilot.AllShown<UIActivityBtnItem>()[(int)page].Object);
            game.Pass(0.2f);
        }
    }

    [Fact]
    public void A_festival_that_is_over_masks_its_tasks()
    {
        using var game = Pilot.AtHome(stage: 7);
        // The task is listed, but no seconds remain, so it must not be claimable and the time left
        // reads zero hours and minutes.
        game.Answer(
            10057,
            "{'tasks':[{'taskId':1,'state':1,'currentValue':1}],'continueSeconds':0,'activeTaskRate':0}"
        );
        game.OpenEvent(UIDlgId.ActivityGift);

        Assert.False(game.CanTap(Claim));
        Assert.True(game.Sees(Texts.General.HoursMinutes, 0, 0));
    }
}
