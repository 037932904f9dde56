/*
 * Cross-checks the enemy, wave, stage and drop tables and reports each mismatch through
 * ContentCheck. Enemy rows are compared with the components of their built templates, waves with
 * the types of the enemies they name, stages with the run of wave ids they span, and drop rows
 * with the kinds of item they may give. Check hands each pass the tables it needs, and the passes
 * keep no state between them.
 */
namespace Ombrel.Dev;

/// <summary>What the wave director and the drops take for granted. Most of these faults would leave a fight without an end.</summary>
public sealed class EnemyRules : IContentRules
{
    public void Check(ContentCheck check, ConfigTables tables)
    {
        CheckEnemies(check, tables._enemyConfig);
        CheckWaves(check, tables._waveEnemyConfig, tables._enemyConfig);
        // The three stage tables share one row type and one wave table, so the same pass serves
        // normal, daily and box stages.
        foreach (var stages in (StageConfig[])[tables._stageConfig, tables._dailyStageConfig, tables._boxStageConfig])
            CheckStages(check, stages, tables._waveEnemyConfig);
        CheckDrops(check, tables);
    }

    static void CheckEnemies(ContentCheck check, EnemyConfig enemies)
    {
        check.Each(enemies, "hp", enemy => enemy.hp > 0, "must be above 0");
        // An enemy whose template is not found passes here, since there is no body to examine.
        check.Each(
            enemies,
            "type",
            enemy => TemplateCatalog.Find(enemy.name)?.Build() is not { } body || Suits(body, enemy.type),
            $"its template needs a body and a gait; a charger's, and no other, an {nameof(EnemyPunch)}; a boss's a {nameof(BossBehavior)}"
        );
    }

    /// <summary>
    /// The last two tests compare two truths, so they work both ways: a Punch enemy without
    /// EnemyPunch fails, and so does any other type that has one.
    /// </summary>
    static bool Suits(SceneObject body, Enums.EnemyType type) =>
        body.Find<Enemy>() is { moveList.Count: > 0 }
        && body.Find<Collider>() is not null
        && body.Find<EnemyPunch>() is not null == (type == Enums.EnemyType.Punch)
        && body.Find<BossBehavior>() is not null == (type == Enums.EnemyType.Boss);

    static void CheckWaves(ContentCheck check, WaveEnemyConfig waves, EnemyConfig enemies)
    {
        // An id without an enemy row gives null and so counts as no boss: it fails in a boss
        // wave's special list and passes elsewhere.
        bool IsBoss(int id) => enemies.GetInfo(id)?.type == Enums.EnemyType.Boss;

        check.Each(waves, "behaviorId", wave => Enum.IsDefined(wave.SpecialGroup), "must be 1 to 4");
        check.Each(waves, "ListEnemyId", wave => !wave.ListEnemyId.Any(IsBoss), "a boss cannot be part of the crowd");
        check.Each(
            waves,
            "specialEnemyIdList",
            wave => wave.specialEnemyIdList.All(id => IsBoss(id) == (wave.SpecialGroup == SpecialGroup.Boss)),
            "a boss wave brings only bosses, and no other wave any"
        );
        // Reads from the left: "the warning is Boss" must equal "a boss group with a positive
        // special count". A boss wave whose counts sum to 0 must therefore carry another warning.
        check.Each(
            waves,
            "warningId",
            wave =>
                wave.Warning
                == WaveWarning.Boss
                == (wave.SpecialGroup == SpecialGroup.Boss && wave.specialEnemyNumList.Sum() > 0),
            "the boss warning goes with a boss wave, and a boss wave with it"
        );
        check.Each(
            waves,
            "pullEnemyDistance",
            wave => wave.pullEnemyDistance > wave.spawnerVector2.Y,
            "must lie beyond the spawn ring"
        );
    }

