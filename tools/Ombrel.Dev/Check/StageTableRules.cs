/*
 * Checks the normal, daily and box stages and what hangs on them: waves, challenges, offline
 * earnings, rewards and gifts. Check first puts the three stage tables through shared rules, then
 * adds those that hold for one table only, and ends with the rewards the guide relies on.
 * WavesRise and IsWholeChallenge each judge a single stage. Several limits depend on the number of
 * normal stages, so adding or removing stages moves them.
 */
namespace Ombrel.Dev;

/// <summary>The stage tables, their rewards, and what has to exist once per stage.</summary>
public sealed class StageTableRules : IContentRules
{
    /// <summary>A page's card has a cell for each of its stages, and its bar needs two of them.</summary>
    const int StagesPerPage = UIChapterItem.StageCells < 2 ? 2 : UIChapterItem.StageCells;
    const int ChallengeRules = 4;
    const int ClearReward = 2;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var stages = tables._stageConfig;
        foreach (var table in new[] { stages, tables._dailyStageConfig, tables._boxStageConfig })
        {
            check.GapFree(table, "stageId");
            check.Each(
                table,
                "chapterId",
                stage => stage.chapterId >= 1 && stage.chapterId <= table.MaxChapterNum(),
                "pages must run from 1 without a gap"
            );
            check.Each(
                table,
                "endWaveId",
                stage => WavesRise(stage, tables),
                "every wave of the range must exist and start later than the one before"
            );
            check.Each(
                table,
                "challengeInfoList",
                stage => stage.skippedChallenges == 0,
                "every entry needs two numbers"
            );
        }

        // Counts the stages of the page each stage belongs to, so a page that is too short is
        // reported once for each of its stages.
        check.Each(
            stages,
            "chapterId",
            stage => stages.GetInfoList(stage.chapterId).Count >= StagesPerPage,
            $"a page needs {StagesPerPage} stages"
        );
        check.Each(
            stages,
            "isHaveChallenge",
            stage => !stage.isHaveChallenge || IsWholeChallenge(stage),
            $"a challenge needs {ChallengeRules} rules, three award lists and a picture"
        );
        // A missing row gives null, which equals no stage id, so absence and a wrong level fail
        // alike.
        check.Each(
            stages,
            "stageId",
            stage => tables._offlineConfig.GetInfo(stage.stageId)?.level == stage.stageId,
            "the stage has no row of offline earnings"
        );
        // Box stages have one page each, so both numbers must be the same.
        check.Each(
            tables._boxStageConfig,
            "chapterId",
            stage => stage.chapterId == stage.stageId,
            "must equal stageId"
        );
        check.Each(
            tables._boxStageConfig,
            "boxStageDropId",
            stage => stage.boxStageDropId > 0,
            "a box stage needs chest odds"
        );

        var rewards = tables._stageRewardConfig;
        check.GapFree(rewards, "indexId");
        check.GapFree(tables._dailyStageRewardConfig, "indexId");
        check.GapFree(tables._boxStageRewardConfig, "indexId");
        // A reward for clearing needs a stage after its own. With 40 stages, one for clearing
        // stage 39 passes (39 + 1 <= 40) and one for stage 40 fails, while other types may still
        // belong to stage 40.
        check.Each(
            rewards,
            "chapterId",
            reward => reward.chapterId + (reward.type == ClearReward ? 1 : 0) <= stages.Count,
            "out of reach: the last stage never counts as cleared"
        );
        // Strictly below the count for the same reason: with 40 stages the highest usable limit is
        // 39.
        check.Each(
            tables._stageGiftConfig,
            "chapterLimit",
            gift => gift.chapterLimit < stages.Count,
            "out of reach: the last stage never counts as cleared"
        );

        // The guide's road.
        check.Require(
            rewards,
            "chapterId",
            rewards[1].chapterId == 1,
            "reward 1 opens the shop and must belong to stage 1"
        );
        // The list pattern accepts exactly one element, so a second reward for stage 2 breaks the
        // rule even if the first is right.
        check.Require(
            rewards,
            "chapterId",
            rewards.GetInfoList(2) is [{ type: ClearReward, indexId: <= 3 }],
            "stage 2 needs exactly one reward, for clearing it, among the first three"
        );
    }

    /// <summary>
    /// More rules than four are allowed, but each of the three award lists needs at least one
    /// entry.
    /// </summary>
    static bool IsWholeChallenge(StageInfo stage) =>
        stage
            is {
                challengeInfoList.Count: >= ChallengeRules,
                challengeIconName: not "",
                difficulityAward_1: not [],
                difficulityAward_2: not [],
                difficulityAward_3: not []
            };

    /// <summary>
    /// A missing wave leaves a null start, and comparing with null is false, so a gap fails without
    /// a test of its own. Starts of 5, 12, 20 pass; 5, 5 and 5, null, 20 do not. The pattern on the
    /// last start also rejects an empty range, which the pairwise test alone would let through.
    /// </summary>
    static bool WavesRise(StageInfo stage, ConfigTables tables)
    {
        var starts = ContentCheck
            .Ids(stage.startWaveId, stage.endWaveId)
            .Select(id => tables._waveEnemyConfig.GetInfo(id)?.startRunTime)
            .ToList();
        return starts is [.., > 0] && starts.Zip(starts.Skip(1)).All(pair => pair.First < pair.Second);
    }
}
