/*
 * Checks the tables that a fight draws on: waves, weapon and attribute levels, unlocks by stage,
 * hero levels, drops and story lines. It is one method of consecutive blocks. The weapon and
 * attribute blocks walk the enums, so a new enum value needs its table rows too. The unlock block
 * gathers deadlines first and tests them together, and the story block sorts the lines into play
 * order once for the two rules that use it.
 */
namespace Ombrel.Dev;

/// <summary>The shape of the wave, option, story and drop tables.</summary>
public sealed class FightTableRules : IContentRules
{
    const int WeaponLevels = 6;
    const int AttributeLevels = 5;

    /// <summary>
    /// Weapons that some stage must unlock, with the last stage as their deadline.
    /// </summary>
    static readonly int[] FreeWeapons = [1, 2, 3, 5, 6, 7, 8, 10, 11, 16, 17];

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var waves = tables._waveEnemyConfig;
        var cameras = new CameraFollow().cameraSizeList.Count;
        // Only the upper end is tested; 0 passes, and EnemyRules reads it as the first setting.
        check.Each(waves, "cameraParamId", wave => wave.cameraParamId <= cameras, $"the camera has {cameras} settings");
        check.Each(
            waves,
            "ListEnemyNum",
            wave => wave.ListEnemyNum.Count == wave.ListEnemyId.Count,
            "needs one count per enemy id"
        );
        check.Each(
            waves,
            "specialEnemyNumList",
            wave => wave.specialEnemyNumList.Count == wave.specialEnemyIdList.Count,
            "needs one count per enemy id"
        );

        var weapons = tables._weaponSkillConfig;
        foreach (var weapon in Enum.GetValues<Enums.WeaponType>())
            check.Require(
                weapons,
                "level",
                weapons.MaxLevel(weapon) == WeaponLevels,
                $"{weapon} needs {WeaponLevels} levels"
            );
        // Level 1 is the yardstick, so a finding on a higher level may mean that level 1 is the
        // wrong one.
        check.Each(
            weapons,
            "redMust",
            row => row.redMust == weapons[row.type, 1].redMust,
            "must be the same on every level"
        );

        var attributes = tables._attributeSkillConfig;
        foreach (var attribute in Enum.GetValues<Enums.AttributeType>())
            check.Require(
                attributes,
                "level",
                attributes.MaxLevel(attribute) == AttributeLevels,
                $"{attribute} needs {AttributeLevels} levels"
            );

        var stages = tables._stageConfig;
        // Pairs of weapon and deadline: if stage 3 forces weapon 7, the pair is (7, 3).
        var forcedOffers = stages.Rows.SelectMany(row =>
            OmbrelOptionsMgr.ForcedKindsOf(row.stageId).Select(weapon => ((int)weapon, row.stageId))
        );
        // 0 stands for no unlock and is let through before the cast.
        check.Each(
            stages,
            "newSkillList",
            row =>
                row.newSkillList.All(kind =>
                    kind == 0
                    || (Enum.IsDefined((Enums.OmbrelOptionsType)kind) && ((Enums.OmbrelOptionsType)kind).IsWeapon)
                ),
            "names an option that is not a weapon"
        );
        // The pair (7, 3) holds if a stage up to and including 3 lists weapon 7, so unlocking it
        // in the very stage that forces it is early enough.
        foreach (var (weapon, stage) in forcedOffers.Concat(FreeWeapons.Select(weapon => (weapon, stages.Count))))
            check.Require(
                stages,
                "newSkillList",
                stages.Rows.Any(row => row.stageId <= stage && row.newSkillList.Contains(weapon)),
                $"weapon {weapon} must be unlocked by stage {stage}"
            );

        check.Require(
            tables._weaponSkillConfig,
            "redMust",
            Enum.GetValues<Enums.OmbrelOptionsType>()
                .Where(kind => kind.IsAttribute)
                .All(kind =>
                    tables._weaponSkillConfig.GetAttributeWeaponList(kind).Count <= OmbrelOptionsItem.MostPartners
                ),
            $"an attribute's card shows {OmbrelOptionsItem.MostPartners} partner weapons at most"
        );
        if (tables.GetCommonParam().ombrelWeaponParamList.Count != 3)
            check.Fail(new("tables/Common.csv", 0, "ombrelWeaponParamList"), "needs a start, a floor and a step");

        check.GapFree(tables._playerConfig, "index");
        check.Each(tables._playerConfig, "exp", level => level.exp > 0, "must be above 0");
        check.HasRows(tables._probabilityConfig, "index", [301, 302, 404, 405, 408, 2001, 2002]);
        check.HasRows(tables._itemConfig, "itemId", [.. ContentCheck.Ids(200, 216), 2001, 2002]);

        // Only the highest id seen is remembered, and only a moment's last line is reported.
        var story = tables._storyConfig;
        // Moments are sorted by chapter and then type, while the lines inside one keep their table
        // order. Both the play order and Last() below rest on that.
        var moments = story.Rows.GroupBy(line => (line.chapterId, line.type)).OrderBy(moment => moment.Key).ToList();
        var played = moments.SelectMany(moment => moment).ToList();
        // A line must exceed all lines before it: ids 5, 9, 7 fail at 7, and a repeated id fails
        // too.
        check.Each(
            story,
            "index",
            line => played.TakeWhile(other => other != line).All(earlier => earlier.index < line.index),
            "ids must rise in play order"
        );
        check.GapFree(tables._skillCollectConfig, "index");
        check.Each(
            tables._skillCollectConfig,
            "lockStoryId",
            entry => moments.Any(moment => moment.Last().index == entry.lockStoryId),
            "must name the last line of a moment"
        );
    }
}
