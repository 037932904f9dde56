/*
 * Holds the event tables to the screens that show them: wheel segments, ranking tiers, packs,
 * tasks, offline earnings and timed boxes. Some limits are read from the dialog classes, so
 * changing one there moves the rule with it; the rest are written here. Check runs three helper
 * passes and then its own rules, and none depends on the result of another.
 */
namespace Ombrel.Dev;

/// <summary>What the event and daily screens expect of their tables.</summary>
public sealed class EventRules : IContentRules
{
    const int WheelSegments = 12;
    const int SurpriseDays = 7;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        CheckTurntable(check, tables._turntableConfig);
        CheckTasks(check, tables);
        CheckTimeBoxes(check, tables);

        // Steps are compared as whole days: the cast drops a fraction, so 1.2 and 1.7 would both
        // count as 1.
        check.Rising(tables._openRewardConfig, "f_value", step => (int)step.f_value);
        check.Each(
            tables._openRewardConfig,
            "f_value",
            step => step.f_value is >= 1 and <= SurpriseDays,
            $"the bar spans days 1 to {SurpriseDays}"
        );
        // Compares the tiers as text and in table order, so a swapped, missing or sixth tier fails
        // as surely as a wrong bound.
        check.Require(
            tables.payRankingConfig,
            "f_rankingList",
            tables
                .payRankingConfig.Rows.Select(tier => string.Join('/', tier.f_rankingList))
                .SequenceEqual(["1/1", "2/2", "3/3", "4/10", "11/20"]),
            "the tiers must be the groups of the reply: 1, 2, 3, 4 to 10 and 11 to 20"
        );
        check.Each(
            tables._activityGiftConfig,
            "awardList",
            gift => gift.awardList.Count == UIActivityGiftItem.AwardCount,
            $"a festival pack shows {UIActivityGiftItem.AwardCount} goods"
        );
        // Only the ids of the normal stage table are looked up; offline rows for other levels do
        // no harm.
        check.Require(
            tables._offlineConfig,
            "level",
            tables._stageConfig.Keys.All(stage => tables._offlineConfig.Rows.Any(row => row.level == stage)),
            "every stage needs a row, or it earns at the highest rates"
        );
        check.Each(
            tables._offlineConfig,
            "maxTime",
            row => row.maxTime >= OfflineDlg.ShortestClaim,
            $"earnings are claimed from {OfflineDlg.ShortestClaim} s away"
        );
    }

    static void CheckTurntable(ContentCheck check, TurntableConfig wheel)
    {
        var segments = LuckyTurntableDlg.intItemList;
        // Flattened and sorted, the lists must equal 0 to 11, so no segment is missing or used
        // twice. The wheel may have more rows than there are lists.
        check.Require(
            wheel,
            "f_multiple",
            wheel.Count >= segments.Count
                && segments.SelectMany(row => row).Order().SequenceEqual(Enumerable.Range(0, WheelSegments)),
            $"the wheel shares its {WheelSegments} segments among its first {segments.Count} multiples"
        );
        check.Rising(wheel, "f_multiple", row => row.f_multiple);
        // A row is tied to its segments by its position in the table, so moving rows changes which
        // segments they own. The pattern wants a list of exactly one entry, 6; a row past the
        // lists gets null and fails.
        check.Each(
            wheel,
            "f_multiple",
            row => row.f_multiple != 15 || segments.ElementAtOrDefault(wheel.lists.IndexOf(row)) is [6],
            "15 belongs on segment 6 alone"
        );
        check.Require(
            wheel,
            "f_probability",
            wheel.Rows.Sum(row => row.f_probability) == 100,
            "the odds must sum to 100"
        );
    }

    static void CheckTasks(ContentCheck check, ConfigTables tables)
    {
        const string AboveZero = "a target must be above 0";
        check.Each(tables._dailyTaskConfig, "value", task => task.value > 0, AboveZero);
        check.Each(tables._activityTaskConfig, "value", task => task.value > 0, AboveZero);
        check.Each(tables._achievementConfig, "value", step => step.value > 0, AboveZero);
        check.Each(tables._sevenTaskConfig, "targetNumber", task => task.targetNumber > 0, AboveZero);
        // The first award is read only for rows shown as equipment, so such a row must have at
        // least one.
        check.Each(
            tables._sevenRewardConfig,
            "showType",
            step => step.showType != UIScoreAwardItem.ShownAsEquipment || ItemId.IsEquipment(step.awardList[0].itemId),
            "only equipment can stand in the place of a chest"
        );
    }

    static void CheckTimeBoxes(ContentCheck check, ConfigTables tables)
    {
        var boxes = tables._petBoxConfig;
        check.Each(
            boxes,
            "lockTime",
            box => box.lockTime >= TimeBoxShowDlg.PriceBlock,
            "so short a wait would cost nothing to skip"
        );
        // Both lists are tested but a finding names the pet column alone, so look at
        // showProbabilyList_Eq as well.
        check.Each(
            boxes,
            "showProbabilyList_Pet",
            box =>
                box.showProbabilyList_Eq.Count == TimeBoxDetailsTip.Qualities
                && box.showProbabilyList_Pet.Count == TimeBoxDetailsTip.Qualities,
            $"both lists of odds need {TimeBoxDetailsTip.Qualities} entries"
        );
        // Comparing with true makes a missing drop row fail, since the chain then gives null. An
        // entry of 0 gets no exemption as "nothing".
        check.Each(
            tables._boxStageConfig,
            "boxStageDropId",
            stage =>
                tables
                    ._probabilityConfig.GetInfo(stage.boxStageDropId)
                    ?.content.itemList.All(drop => boxes.GetInfo(drop.itemId) is not null) == true,
            "must name a list of time boxes"
        );
    }
}
