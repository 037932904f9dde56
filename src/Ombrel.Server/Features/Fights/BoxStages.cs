/*
 * Takes a fight on the box ladder from Start, which rolls and stores the chests on offer, to
 * CollectChests, which turns those picked up into held boxes. Record adds the outcome of a fight
 * to the ladder, and the stars are judged from these records. The offer lives on the account
 * between the two calls, and OfferedOnStage at 0 means that there is none.
 */
namespace Ombrel.Server;

/// <summary>The ladder whose bosses drop timed boxes, and its star targets.</summary>
static class BoxStages
{
    const int ClearStar = 1;

    public static object Show(Visit visit)
    {
        var ladder = visit.Account.BoxStages.Ladder;
        return new
        {
            maxStage = ladder.Furthest,
            stageList = ladder.Records.Select(record => new
            {
                stageId = record.Key,
                maxWave = record.Value.Wave,
                maxFightSecond = record.Value.Seconds,
                killCount = record.Value.Kills,
            }),
        };
    }

    /// <summary>Rolls one chest for each boss wave of the stage.</summary>
    public static object Start(Visit visit, Body body)
    {
        var (progress, tables) = (visit.Account.BoxStages, visit.Tables);
        var stageId = body.Int("stageId", min: 1);
        Refusal.Unless(stageId <= progress.Ladder.Furthest);
        var stage = tables._boxStageConfig[stageId];
        var odds = tables._probabilityConfig[stage.boxStageDropId].content.itemList;
        var bossWaves = ChestOdds.BossWaves(tables, stage);

        (progress.Offered, progress.OfferedOnStage) = ([], stageId);
        var luck = visit.Luck("box stage");
        // The guarantee is a struct, so the loop advances a copy and each chest is rolled as if
        // those before it had been won. The stored guarantee is not assigned here, since the
        // player may not pick the chests up.
        for (var guarantee = progress.Guarantee; progress.Offered.Count < bossWaves; )
        {
            var boxId = luck.Pick(odds, entry => entry.weight).itemId;
            // Taking the larger id relies on better boxes having higher ids. When the guarantee is
            // due with box 4, a roll of 2 becomes 4 and a roll of 5 stays 5.
            progress.Offered.Add(guarantee.BoxesBefore == 0 ? Math.Max(boxId, guarantee.BoxId) : boxId);
            guarantee = TimeBoxes.AfterOneMore(visit, guarantee);
        }
        FightReports.OpenBoxStage(visit, stageId);
        return new { boxList = progress.Offered.Select(id => new { id }) };
    }

    /// <summary>The chests picked up are kept after a loss too, as far as there is room.</summary>
    public static object CollectChests(Visit visit, Body body)
    {
        var progress = visit.Account.BoxStages;
        var (count, stageId) = (body.Int("cnt"), body.Int("stageId", min: 1));
        Refusal.Unless(progress.OfferedOnStage != 0, Refused.AlreadyDone);
        Refusal.Unless(stageId == progress.OfferedOnStage && count <= progress.Offered.Count);

        // With 4 slots, 2 boxes held and 3 chests picked up, the first 2 chests are kept and the
        // third is lost when the offer is cleared.
        var kept = progress.Offered.Take(Math.Min(count, TimeBoxes.Slots - progress.Boxes.Count));
        // ToList makes TimeBoxes.Add run now and once per chest. Left lazy, it would run whenever
        // the reply is read, and again on each further reading.
        var boxes = kept.Select(boxId => TimeBoxes.Add(visit, boxId)).ToList();
        (progress.Offered, progress.OfferedOnStage) = ([], 0);
        return new { boxList = boxes.Select(box => new { boxInsId = box.Id, box.BoxId }) };
    }

    public static void Record(Visit visit, FightOutcome fight)
    {
        var best = visit.Account.BoxStages.Ladder.Record(fight, visit.Tables._boxStageConfig);
        // The sum is made in long and then capped at half of int.MaxValue, so the total cannot
        // overflow however often the stage is fought.
        best.TotalKills = (int)Math.Min(int.MaxValue / 2, (long)best.TotalKills + fight.Kills);
        visit.Count(Deed.BoxStageFights);
    }

    public static object ShowStars(Visit visit) =>
        new
        {
            tasks = visit.Tables._boxStageRewardConfig.Rows.Select(star =>
            {
                var best = Best(visit, star);
                // A clear star shows 0 or 1 as its value, and the others show the kills summed
                // over all fights on the stage.
                return new
                {
                    id = star.indexId,
                    state = Wire.StateOf(IsReached(star, best), best.Rewards.Contains(star.indexId)),
                    value = star.type == ClearStar ? Convert.ToInt32(best.Cleared) : best.TotalKills,
                };
            }),
        };

    public static object ClaimStar(Visit visit, Body body)
    {
        var star = Refusal.UnlessFound(visit.Tables._boxStageRewardConfig.GetInfo(body.Int("fIndex")));
        var best = Best(visit, star);
        Refusal.UnlessFirstClaim(best.Rewards, star.indexId, IsReached(star, best));
        return visit.Award(star.passAward);
    }

    /// <summary>
    /// A stage without a record reads as not cleared and with no kills. That empty record is not
    /// put on the ladder, so nothing written to it would last.
    /// </summary>
    static StageBest Best(Visit visit, BoxStageRewardInfo star) =>
        visit.Account.BoxStages.Ladder.Records.GetValueOrDefault(star.chapterId) ?? new();

    static bool IsReached(BoxStageRewardInfo star, StageBest best) =>
        star.type == ClearStar ? best.Cleared : best.TotalKills >= star.targetValue;
}