    static void CheckStages(ContentCheck check, StageConfig stages, WaveEnemyConfig waves)
    {
        // Both ends are included and the order of Rows is kept, which the last-wave and next-wave
        // tests below depend on.
        List<WaveEnemyInfo> WavesOf(StageInfo stage) =>
            [.. waves.Rows.Where(wave => wave.id >= stage.startWaveId && wave.id <= stage.endWaveId)];

        var sizes = new CameraFollow().cameraSizeList;
        // A stage without waves gives null and fails. The id after the end must be free: a run
        // ending at 20 forbids a wave 21.
        check.Each(
            stages,
            "endWaveId",
            stage =>
                WavesOf(stage).LastOrDefault()?.SpecialGroup == SpecialGroup.Boss
                && waves.GetInfo(stage.endWaveId + 1) is null,
            "must be the last wave of its run, a boss wave"
        );
        // Zip pairs each wave with its follower, so waves 1, 2, 3 give (1, 2) and (2, 3). A run of
        // one wave has no pair and passes.
        check.Each(
            stages,
            "startWaveId",
            stage => WavesOf(stage).Zip(WavesOf(stage).Skip(1), OutlastsItsBoss).All(holds => holds),
            "a resumed fight would skip a boss, because the next wave starts before that boss appears"
        );
        // Settings count from 1, so ids 0 and 1 both take the first size and 3 takes the third. An
        // id past the list multiplies by 0 here; FightTableRules is what reports it.
        check.Each(
            stages,
            "bounds_x",
            stage =>
                FightField.Of(stage) is not { IsClosed: true }
                || WavesOf(stage)
                    .All(wave =>
                        wave.spawnerVector2.X * sizes.ElementAtOrDefault(Math.Max(0, wave.cameraParamId - 1))
                        < Reach(stage)
                    ),
            "a closed map needs room outside the spawn ring of a hero in its middle"
        );
    }

    /// <summary>
    /// Half the diagonal of the map after the indent is taken off each half side. With an indent of
    /// 1, bounds of 26 by 20 give (12, 9) and a reach of 15.
    /// </summary>
    static float Reach(StageInfo stage) =>
        (new Vector2(stage.bounds_x, stage.bounds_z) / 2 - new Vector2(FightField.indent)).Length();

    /// <summary>
    /// With a start of 100, an interval of 5 and a special interval of 10, a follower at 115 fails
    /// and one at 116 passes.
    /// </summary>
    static bool OutlastsItsBoss(WaveEnemyInfo wave, WaveEnemyInfo next) =>
        wave.SpecialGroup != SpecialGroup.Boss
        || next.startRunTime > wave.startRunTime + wave.interval + wave.specialInterval;

    static void CheckDrops(ContentCheck check, ConfigTables tables)
    {
        var rows = tables._probabilityConfig;
        check.Each(
            rows,
            "content",
            row =>
                !DropRows.IsGems(row.index)
                || row.content.itemList.All(item => item.itemId == 0 || DropItems.IsGem(item.itemId)),
            "rows 301 to 309 hold only gems"
        );
        // This row is in the ground set below too, so its items must also pass LiesOnTheGround.
        check.Each(
            rows,
            "content",
            row =>
                row.index != DropRows.Treasure || row.content.itemList.All(item => DropItems.IsTreasure(item.itemId)),
            "must give treasure boxes"
        );
        check.Each(tables._itemConfig, "prefabName", CanBeDropped, "its template is not that of such a drop");

        // Anything else drawn from a row that drops on the ground would quietly make nothing.
        HashSet<int> ground =
        [
            DropRows.StartGems,
            DropRows.ScatteredGems,
            DropRows.FirstStageTreasure,
            DropRows.Treasure,
            DropRows.SupplyBox,
            .. tables._enemyConfig.Rows.SelectMany(enemy => enemy.dropList),
            .. ((StageConfig[])[tables._stageConfig, tables._dailyStageConfig, tables._boxStageConfig]).SelectMany(
                stages => stages.Rows.Select(stage => stage.boxProbabilityId)
            ),
        ];
        // The set takes in each enemy's dropList and each stage's boxProbabilityId, so naming a
        // row in those columns puts it under this rule.
        check.Each(
            rows,
            "content",
            row => !ground.Contains(row.index) || row.content.itemList.All(item => LiesOnTheGround(item.itemId)),
            "a row that drops in a fight gives only gems, pickups, loot bags or nothing (0)"
        );
    }

    static bool LiesOnTheGround(int itemId) =>
        itemId == 0 || DropItems.IsGem(itemId) || DropItems.IsPickup(itemId) || DropItems.IsBag(itemId);

    static bool CanBeDropped(ItemInfo item)
    {
        bool Has<T>()
            where T : Component => TemplateCatalog.Find(item.prefabName)?.Build().Find<T>() is not null;

        // The first kind that matches decides which component is needed; an item of no such kind
        // passes without a template.
        return DropItems.IsGem(item.itemId) ? Has<ExperiencePropTrigger>()
            : DropItems.IsPickup(item.itemId) ? Has<PropTrigger>()
            : !DropItems.IsBag(item.itemId) || Has<Prop_OtherDrop>();
    }
}
