/*
 * Checks that stage, reward, box and rank rows fit the pages that show them, and that the first
 * stage gives a new player what the guide goes on to use. The rules are independent of each other.
 * Limits come from the page classes where these expose them and otherwise from the constants here.
 */
namespace Ombrel.Dev;

/// <summary>What the stage pages and the guide take for granted.</summary>
public sealed class HomeRules : IContentRules
{
    const int ClearReward = 2;
    const int RewardsInARow = 4;
    const int StarsPerBoxStage = 3;
    const int StartingGun = 18;
    const int FirstStoryOfStageTwo = 200;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var (stages, rewards) = (tables._stageConfig, tables._stageRewardConfig);
        check.Each(stages, "unitId", stage => stage.unitId <= UIChapterItem.StageCells, "the card has no cell for it");
        // Works both ways: if Spacing were 5, stage 10 would need a challenge and stage 11 could
        // not have one. The last stage may do either.
        check.Each(
            stages,
            "isHaveChallenge",
            stage =>
                stage.isHaveChallenge == (stage.stageId % UIChallengePanel.Spacing == 0)
                || stage.stageId == stages.Count,
            $"the Challenge tab promises one every {UIChallengePanel.Spacing} stages"
        );
        check.Each(
            rewards,
            "passAward",
            reward => reward.passAward.Count <= RewardsInARow,
            $"a row has room for {RewardsInARow} items"
        );
        check.Require(rewards, "type", rewards[1].type == ClearReward, "clearing stage 1 must be enough for reward 1");
        // The count must match exactly, so a surplus reward row fails too.
        check.Each(
            tables._dailyStageConfig,
            "stageId",
            stage => tables._dailyStageRewardConfig.GetInfoList(stage.stageId).Count == UILevelAtDaily.Chests,
            $"needs a reward row for each of the {UILevelAtDaily.Chests} chests"
        );
        check.Each(
            tables._boxStageConfig,
            "stageId",
            stage => tables._boxStageRewardConfig.GetInfoList(stage.stageId).Count == StarsPerBoxStage,
            $"needs {StarsPerBoxStage} star tasks"
        );
        // Only boxes 503 and 504 need a positive count; any other passes.
        check.Each(
            tables._petBoxConfig,
            "guaranteeTimes",
            box => box.boxId is not (503 or 504) || box.guaranteeTimes > 0,
            "the box-stage page counts towards this box"
        );
        check.Each(
            tables.vipLevelConfig,
            "f_viplv",
            level => SpriteFiles.Find($"vip-rank-{level.f_viplv}") is not null,
            "the top bar needs a picture of this rank"
        );

        check.Require(
            stages,
            "passAward",
            stages[1].passAward.Exists(award => award.itemId == ItemId.WhiteKey),
            "stage 1 must pay the key that the guide spends"
        );
        // One entry is enough, with a skillId up to 17 and a lockStoryId from 1 to 199.
        check.Require(
            tables._skillCollectConfig,
            "lockStoryId",
            tables._skillCollectConfig.lists.Exists(skill =>
                skill is { skillId: < StartingGun, lockStoryId: > 0 and < FirstStoryOfStageTwo }
            ),
            "the first fight must unlock a weapon for the guide to collect"
        );
    }
}
