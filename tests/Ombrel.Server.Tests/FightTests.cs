/*
 * Plays fights against a bench server the way a client does: a start report takes the stamina and
 * opens a fight, and a result report settles it and credits its items. Each test shapes its
 * account in the SignIn callback, sends requests, and then checks either the replies or the
 * account as the server holds it. Tell expects an empty reply, Ask returns a body, and IsRefused
 * names the refusal. Time passes through bench.Time, and most expected numbers are computed from
 * the game tables and Common instead of being written out.
 */
namespace Ombrel.Server.Tests;

using static Ombrel.Server.Tests.Bench;

public sealed class FightTests : IDisposable
{
    /// <summary>
    /// Tests derive other pieces from this id: adding 1 gives the piece that a merge makes of it,
    /// and adding 100 gives a different piece of loot.
    /// </summary>
    const int WhiteWeapon = 1010101;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own bench and
    /// accounts such as "ada" do not carry over.
    /// </summary>
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_result_credits_exactly_its_list_and_only_once_per_fight()
    {
        var ada = bench.SignIn(account => account[ItemId.Gold] = 0);
        // Gold is listed twice on purpose: both entries count, 100 + 7 = 107. The skills "3" and
        // "101" end up as one collection entry, skillId 3 with both of its states at 1.
        var result = Reports.Result(
            1,
            items: [new(ItemId.Gold, 100), new(ItemId.Gold, 7)],
            skills: new() { ["3"] = 6, ["101"] = 2 }
        );
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.Tell(Reports.OpCode, result);
        // The same report again, with no start between: it still gets the empty reply, as a resend
        // should, but the gold stays at 107.
        ada.Tell(Reports.OpCode, result);

        var account = ada.SignIn();
        Assert.Equal((107, 2), (account.Int("gold"), account["stage"]!.Int("maxStage")));
        var skill = Assert.Single(account.List("tujian"));
        Assert.Equal((3, 1, 1), (skill.Int("skillId"), skill.Int("skillState"), skill.Int("redSkillState")));

        // A new start makes the identical result count once more, 107 + 107 = 214, so it is the
        // fight and not the content of the report that limits the credit.
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.Tell(Reports.OpCode, result);
        Assert.Equal(214, ada[ItemId.Gold]);
    }

