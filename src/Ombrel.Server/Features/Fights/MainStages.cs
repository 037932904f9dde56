/*
 * Reports the main stages to the client, stores fight results on them and pays their rewards.
 * Record passes a normal fight to the account's StageLadder, which keeps the bests and opens the
 * next stage, while RecordChallenge raises only the challenge tier. Both claim methods read these
 * stored bests, so a result has to be recorded before its reward can be claimed.
 */
namespace Ombrel.Server;

/// <summary>The main ladder with its stage rewards and challenge tiers.</summary>
static class MainStages
{
    public const int ChallengeTiers = 3;

    /// <summary>The reward type that asks for a time survived; the other asks for a clear.</summary>
    public const int SurvivalReward = 1;

    public static object Show(Visit visit) =>
        new
        {
            maxStage = visit.FurthestStage,
            stageId = visit.FurthestStage,
            stageList = Enumerable.Range(1, visit.FurthestStage).Select(id => Describe(id, Best(visit, id))),
        };

    /// <summary>
    /// Gives the record held in the account, so callers change it in place.
    /// </summary>
    public static StageBest Best(Visit visit, int stageId) => visit.Account.Stages.Records.Ensure(stageId);

    public static void Record(Visit visit, FightOutcome fight)
    {
        visit.Account.Stages.Record(fight, visit.Tables._stageConfig);
        SevenDays.OpenWhenDue(visit);
    }

    public static void RecordChallenge(Visit visit, FightOutcome fight, int tier)
    {
        Refusal.Unless(fight.StageId < visit.FurthestStage && visit.Tables._stageConfig[fight.StageId].isHaveChallenge);
        var best = Best(visit, fight.StageId);
        // Tiers are cleared in order: with tier 1 done, 1 and 2 may be fought but 3 is refused.
        Refusal.Unless(tier <= best.ChallengeTier + 1);
        if (fight.Passed)
            best.ChallengeTier = Math.Max(best.ChallengeTier, tier);
        // A lost challenge counts too.
        visit.Count(Deed.ChallengeFights);
    }

    public static object ClaimReward(Visit visit, Body body)
    {
        var reward = Refusal.UnlessFound(visit.Tables._stageRewardConfig.GetInfo(body.Int("index")));
        var best = Best(visit, reward.chapterId);
        // Survival time may come from lost fights, as StageLadder keeps the best of both. A clear
        // is read from the ladder: with stage 5 the furthest, stages 1 to 4 count as cleared.
        var reached =
            reward.type == SurvivalReward
                ? best.Seconds >= reward.timeCondition
                : reward.chapterId < visit.FurthestStage;
        Refusal.UnlessFirstClaim(best.Rewards, reward.indexId, reached);
        return visit.Award(reward.passAward);
    }

    public static object ClaimChallenge(Visit visit, Body body)
    {
        var (stageId, tier) = (body.Int("stageId"), body.Int("challenge", 1, ChallengeTiers));
        var (best, stage) = (Best(visit, stageId), visit.Tables._stageConfig[stageId]);
        // Tiers below the best one stay claimable, each once, in any order.
        Refusal.UnlessFirstClaim(best.ChallengeRewards, tier, best.ChallengeTier >= tier);
        return visit.Award(
            new[] { stage.difficulityAward_1, stage.difficulityAward_2, stage.difficulityAward_3 }[tier - 1]
        );
    }

    static object Describe(int stageId, StageBest best) =>
        new
        {
            stageId,
            maxWave = best.Wave,
            maxFightSecond = best.Seconds,
            killCount = best.Kills,
            pickWaveRewardList = best.Rewards,
            maxChallenge = best.ChallengeTier,
            challengeReward = best.ChallengeRewards,
            isBuyStageGift = best.GiftBought,
        };
}
