/*
 * Feeds server replies to the managers for the leaderboard, VIP, tasks, sign-in, free box, quick
 * earnings and mail, and checks what they derive from them. Most tests load a reply, act on it by
 * claiming, spending or opening, and then ask for the red point or count that a screen would show.
 * The managers are shared instances, so a test loads its own state first. Time moves only where a
 * test advances Calendar.
 */
namespace Ombrel.Game.Tests;

public class EventTests : AccountTest
{
    [Fact]
    public void Leaderboard_groups_land_on_their_ranks()
    {
        static string Group(params int[] players) =>
            $$"""{"playerRankings":[{{string.Join(',', players.Select(id => $$"""{"playerId":{{id}},"score":"5","lastUpdate":""}"""))}}]}""";
        // Player ids equal the rank they should land on, and 99 marks players to be dropped. The
        // groups cover ranks 1, 2, 3, 4 to 10 and 11 to 20. Too few players leave zeros, so 4 and
        // 5 are followed by five of them. Too many are cut, so 12 players give 10 rows, and a
        // sixth group has no ranks at all.
        string[] groups = [Group(1, 99), Group(), "{}", Group(4, 5), Group([.. Enumerable.Range(11, 12)]), Group(99)];

        PaidLeaderboardMgr.instance.GetPaidLeaderboardDataBack(
            $$"""
            {"foundInRanking":false, "pickupStatus":0, "playerRanking":0, "playerScore":0,
             "start":1804464000000, "end":"1804550400000", "playersRanking":[{{string.Join(',', groups)}}]}
            """
        );

        var board = PaidLeaderboardMgr.instance.pData;
        Assert.Equal(
            [1, 0, 0, 4, 5, 0, 0, 0, 0, 0, .. Enumerable.Range(11, 10)],
            board.playersRanking.Select(row => row.playerId)
        );
        // One time arrives as a number and the other as text; both are milliseconds and end up as
        // date text.
        Assert.Equal("2027-03-08 00:00:00", board.start);
        Assert.True(DateText.IsOpen(board.start, board.end));
        // The calendar starts at 09:00, so 15 hours lead exactly to the end time, which already
        // counts as closed.
        Calendar.Advance(TimeSpan.FromHours(15));
        Assert.False(DateText.IsOpen(board.start, board.end));
    }

    [Fact]
    public void A_data_continuation_stays_and_a_claim_continuation_runs_once()
    {
        const string reply = """
            {"activated":true, "currentExp":0, "currentLevel":2, "items":[{"id":1,"num":5}], "pickedRecords":[
              {"giftId":1, "level":1, "expPickupStatus":2, "giftPickupStatus":1, "vipUpLvTip":0},
              {"giftId":2, "level":2, "expPickupStatus":1, "giftPickupStatus":1, "vipUpLvTip":1},
              {"giftId":3, "level":3, "expPickupStatus":0, "giftPickupStatus":0, "vipUpLvTip":0}]}
            """;
        var vip = VipDataMgr.instance;
        var calls = new List<string>();
        // ActionBack1 survives its call and runs for each data reply. ActionBack2 is dropped after
        // its first run, so the second claim reply adds nothing.
        vip.ActionBack1 = () => calls.Add("data");
        vip.ActionBack2 = () => calls.Add("claim");

        for (int i = 0; i < 2; i++)
        {
            vip.GetVipDataBack(reply);
            vip.BuyVipDataBack(reply);
        }

        Assert.Equal(["data", "claim", "data"], calls);
        Assert.Equal((2, true), (vip.IsCheckMaxVipNum(), vip.IsCheckRedPoint()));
        // The reply gives record 2 a vipUpLvTip of 1, but none is left once IsCheckMaxVipNum has
        // run.
        Assert.DoesNotContain(vip.vipData.pickedRecordsData, record => record.vipUpLvTip == 1);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("1,2", false)]
    public void The_task_red_point_shows_for_a_reached_unclaimed_activity_reward(string claimed, bool expected)
    {
        // Rewards need 20, 40 and 60 points. An activity of 40 reaches the first two, so the point
        // goes out only when both are claimed.
        Fill(
            Tables._dailyRewardConfig,
            Enumerable.Range(1, 3).Select(id => new DailyRewardInfo { id = id, value = 20 * id })
        );

        TaskDataMgr.Instance.LoadingDailyTaskData(
            $$"""{"tasks":[], "offsetSecond":1, "activeRate":40, "activeRateRewards":[{{claimed}}]}"""
        );

        Assert.Equal(expected, TaskDataMgr.Instance.CheckRedPoint_DialyTask());
    }

    /// <summary>
    /// Today is day 3. Only its state depends on isSigned, 1 while it can be claimed and 2 once
    /// done; day 4 stays 0 either way.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2, 1, 0)]
    [InlineData(true, 2, 2, 2, 0)]
    public void The_sign_in_days_before_today_are_done_and_later_ones_wait(
        bool isSigned,
        params int[] statesOfDaysOneToFour
    )
    {
        TaskDataMgr.Instance.LoadingSignInData(3, isSigned);

        Assert.Equal(statesOfDaysOneToFour, Enumerable.Range(1, 4).Select(TaskDataMgr.Instance.IsCheckDayState));
    }

