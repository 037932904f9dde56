/*
 * Keeps a player's daily challenge: a stage drawn with one buff and one debuff, the day's results
 * and the chests claimed. Draw makes that state, and the other methods work on it through
 * visit.Today.Challenge. FightReports.Start uses up a try in Fights when a fight begins, Record
 * then takes in the settled result, and ClaimChest pays by what Record has stored.
 */
namespace Ombrel.Server;

public sealed class DailyChallengeDay
{
    public int StageId { get; set; }
    public int Buff { get; set; }
    public int Debuff { get; set; }
    public Quota Fights { get; init; } = new();
    public int BestSeconds { get; set; }
    public bool Passed { get; set; }
    public SortedSet<int> Chests { get; init; } = [];
}

/// <summary>Each day one stage, one buff and one debuff.</summary>
static class DailyChallenge
{
    const int FirstBuff = 8001;
    const int FirstDebuff = 9001;
    const int ModifiersOfAKind = 6;

    public static DailyChallengeDay Draw(Visit visit)
    {
        // Stages run from 1 to MaxStageNum, hence the + 1; buffs run from 8001 to 8006 and debuffs
        // from 9001 to 9006.
        var luck = visit.Luck("daily challenge");
        return new()
        {
            StageId = luck.Next(visit.Tables._dailyStageConfig.MaxStageNum()) + 1,
            Buff = FirstBuff + luck.Next(ModifiersOfAKind),
            Debuff = FirstDebuff + luck.Next(ModifiersOfAKind),
        };
    }

    public static object Show(Visit visit)
    {
        var day = visit.Today.Challenge;
        // Claimed is tested first, because a claimed chest still counts as reached.
        int State(StageRewardInfo chest) =>
            day.Chests.Contains(chest.indexId) ? DailyChestState.Claimed
            : IsReached(day, chest) ? DailyChestState.Claimable
            : DailyChestState.Locked;
        var chests = visit.Tables._dailyStageRewardConfig.GetInfoList(day.StageId);
        return new
        {
            fightCnt = day.Fights.Used,
            stage = new
            {
                id = day.StageId,
                useTime = day.BestSeconds,
                isPass = day.Passed,
            },
            continueSeconds = visit.Now.SecondsToMidnight,
            deBuffer = day.Debuff,
            buffer = day.Buff,
            rewards = chests.Select(chest => new { id = chest.indexId, state = State(chest) }),
        };
    }

    public static void Record(Visit visit, FightOutcome fight)
    {
        Refusal.Unless(fight.StageId <= visit.Tables._dailyStageConfig.MaxStageNum());
        // Counted ahead of the day check, so a fight carried over midnight still adds to the deed.
        visit.Count(Deed.DailyChallengeFights);

        // A fight begun before midnight keeps its loot, but opens no chest of the new day.
        var day = visit.Today.Challenge;
        // The new day may have drawn the same stage; Used == 0 then tells that no fight has begun
        // today.
        if (fight.StageId != day.StageId || day.Fights.Used == 0)
            return;
        day.BestSeconds = Math.Max(day.BestSeconds, fight.Seconds);
        day.Passed |= fight.Passed;
    }

    public static object ClaimChest(Visit visit, Body body)
    {
        var day = visit.Today.Challenge;
        var chest = Refusal.UnlessFound(visit.Tables._dailyStageRewardConfig.GetInfo(body.Int("id")));
        // GetInfo finds a chest by id alone, so its stage must be matched with today's here.
        Refusal.UnlessFirstClaim(day.Chests, chest.indexId, chest.chapterId == day.StageId && IsReached(day, chest));
        return visit.Award(chest.passAward);
    }

    /// <summary>
    /// A pass reaches the stage's chests whatever the time; without one, a survival chest with
    /// timeCondition 180 needs a best of 180 seconds or more.
    /// </summary>
    static bool IsReached(DailyChallengeDay day, StageRewardInfo chest) =>
        day.Passed || (chest.type == MainStages.SurvivalReward && day.BestSeconds >= chest.timeCondition);
}