    [Fact]
    public void A_start_that_comes_again_with_its_id_takes_its_stamina_and_daily_try_once()
    {
        var ada = bench.SignIn(account => account.ReachStage(2));
        var stage = ada.Ask(10066)["stage"]!.Int("id");
        (int Stamina, int Tries) Taken() =>
            bench.Server.Read(
                "ada",
                account => (Common.maxStrength - account[ItemId.Stamina], account.Account.Today.Challenge.Fights.Used)
            );
        var cost = Common.dailyFirePowNum;

        // Resent while the fight is open, and again after it was settled: the result is credited once.
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily, "00c0ffee00c0ffee"));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily, "00c0ffee00c0ffee"));
        ada.Tell(Reports.OpCode, Reports.Result(stage, Reports.Daily, seconds: 5));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily, "00c0ffee00c0ffee"));
        // Taken gives stamina as the distance below the maximum, so three starts with one id must
        // show a single cost and a single try.
        Assert.Equal((cost, 1), Taken());
        // Six seconds instead of five makes this a different result, not a resend of the settled
        // one. No fight is open for it, because the repeated start did not reopen the old one, so
        // it is refused.
        ada.IsRefused(Refused.NotAvailable, Reports.OpCode, Reports.Result(stage, Reports.Daily, seconds: 6));

        // Another id is another fight, and the first start coming late after it reopens nothing.
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily, "00c0ffee00c0ffef"));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily, "00c0ffee00c0ffee"));
        // Two distinct ids make two fights. Had the late first start counted again, this would be
        // three costs and three tries.
        Assert.Equal((2 * cost, 2), Taken());
        ada.Tell(Reports.OpCode, Reports.Result(stage, Reports.Daily, seconds: 7));

        // Without an id every start is a new fight, as it was before the ids.
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        // The two normal starts add their own stamina price twice, while the daily tries stay at 2
        // because normal fights do not use them.
        Assert.Equal((2 * cost + 2 * Common.playGamePowPay, 2), Taken());
        // The wins are the daily results of 5 and 7 seconds. The refused one of 6 seconds must not
        // be counted.
        Assert.Equal(2, bench.Server.Read("ada", account => account.Account.Deeds.GetValueOrDefault(Deed.Wins)));
    }

    [Fact]
    public void A_result_without_its_stage_is_refused_and_neither_pays_nor_begins_a_fight()
    {
        var ada = bench.SignIn(account => account.ReachStage(2));
        var before = (ada[ItemId.Gold], ada[ItemId.Stamina]);
        // Sent without a start and with stage 0. If any of it were processed, the 2400 gold, the
        // daily try or an open fight would show up in the checks below.
        var stageless = Reports.Result(0, Reports.Daily, won: false, items: [new(ItemId.Gold, 2400)]);

        ada.IsRefused(Refused.Malformed, Reports.OpCode, stageless);

        Assert.Equal(before, (ada[ItemId.Gold], ada[ItemId.Stamina]));
        Assert.Equal(
            (0, null),
            bench.Server.Read("ada", account => (account.Account.Today.Challenge.Fights.Used, account.Account.Fight))
        );
    }

    [Fact]
    public void The_collection_grows_from_weapons_of_stages_and_from_stories_but_not_from_challenges()
    {
        // GetSkillId gives 0 for a story without a skill, so the test looks for one that does
        // unlock something.
        var story = Tables._storyConfig.Rows.First(line => Tables._skillCollectConfig.GetSkillId(line.index) != 0);
        var challenge = Tables._stageConfig.Rows.First(row => row.isHaveChallenge).stageId;
        // The account must have reached the chapter of the story and also be past the challenge
        // stage. With chapter 3 and challenge stage 5, for instance, that is stage 6.
        var furthest = Math.Max(story.chapterId, challenge + 1);
        var ada = bench.SignIn(account => account.ReachStage(furthest));
        List<int> Collected() => ada.SignIn().List("tujian").ConvertAll(skill => skill.Int("skillId"));
        // The first id not yet collected, so that its later presence can only come from the
        // reports sent here.
        var unseen = Enumerable.Range(1, 99).Except(Collected()).First();
        var used = new Dictionary<string, int> { [unseen.ToString()] = 1 };

        ada.Tell(Reports.OpCode, Reports.Result(challenge, Reports.Challenge, tier: 1, skills: used));
        Assert.DoesNotContain(unseen, Collected());
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        // The fight is lost, yet the weapon used in it is collected. The challenge above reported
        // the same weapon and added nothing.
        ada.Tell(Reports.OpCode, Reports.Result(furthest, won: false, skills: used));
        Assert.Contains(unseen, Collected());

        // A separate account, so that what ada has collected cannot hide whether the story itself
        // gives the skill.
        var told = bench.SignIn(account => account.ReachStage(story.chapterId), "bo");
        var skill = Tables._skillCollectConfig.GetSkillId(story.index);
        Assert.DoesNotContain(skill, told.SignIn().List("tujian").Select(entry => entry.Int("skillId")));
        told.Tell(10069, new { id = story.index });
        Assert.Contains(skill, told.SignIn().List("tujian").Select(entry => entry.Int("skillId")));
    }

    [Fact]
    public void Reports_hero_choices_and_stories_have_a_bare_empty_reply_and_the_others_a_body()
    {
        var challenge = Tables._stageConfig.Rows.First(row => row.isHaveChallenge).stageId;
        var story = Tables._storyConfig.Rows.First(line => line.chapterId == 1);
        // Being one stage past the challenge stage opens its challenge, and the pet is the one
        // with id 1 that the lock and detail requests at the end refer to.
        var ada = bench.SignIn(account =>
        {
            account.ReachStage(challenge + 1);
            account[ItemId.Diamond] = 1000;
            account.GivePet(Tables._petConfig.Keys[0]);
        });

        // Tell accepts only the literal "", not an encrypted empty text.
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.Tell(Reports.OpCode, Reports.Revive(1));
        ada.Tell(Reports.OpCode, Reports.Revive(2));
        ada.Tell(Reports.OpCode, Reports.Result(challenge + 1, won: false));
        ada.Tell(Reports.OpCode, Reports.Result(challenge, Reports.Challenge, tier: 1));
        ada.Ask(10075, new { stageId = 1 });
        ada.Tell(Reports.OpCode, Reports.BoxResult(1));
        ada.Tell(10062, new { heroId = 1 });
        ada.Tell(
            10063,
            new
            {
                heroId = 1,
                dress = 0,
                pos = 1,
            }
        );
        ada.Tell(10069, new { id = story.index });

        Assert.NotNull(ada.Ask(10006, new { f_index = 1001 }));
        Assert.NotNull(ada.Ask(10204, new { id = 1, isLock = 1 }));
        Assert.NotNull(ada.Ask(10205, new { id = 1 }));
    }

    [Fact]
    public void New_pieces_take_the_smallest_free_ids_in_the_order_of_the_reply()
    {
        var ada = bench.SignIn(account => account.Give(WhiteWeapon, 4));
        // The four pieces have ids 1 to 4. The merge raises piece 2 and uses up 1 and 3, which
        // leaves 2 and 4 in the bag and makes 1, 3 and then 5 the next free ids.
        ada.Ask(10015, new { master = 2, materials = new[] { 1, 3 } });
        // The order matters: the first entry takes id 1, and the two white pieces of the second
        // take 3 and 5.
        var loot = new Lot[] { new(WhiteWeapon + 100, 1), new(WhiteWeapon, 2) };
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.Tell(Reports.OpCode, Reports.Result(1, won: false, items: loot));

        var bag = ada.Ask(10012)
            .List("equipmentList")
            .ToDictionary(piece => piece.Int("id"), piece => piece.Int("equipmentId"));
        Assert.Equal([1, 2, 3, 4, 5], bag.Keys.Order());
        Assert.Equal((WhiteWeapon + 100, WhiteWeapon + 1, WhiteWeapon), (bag[1], bag[2], bag[3]));
        Assert.Equal((WhiteWeapon, WhiteWeapon), (bag[4], bag[5]));
    }

    [Fact]
    public void Stages_tiers_and_rewards_cannot_be_skipped_and_the_last_stage_stays_the_furthest()
    {
        var stage = Tables._stageConfig.Rows.First(row => row.isHaveChallenge).stageId;
        // With stage + 1 as the furthest, stage + 2 is one too far, tier 2 is closed until tier 1
        // is won, and the last stage reward is out of reach.
        var ada = bench.SignIn(account => account.ReachStage(stage + 1));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        ada.IsRefused(Refused.NotAvailable, Reports.OpCode, Reports.Result(stage + 2));
        ada.IsRefused(Refused.NotAvailable, Reports.OpCode, Reports.Result(stage, Reports.Challenge, tier: 2));
        ada.IsRefused(Refused.NotAvailable, 10018, new { index = Tables._stageRewardConfig.Count });
        // A lost challenge is accepted as a report but does not complete the tier, so its reward
        // stays closed.
        ada.Tell(Reports.OpCode, Reports.Result(stage, Reports.Challenge, won: false, tier: 1));
        ada.IsRefused(Refused.NotAvailable, 10051, new { stageId = stage, challenge = 1 });

        var last = Tables._stageConfig.MaxStageNum();
        var bo = bench.SignIn(account => account.ReachStage(last), "bo");
        bo.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        // Winning normally moves the furthest stage on by one. Here that would point past the end
        // of the stage table, so it has to stay where it is.
        bo.Tell(Reports.OpCode, Reports.Result(last));
        Assert.Equal(last, bench.Server.Read("bo", bo => bo.Account.Stages.Furthest));
    }

    [Fact]
    public void Stamina_regenerates_from_the_moment_it_leaves_the_maximum()
    {
        var (max, step, cost) = (Common.maxStrength, Common.strengthRecoverTime, Common.playGamePowPay);
        var ada = bench.SignIn();
        (int, int) Stamina() =>
            ada.Ask(10040, new { modules = new[] { 1 } }) is var reply
                ? (reply.Int("strength"), reply.Int("strengthSeconds"))
                : default;

        // Time spent at the maximum must not count towards the next point. The odd half step is
        // there to expose a clock that runs on from the sign-in.
        bench.Time.Pass(step * 3.5);
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Normal));
        // Two full steps after the start give 2 points, and the remaining step minus 0.25 seconds
        // is shown as a whole step. A clock running since the sign-in would also give 2 points,
        // but with only about half a step left.
        bench.Time.Pass(step * 2 + 0.25);
        Assert.Equal((max - cost + 2, step), Stamina());

        ada.Ask(10039, new { type = 1 });
        Assert.Equal(max, Stamina().Item1);
        // This purchase may go beyond the maximum. The day that follows neither adds to the
        // surplus nor cuts it back.
        ada.Ask(10039, new { type = 2 });
        bench.Time.Pass(days: 1);
        Assert.Equal(max + Common.strengthBuyValue, Stamina().Item1);
    }

    [Fact]
    public void A_daily_pass_opens_every_chest_until_midnight_even_without_a_best_time()
    {
        var ada = bench.SignIn();
        var stage = ada.Ask(10066)["stage"]!.Int("id");
        // Runs dailyFireTimes - 2 times, and the two starts after the loop use up the rest. With 5
        // tries a day that is 3 + 2, so the next start is refused.
        for (var fight = 2; fight < Common.dailyFireTimes; fight++)
            ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily));
        ada.Tell(Reports.OpCode, Reports.Result(stage, Reports.Daily, won: false, seconds: 5));
        ada.Tell(Reports.OpCode, Reports.Start(Reports.Daily));
        // The win reports fewer seconds than the loss before it and still opens every chest, so it
        // is the pass that counts and not an improved time.
        ada.Tell(Reports.OpCode, Reports.Result(stage, Reports.Daily, seconds: 4));
        ada.IsRefused(Refused.LimitReached, Reports.OpCode, Reports.Start(Reports.Daily));
        Assert.All(
            ada.Ask(10066).List("rewards"),
            chest => Assert.Equal(DailyChestState.Claimable, chest.Int("state"))
        );

        // Passing exactly the seconds that the reply announces must land in the new day, where the
        // tries are back at 0 and the chests are locked again.
        bench.Time.Pass(ada.Ask(10066).Int("continueSeconds"));
        Assert.Equal(0, ada.Ask(10066).Int("fightCnt"));
        Assert.All(ada.Ask(10066).List("rewards"), chest => Assert.Equal(DailyChestState.Locked, chest.Int("state")));
    }

    [Fact]
    public void Box_stage_chests_honour_the_guarantee_and_the_eight_slots_and_survive_a_restart()
    {
        // Seven boxes leave one of the eight slots free, and a guarantee with no boxes before it
        // makes the next box a 504.
        var ada = bench.SignIn(account =>
        {
            for (var i = 0; i < 7; i++)
                account.GiveTimeBox(501);
            account.Account.BoxStages.Guarantee = new(504, BoxesBefore: 0);
        });
        // The offer is made before the restart and picked up after it, so the server has to find
        // it in what it stored.
        var offered = ada.Ask(10075, new { stageId = 1 }).List("boxList");
        bench.Restart();

        ada.IsRefused(
            Refused.NotAvailable,
            10076,
            new
            {
                pass = 0,
                cnt = offered.Count + 1,
                stageId = 1,
            }
        );
        var pickUp = new
        {
            pass = 0,
            cnt = offered.Count,
            stageId = 1,
        };
        // One box arrives however many were offered, because a single slot was free, and it is the
        // guaranteed one.
        Assert.Equal(504, Assert.Single(ada.Ask(10076, pickUp).List("boxList")).Int("boxId"));
        ada.IsRefused(Refused.AlreadyDone, 10076, pickUp);
        var row = ada.SignIn()["boxStage"]!;
        // Once the 504 has been handed out, the guarantee moves to box 503 and starts from that
        // box's full count in the table.
        Assert.Equal((503, Tables._petBoxConfig[503].guaranteeTimes), (row.Int("baodiBoxId"), row.Int("baodiCnt")));
    }

    [Fact]
    public void Box_stage_chests_are_rolled_at_the_odds_of_the_drop_tip()
    {
        var odds = Tables._probabilityConfig[Tables._boxStageConfig[1].boxStageDropId].content.itemList;
        var rolled = bench.Server.Read(
            "ada",
            ada =>
            {
                // Puts the guarantee out of reach, since a guaranteed box would displace a rolled
                // one and distort the shares.
                ada.Account.BoxStages.Guarantee = new(odds[0].itemId, BoxesBefore: int.MaxValue);
                return Enumerable
                    .Range(0, 3000)
                    .SelectMany(_ => JsonNode.Parse(ada.Request(10075, new { stageId = 1 }))!.List("boxList"))
                    .Select(box => box.Int("id"))
                    .ToList();
            }
        );

        foreach (var entry in odds)
        {
            // Weights are turned into percentages of their sum: a weight of 1 among a total of 4
            // is 25.
            var shown = 100.0 * entry.weight / odds.Sum(other => other.weight);
            var seen = 100.0 * rolled.Count(id => id == entry.itemId) / rolled.Count;
            // The tolerance grows with the root of the share: 25 percent may be off by 2.5 points.
            // With 3000 boxes the standard deviation there is about 0.8, so chance alone rarely
            // gets that far.
            Assert.Equal(shown, seen, tolerance: Math.Sqrt(shown) / 2);
        }
    }

    [Fact]
    public void Kill_stars_add_up_over_fights_and_are_met_at_their_target()
    {
        var star = Tables._boxStageRewardConfig.GetInfoList(1).First(row => row.type == 2);
        var ada = bench.SignIn();
        ada.Ask(10075, new { stageId = 1 });
        // One kill short of the target, so the star is refused. The single kill of the next fight
        // completes it only if the kills of both fights are added up.
        ada.Tell(Reports.OpCode, Reports.BoxResult(1, won: false, kills: star.targetValue - 1, seconds: 600));
        ada.IsRefused(Refused.NotAvailable, 10079, new { fIndex = star.indexId });
        ada.Ask(10075, new { stageId = 1 });
        ada.Tell(Reports.OpCode, Reports.BoxResult(1, won: false, kills: 1));
        Assert.Equal(Lot.Of(star.passAward), ada.Ask(10079, new { fIndex = star.indexId }).Lots());
    }

    [Fact]
    public void Time_boxes_unlock_one_at_a_time_and_cost_no_more_than_the_dialog_shows()
    {
        var row = Tables._petBoxConfig[503];
        var ada = bench.SignIn(account =>
        {
            account[ItemId.Diamond] = 10_000;
            for (var i = 0; i < 3; i++)
                account.GiveTimeBox(row.boxId);
        });
        var ids = ada.SignIn()["boxStage"]!.List("boxList").ConvertAll(box => (string)box["boxInsId"]!);
        // As used below, op 1 starts the unlocking, op 2 takes a box whose time is up, and op 3
        // pays diamonds to open it at once.
        object Op(int box, int op) => new { boxInsId = ids[box], op };

        ada.Ask(10077, Op(0, 1));
        ada.IsRefused(Refused.NotAvailable, 10077, Op(1, 1));
        ada.IsRefused(Refused.NotAvailable, 10077, Op(0, 2));
        // Box 1 was never started, so its whole lock time is charged, one addSpeedPay per 720
        // seconds. A lock time of 7200 would cost ten of them.
        Assert.Equal(row.addSpeedPay * (row.lockTime / 720), ada.Ask(10077, Op(1, 3)).Int("payDiamond"));
        // Leaves 719.5 seconds on box 0, which is charged as one begun block of 720.
        bench.Time.Pass(row.lockTime - 719.5);
        Assert.Equal(row.addSpeedPay, ada.Ask(10077, Op(0, 3)).Int("payDiamond"));

        // Box 2 can start because box 0 is gone. After the seconds announced in the reply it opens
        // for free.
        bench.Time.Pass(ada.Ask(10077, Op(2, 1))["box"]!.Int("completeSeconds"));
        Assert.Equal(0, ada.Ask(10077, Op(2, 2)).Int("payDiamond"));
    }
}