    [Fact]
    public void A_claim_of_an_unknown_task_adds_no_points_and_is_still_reported()
    {
        var tasks = TaskDataMgr.Instance;
        var analytics = RecordAnalytics();
        tasks.LoadingDailyTaskData(
            """{"tasks":[{"taskId":5,"state":1,"currentValue":3}], "offsetSecond":1, "activeRate":10, "activeRateRewards":[]}"""
        );

        // Task 6 is not in the reply, so the total stays at 10, but the report is still sent. Task
        // 5 then raises it to 30 and goes from state 1 to 2.
        tasks.GetDailyTaskAward(6, 20);
        tasks.GetDailyTaskAward(5, 20);

        Assert.Equal(["daily_work 6 10", "daily_work 5 30"], analytics);
        Assert.Equal(2, tasks.GetDailyTaskRecord(5)!.statue);
    }

    [Fact]
    public void Only_a_stored_achievement_with_a_reached_unclaimed_step_has_a_red_point()
    {
        var tasks = TaskDataMgr.Instance;
        // Row 1 asks for 0 and would count as reached at once, but no record of its task type is
        // ever loaded. Rows 3 and 2 are the first and second step of task type 2.
        Fill(
            Tables._achievementConfig,
            new AchievementInfo
            {
                id = 1,
                taskType = 1,
                taskIndex = 1,
                value = 0,
            },
            new AchievementInfo
            {
                id = 2,
                taskType = 2,
                taskIndex = 2,
                value = 50,
            },
            new AchievementInfo
            {
                id = 3,
                taskType = 2,
                taskIndex = 1,
                value = 10,
            }
        );

        // A value of 20 passes only row 3, which is already picked. Row 2 needs 50, so the next
        // reply lights the point.
        tasks.LoadingAchievemtData("""{"achieves":[{"taskType":2,"currentValue":20,"pickedList":[3]}]}""");
        Assert.False(tasks.CheckRedPoint_Achievement());

        tasks.LoadingAchievemtData("""{"achieves":[{"taskType":2,"currentValue":50,"pickedList":[3]}]}""");
        Assert.True(tasks.CheckRedPoint_Achievement());
        tasks.SetAchievementRecord(2, 2);
        Assert.False(tasks.CheckRedPoint_Achievement());
    }

    /// <summary>
    /// Only whole elapsed seconds are taken off: 45.7 counts as 45, which leaves 75, and 12.5
    /// counts as 12, which gives -2.
    /// </summary>
    [Theory]
    [InlineData(120, 45.7, 75)]
    [InlineData(120, 120.9, 0)]
    [InlineData(10, 12.5, -2)] // below zero once the box is ready
    public void The_free_box_counts_down_in_whole_seconds_from_its_load(int loaded, double after, int left)
    {
        var offline = OfflineDataMgr.Instance;
        offline.LoadingFreeBoxData($$"""{"continueSeconds":{{loaded}},"totalSeconds":600}""");
        Calendar.Advance(TimeSpan.FromSeconds(after));
        Assert.Equal((left, 600), (offline.GetCurFreeBoxSeconds(), offline.GetCurBoxMaxSeconds));
    }

    /// <summary>
    /// Either count above zero is enough, and each is looked at separately: -1 and 1 add up to 0
    /// and still show the point.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, false)]
    [InlineData(4, 0, 0, false)]
    [InlineData(4, 1, 0, true)]
    [InlineData(4, -1, 1, true)]
    [InlineData(4, 0, -2, false)]
    public void Quick_earnings_point_to_themselves_from_chapter_four_while_one_is_left(
        int chapter,
        int byAd,
        int byStamina,
        bool isDue
    )
    {
        PlayerDataMgr.Instance.curChapterId = chapter;
        var offline = OfflineDataMgr.Instance;
        // Loaded one higher than the row says, because the two calls below take one each. With 0
        // and 0, a count left unspent would wrongly light the point.
        offline.LoadingData($$"""{"offlineSeconds":0,"quick_free":{{byAd + 1}},"quick_num":{{byStamina + 1}}}""");
        offline.SpendVideoNum(1);
        offline.SpendPowNum(1);
        Assert.Equal(isDue, offline.IsNeverFastOffLineUnLocked());
    }

    [Fact]
    public void Opening_a_mail_takes_the_first_of_its_id_and_always_tells_the_list()
    {
        var mail = MailDataMgr.Instance;
        int refreshes = 0;
        mail.OnRefreshMailAction.Add(() => refreshes++);
        mail.LoadingData(
            """
            {"mails":[{"expired":3,"mailId":9,"id":5,"title":"a","items":[{"id":2,"num":10}],"content":"x","mailsType":1},
            {"expired":3,"mailId":9,"id":5,"title":"b","items":[],"content":"y","mailsType":2}]}
            """
        );
        Assert.Equal([10], mail.GetMailInfo(5)!.items.Select(item => item.number));

        // No mail has id 7, yet the listeners are told. Opening 5 then removes only the first of
        // the two, so "b" answers next.
        mail.OpenMail(7);
        mail.OpenMail(5);
        Assert.Equal((2, "b"), (refreshes, mail.GetMailInfo(5)!.title));
        mail.LoadingData("""{"mails":[]}""");
        Assert.Empty(mail.GetMailInfoList());
        // Loading a list does not call the listeners; only the two openings did.
        Assert.Equal(2, refreshes);
    }
}
