/*
 * Ends fights by winning or losing them and follows the report from the result dialog to the
 * wallet, the stage records, the recorded events and the server. WinFight or LoseFight sends the
 * report, ReportOf reads it from the dialog, and LeaveResult presses the button that either leaves
 * or sends a failed report again. Faults and latency are set on the network before the fight ends,
 * because the report goes out at that moment. Several tests finish with an empty Drift, the check
 * that game and server agree.
 */
using System.Text.Json.Nodes;
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// Picks the fight's report out of the other requests, both to make it fail and to count how
    /// often it was sent.
    /// </summary>
    const int ReportOpCode = 10017;

    static int Gold => CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold);

    /// <summary>
    /// Puts the account at role level 20, so that the experience of one stage brings no level-up
    /// into tests that compare exact sums.
    /// </summary>
    static void FarFromALevelUp(Server.AccountEditor account) => account.ReachRoleLevel(20);

    static FightReport ReportOf(Pilot game) => game.Shown<FightResultDlg>().Report;

    /// <summary>
    /// Ends the fight and leaves its result while the report is still under way. Callers then start
    /// another fight and pass 9 seconds, which brings the late reply into the middle of it.
    /// </summary>
    static void LeaveBeforeTheReply(Pilot game, bool won)
    {
        game.Network.Requests.Latency = 9;
        (won ? (Action)game.WinFight : game.LoseFight)();
        while (game.SeesResult)
        {
            // Hidden before each press, since the waiting tip would otherwise stand in front of
            // the result.
            UIMgr.Instance.HideTip(UITipId.Waiting);
            game.LeaveResult();
        }
    }

    /// <summary>
    /// The divisor halves the stage award of a lost fight, and the factor doubles that of a daily
    /// challenge. The whole-number division comes first, so an award of 5 in a lost daily challenge
    /// gives 5 / 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(StageType.Normal, true, 1, 1)]
    [InlineData(StageType.Normal, false, 2, 1)]
    [InlineData(StageType.DailyChallenge, true, 1, 2)]
    [InlineData(StageType.DailyChallenge, false, 2, 2)]
    public void What_the_result_shows_is_in_the_wallet_and_on_the_server(
        StageType type,
        bool won,
        int divisor,
        int factor
    )
    {
        using var game = Pilot.InFight(1, type, FarFromALevelUp);
        var before = Gold;
        GameInsideData.Instance.AddGameGold(77);
        GameInsideData.Instance.AddPropItem(new(104, 2));
        // The same item is added twice, and the report must show it as a single reward of 3.
        GameInsideData.Instance.AddPropItem(new(104, 1));

        (won ? (Action)game.WinFight : game.LoseFight)();

        // The single key of a lost fight halves to nothing and is left out.
        var passAwards = StageRows
            .Of(1, type)
            .passAward.Select(award => (award.itemId, number: award.number / divisor * factor))
            .Where(award => award.number > 0)
            .ToList();
        // The order counts too: the stage award first, then the gold picked up, then the items.
        Assert.Equal(
            [.. passAwards, (ItemId.Gold, 77), (104, 3)],
            ReportOf(game).rewards.Select(reward => (reward.Item.itemId, reward.Item.number))
        );
        game.LeaveResult();
        Assert.Equal(before + 77 + passAwards.Single(award => award.itemId == ItemId.Gold).number, Gold);
        Assert.Equal(won ? 0 : 1, AppData.Instance.normalChapterDefeateTimes);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Privileges_add_a_bonus_to_the_stage_gold_but_not_to_the_gold_picked_up()
    {
        using var game = Pilot.InFight(prepare: account => account.Purchase(203));
        var award = StageRows.Of(1, StageType.Normal).passAward.Single(award => award.itemId == ItemId.Gold).number;
        var (vip, card) = (VipDataMgr.instance.GetVIPAddValue(4), ShopDataMgr.Instance.GetAllMothyCardSkill(2));
        Assert.True(vip > 0 && card > 0);
        // The two percentages are added before they are applied: 10 and 20 on an award of 200
        // would give 60. The 1000 picked up stays out of the sum.
        var (before, bonus) = (Gold, award * (vip + card) / 100);
        GameInsideData.Instance.AddGameGold(1000);

        game.WinFight();

        Assert.True(game.Sees($"x{award} (<color=#8AFF52>+{bonus}</color>)"));
        Assert.Equal(before + award + bonus + 1000, Gold);
    }

    /// <summary>
    /// In two of the cases the server may already have booked the fight, because just the reply was
    /// lost or garbled. Sending the report again must not pay it twice, which Drift checks at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.ConnectionLost)]
    [InlineData(Fault.ReplyLost)]
    [InlineData(Fault.GarbledReply)]
    public void A_report_that_fails_grants_nothing_until_Return_sends_it_again(Fault fault)
    {
        using var game = Pilot.InFight(prepare: FarFromALevelUp);
        var before = Gold;
        game.Network.Requests.FailNext(ReportOpCode, fault);

        game.WinFight();
        Assert.Equal((before, 1), (Gold, PlayerDataMgr.Instance.curChapterId));

        // After a failure this press sends the report again and the dialog stays; the next press,
        // with the report accepted, leaves.
        game.LeaveResult();
        game.Pass(0.2f);
        Assert.True(game.SeesResult);
        Assert.Equal(2, PlayerDataMgr.Instance.curChapterId);

        game.LeaveResult();
        Assert.False(game.SeesResult);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void With_the_network_down_the_fourth_press_leaves_empty_handed()
    {
        using var game = Pilot.InFight(options: new() { Settings = settings => settings.IsOpenTA = true });
        var before = Gold;
        game.Network.Requests.IsDown = true;
        game.WinFight();

        // The win sends the report once and the first three presses send it again, which makes 4
        // requests. The fourth press sends nothing and closes the dialog, so the event tells of 3
        // repeats.
        for (var press = 0; press < 4; press++)
            game.LeaveResult();

        Assert.False(game.SeesResult);
        Assert.Equal((before, 4), (Gold, game.Network.Requests.Sent(ReportOpCode).Count));
        Assert.Contains(
            "'report_result':'2','report_num':'3','fight_type':'Normal'",
            Assert.Single(RecordedEvents.In(game.DataFolder, "level_report"))
        );
    }

    [Theory]
    [InlineData(1, StageType.Normal, true, "True")]
    [InlineData(1, StageType.DailyChallenge, false, "False")]
    [InlineData(1, StageType.BoxStage, true, "True")]
    [InlineData(3, StageType.Challenge_Two, false, "False")]
    public void The_events_of_a_fight_share_its_id_and_tell_its_stage_kind_and_outcome(
        int stage,
        StageType type,
        bool won,
        string result
    )
    {
        // IsOpenTA is switched on so that there are events in the data folder to read afterwards.
        using var game = Pilot.InFight(stage, type, options: new() { Settings = settings => settings.IsOpenTA = true });
        string fightId = EnemySpawnerMgr.Instance.fightId;
        (won ? (Action)game.WinFight : game.LoseFight)();
        var report = ReportOf(game);
        // The result is left before the events are read, since level_report is among them.
        game.LeaveResult();

        var (start, end, picks, filed) = (
            Single("level_start"),
            Single("level_end"),
            Single("level_lvup"),
            Single("level_report")
        );
        Assert.All(
            [start, end, picks, filed],
            fight => Assert.Equal((fightId, $"{type}"), (Text(fight, "fight_id"), Text(fight, "fight_type")))
        );
        // The level_report event is left out here: its stage number is not checked.
        Assert.All([start, end, picks], fight => Assert.Equal(stage, (int)fight["chapter_id"]!));
        Assert.Equal(
            (result, report.curSeconds, report.kilNumber, PlayerDataMgr.Instance.GetTotalTalentNumber()),
            (Text(end, "result"), (int)end["times"]!, (int)end["kill_num"]!, (int)end["talent_num"]!)
        );
        Assert.Equal(Text(end, "level_num"), Text(picks, "total_lv"));
        Assert.Equal(("1", "0"), (Text(filed, "report_result"), Text(filed, "report_num")));

        // Finds the one event of that name; none or a second one fails the test. Events are
        // written with single quotes, which are turned into double quotes to make them JSON, so a
        // value with an apostrophe in it would not parse.
        JsonNode Single(string name) =>
            JsonNode.Parse(Assert.Single(RecordedEvents.In(game.DataFolder, name)).Replace('\'', '"'))!;
        static string Text(JsonNode fight, string key) => (string)fight[key]!;
    }

    /// <summary>
    /// The record stands at tier 1 before the reply. A win moves it to 2 and a loss leaves it,
    /// although a daily challenge of another stage is being played when the reply comes.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_late_reply_records_the_tier_that_was_won_whatever_is_played_by_then(bool won, int progress)
    {
        using var game = Pilot.InFight(3, StageType.Challenge_Two);
        var record = PlayerDataMgr.Instance.GetChallengRecord(3);
        LeaveBeforeTheReply(game, won);
        Assert.Equal(1, record.progressIndex);

        game.StartFight(1, StageType.DailyChallenge);
        game.Pass(9);

        Assert.Equal(progress, record.progressIndex);
        Assert.Equal(0, AppData.Instance.normalChapterDefeateTimes);
    }

    /// <summary>
    /// The rocket belongs to the fight that was lost and the tornado to the one still running. A
    /// reply that looked at the weapons owned at its arrival would collect the tornado instead.
    /// </summary>
    [Fact]
    public void A_late_reply_collects_the_weapons_of_the_fight_that_it_answers()
    {
        using var game = Pilot.InFight(3, prepare: FarFromALevelUp);
        game.Own(OmbrelOptionsType.Rocket, OptionKinds.EvolvedLevel);
        LeaveBeforeTheReply(game, won: false);

        game.StartFight(3);
        game.ClearRange();
        game.Own(OmbrelOptionsType.Tornado, OptionKinds.EvolvedLevel);
        game.Pass(9);

        Assert.Equal(
            (ClaimState.Claimable, ClaimState.Pending),
            (State(OmbrelOptionsType.Rocket), State(OmbrelOptionsType.Tornado))
        );

        static int State(OmbrelOptionsType weapon) =>
            PlayerDataMgr.Instance.GetSkillCollectRecordData((int)weapon).redSkillState;
    }

    [Fact]
    public void A_win_from_home_pays_what_it_shows_opens_the_next_stage_and_outlasts_a_relaunch()
    {
        using var game = Pilot.AtHome(stage: 3, FarFromALevelUp);
        var (gold, stamina) = (Gold, PowMgr.Instance.curPow);

        game.StartFromHome();
        game.Pass(2);
        game.WinFight();
        // Gold can stand in more than one reward, as stage award and as gold picked up, so it is
        // summed.
        var shown = ReportOf(game).rewards.Where(reward => reward.Item.itemId == ItemId.Gold).Sum(r => r.Item.number);
        game.LeaveResult();
        game.DismissPopups();
        game.Pass(2);

        Assert.Equal(
            (gold + shown, stamina - 5, 4),
            (Gold, PowMgr.Instance.curPow, PlayerDataMgr.Instance.curChapterId)
        );
        var wallet = (Gold, CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond));
        // Moves the calendar on by the time that one point of stamina takes to return. The start
        // cost 5, so after the relaunch the account is 4 short.
        game.Calendar.Advance(TimeSpan.FromSeconds(ConfigAssetsMgr.Instance.GetCommonParam().strengthRecoverTime));

        game.RestartAtHome();
        Assert.Equal(wallet, (Gold, CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Diamond)));
        Assert.Equal((stamina - 4, 4), (PowMgr.Instance.curPow, PlayerDataMgr.Instance.curChapterId));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_box_stage_grants_its_gold_and_stores_its_chests()
    {
        using var game = Pilot.InFight(1, StageType.BoxStage);
        var (fight, before) = (GameInsideData.Instance, Gold);
        fight.AddGameGold(40);

        game.WinFight();

        // The expected chests are taken from the fight itself, and the same ids must then appear
        // in the report and in the chest store, in the same order.
        var chests = fight.GetResultPropList().Select(item => item.itemId).ToList();
        Assert.NotEmpty(chests);
        Assert.Equal([ItemId.Gold, .. chests], ReportOf(game).rewards.Select(reward => reward.Item.itemId));
        Assert.Equal(chests, BoxStageDataMgr.Instance.boxRecordDic.Values.Select(box => box.boxId));
        // The wallet grows by just the 40 picked up, and a box stage does not add to the count of
        // games played.
        Assert.Equal((before + 40, 0), (Gold, AppData.Instance.playerGameTimes));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Rewards_pop_in_one_by_one_even_while_a_level_up_has_stopped_the_clock()
    {
        using var game = Pilot.InFight();
        // Opens the card dialog of a level-up, which stops the game clock; the rewards have to
        // appear all the same.
        UIMgr.Instance.ShowDlg(UIDlgId.OmbrelOptions, Params.Factory.Create(1));

        game.WinFight();
        var cells = Pilot.AllShown<UIResultItem>();
        game.Until(() => cells[0].Transform.LocalScale.X > 0);
        // The first cell has begun to grow while the last is still at zero, which shows that they
        // come in turn.
        Assert.Equal(0, cells[^1].Transform.LocalScale.X);
        game.Pass(2);

        Assert.All(cells, cell => Assert.Equal(1, cell.Transform.LocalScale.X));
        Assert.False(game.IsShown(UIDlgId.OmbrelOptions));
        game.LeaveResult();
        // The clock that the level-up stopped must run again once the result is left.
        Assert.Equal(1, Clock.Scale);
    }
}
