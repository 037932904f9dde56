/*
 * Checks story lines and box stages against the tables they lean on, reporting each broken row
 * through the ContentCheck. The local functions at the end follow the links between tables: from a
 * stage to its waves, from waves to enemies and their drop tables, and from those to items. A link
 * that leads nowhere mostly yields null or nothing instead of throwing, so a rule can pass on an
 * empty list.
 */
namespace Ombrel.Dev;

/// <summary>What the stories and the box stages' chests take for granted.</summary>
public sealed class BattleRules : IContentRules
{
    const int GuestSpeaker = 2;
    const int PiggyBankChapterBox = 3;

    static readonly int[] LootBags = [2001, 2002];

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var (story, boxStages) = (tables._storyConfig, tables._boxStageConfig);
        check.HasRows(tables._stageRewardConfig, "indexId", [PiggyBankChapterBox]);
        // Written as "not this kind, or the demand holds", so lines of other kinds pass untouched.
        // The rules below take the same form.
        check.Each(
            story,
            "type",
            line =>
                line.type != Enums.StoryType.FirstSkillSelect
                || OmbrelOptionsMgr.ForcedKindsOf(line.chapterId).Length > 0,
            "a first-offer story needs a stage that forces a card"
        );
        // Relies on the order of the enum: LastBoss_Enter and every value above it count as boss
        // stories.
        check.Each(
            story,
            "type",
            line => line.type < Enums.StoryType.LastBoss_Enter || LastBossOf(line) is not null,
            "a boss story needs a stage that ends in a boss wave"
        );
        check.Each(
            story,
            "prefabName",
            line => line.objectId != GuestSpeaker || line.prefabName != "",
            "a guest needs a portrait"
        );
        // If the stage ends in the boss "boss-dusk-king", the portrait has to be
        // "speaker-boss-dusk-king". With no last boss the name compared is just "speaker-", which
        // no such portrait equals, so the line fails.
        check.Each(
            story,
            "prefabName",
            line => !line.prefabName.StartsWith("speaker-boss") || line.prefabName == $"speaker-{LastBossOf(line)}",
            "only the stage's last boss can speak"
        );
        check.Each(
            boxStages,
            "boxStageDropId",
            stage => Drops(stage.boxStageDropId).All(IsChest),
            $"may offer only the chests 501 to 510, with a {nameof(StageBoxFly)} template"
        );
        // Searches the drops of all enemies in the stage's waves as well as the stage's own box
        // table.
        check.Each(
            boxStages,
            "startWaveId",
            stage => !DropTablesOf(stage).SelectMany(Drops).Intersect(LootBags).Any(),
            "a box stage would show its loot bags but never grant them"
        );

        // Both ends of the range belong to the stage. For a null stage the comparison with null is
        // false, so there are no waves.
        IEnumerable<WaveEnemyInfo> WavesOf(StageInfo? stage) =>
            tables._waveEnemyConfig.Rows.Where(wave => wave.id >= stage?.startWaveId && wave.id <= stage.endWaveId);

        // The last wave in table order decides, and only the first of its special enemies is taken
        // as the boss.
        string? LastBossOf(StoryInfo line) =>
            WavesOf(tables._stageConfig.GetInfo(line.chapterId)).LastOrDefault()
                is { SpecialGroup: SpecialGroup.Boss } wave
                ? tables._enemyConfig.GetInfo(wave.specialEnemyIdList[0])?.name
                : null;

        IEnumerable<int> DropTablesOf(StageInfo stage) =>
            WavesOf(stage)
                .SelectMany(wave => wave.ListEnemyId.Concat(wave.specialEnemyIdList))
                .SelectMany(id => tables._enemyConfig.GetInfo(id)?.dropList ?? [])
                .Append(stage.boxProbabilityId);

        IEnumerable<int> Drops(int tableId) =>
            tables._probabilityConfig.GetInfo(tableId)?.content.itemList.Select(drop => drop.itemId) ?? [];

        // An item missing from the table has a null prefab name, which matches no template's name,
        // so it fails even within the range.
        bool IsChest(int itemId) =>
            itemId is >= 501 and <= 510
            && StageBoxFly.Templates.Any(template => template.Name == tables._itemConfig.GetInfo(itemId)?.prefabName);
    }
}
