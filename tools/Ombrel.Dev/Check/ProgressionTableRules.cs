/*
 * Checks what a player builds up outside a fight: role levels, heroes, talents, equipment, pets
 * and collections. Check tests a few shared id runs and then calls one pass per area, each reading
 * its tables afresh and reporting through ContentCheck. Many rules join two tables, so a finding
 * may be mended in either one. PerkRules covers the perk numbers that these rows use.
 */
namespace Ombrel.Dev;

/// <summary>Levels, heroes, talents, equipment and pets.</summary>
public sealed class ProgressionTableRules : IContentRules
{
    const int HeroGrades = 6;
    const int TalentsPerTier = 3;
    const int FirstMainTalentLevel = 3;
    const int PetSkillSlots = 4;
    const int LeastPetCells = 30;
    const float PsionicPerLevel = 0.5f;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        check.GapFree(tables._levelConfig, "index");
        check.GapFree(tables._collectionConfig, "index");
        check.HasRows(tables._itemConfig, "itemId", [.. ContentCheck.Ids(1, 13), 16, .. ContentCheck.Ids(101, 106)]);
        Heroes(check, tables);
        Talents(check, tables);
        Equipment(check, tables);
        Pets(check, tables);
        Collections(check, tables);
    }

    static void Heroes(ContentCheck check, ConfigTables tables)
    {
        var heroes = tables._heroConfig;
        check.GapFree(tables._heroLevelConfig, "index");
        check.Require(heroes, "heroId", heroes.Keys.Contains(1), "the game needs hero 1");
        // Runs for each row, so a hero with five grades is reported once for each of them.
        check.Each(
            heroes,
            "heroGrade",
            hero => heroes.Group(hero.heroId).Count == HeroGrades,
            $"a hero needs {HeroGrades} grades"
        );
        check.Each(heroes, "skillList", hero => hero.skillList.Count > 0, "a grade needs an entry");
        check.Each(heroes, "pieceId", hero => hero.pieceId == ItemId.PieceOfHero(hero.heroId), "must be 300 + heroId");
        // The three dress lists are judged together but reported under the first, so the wrong
        // dress may be in another. 0 marks an empty place.
        check.Each(
            heroes,
            "dressList_01",
            hero =>
                hero.dressList_01.Concat(hero.dressList_02)
                    .Concat(hero.dressList_03)
                    .All(dress => dress == 0 || ItemId.HeroOfDress(dress) == hero.heroId),
            "a dress of this row belongs to another hero"
        );
    }

    static void Talents(ContentCheck check, ConfigTables tables)
    {
        var talents = tables._talentConfig;
        var main = talents.GetAllMainTalentList().Count;
        // With 40 talents, 10 of them main, the ids must be 1001 to 1030 and 2001 to 2010. As many
        // ids are asked for as there are rows, so a stray id always leaves another one missing.
        check.HasRows(
            talents,
            "index",
            [.. Enumerable.Range(1001, talents.Count - main), .. Enumerable.Range(2001, main)]
        );
        // Main talents are tested as well, so the level of a main talent must also have its three
        // normal ones.
        check.Each(
            talents,
            "levelLimit",
            talent => talents.GetInfo(1, talent.levelLimit).Count == TalentsPerTier,
            $"a tier needs {TalentsPerTier} normal talents"
        );
        check.Each(
            talents,
            "levelLimit",
            talent => talent.levelLimit <= tables._levelConfig.Count,
            "no role level is that high"
        );
        check.Each(
            talents,
            "talentType",
            talent => talent.talentType == (talent.index < 2001 ? 1 : 2),
            "1 for the talents from 1001, 2 for the main talents from 2001"
        );
        // Main talents pass here, because their attributeType is a Perk number, which PerkRules
        // tests.
        check.Each(
            talents,
            "attributeType",
            talent => talent.talentType != 1 || Enum.IsDefined((Enums.PlayerAttributeType)talent.attributeType),
            "a normal talent raises attack (1), hit points (2), resistance (3) or healing (4)"
        );
        check.Each(
            talents,
            "itemId",
            talent => ItemId.CurrencyOf(talent.itemId) is Enums.CurrencyType.Talent or Enums.CurrencyType.Gold,
            "a talent is paid in talent points or gold"
        );
        // 0 means that nothing comes before. Only the existence of the other talent is tested, not
        // its level.
        check.Each(
            talents,
            "beforeId",
            talent => talent.beforeId == 0 || talents.GetInfo(talent.beforeId) != null,
            "there is no such talent"
        );

        check.Require(
            talents,
            "levelLimit",
            talents.GetInfo(2001)?.levelLimit == FirstMainTalentLevel,
            $"the first main talent belongs at level {FirstMainTalentLevel}"
        );
        // Without a row for the index before, the comparison with null is false and the talent
        // passes; that lets 2001 through. Equal levels fail.
        check.Each(
            talents,
            "levelLimit",
            talent => talent.index < 2001 || !(talents.GetInfo(talent.index - 1)?.levelLimit >= talent.levelLimit),
            "a main talent must lie above the one before it"
        );

        // The guide makes a new player learn the first tier, even after a lost first fight.
        check.HasRows(talents, "index", UITalentButton.Lessons.Select(lesson => lesson.TalentId));
        check.Each(
            talents,
            "levelLimit",
            talent => talent.levelLimit == 1 || !UITalentButton.Lessons.Any(lesson => lesson.TalentId == talent.index),
            "the guide has a new player learn this talent at role level 1"
        );
        var held = tables.GetCommonParam().initialResources;
        // Adds up prices per currency: talents at 100, 150 and 200 gold need 450 gold in
        // initialResources. A currency that is not held counts as 0.
        var affordable = talents
            .GetInfo(1, 1)
            .GroupBy(talent => talent.itemId)
            .All(paid =>
                paid.Sum(talent => talent.price) <= held.Where(item => item.itemId == paid.Key).Sum(item => item.number)
            );
        check.Require(talents, "price", affordable, "initialResources must pay for the first tier");
    }

    static void Equipment(ContentCheck check, ConfigTables tables)
    {
        var pieces = tables._equipmentConfig;
        // The only values of ombrelSkillId that a weapon piece may have; pieces of other types are
        // not held to them.
        int[] starters = [4, 9, 12, 13, 14, 15];

        // The reveal, the quality of a shown reward and the analytics know equipment by these ids alone.
        check.Each(
            pieces,
            "equipmentId",
            piece => piece.equipmentId is >= 1010101 and <= 1069999,
            "must lie from 1010101 to 1069999"
        );
        // The appended 1 keeps Max from throwing on an empty table and asks for grade 1 at least.
        check.HasRows(
            tables._equipmentGradeConfig,
            "index",
            ContentCheck.Ids(1, pieces.Rows.Select(piece => piece.maxLevel).Append(1).Max())
        );
        // Merging goes to the next id, so 1010101 needs 1010102. Index 15 is the last step and
        // needs none.
        check.Each(
            pieces,
            "body",
            piece => piece.qualityIndex == 15 || pieces.GetInfo(piece.equipmentId + 1) != null,
            "merging leads to a step that does not exist"
        );
        check.Each(
            pieces,
            "ombrelSkillId",
            piece => piece.type != Enums.EquipmentType.Weapon || starters.Contains(piece.ombrelSkillId),
            "a fight cannot start with this weapon"
        );
        // Both tables must hold these ids, since PerkRules takes a daily perk as given only where
        // the two overlap.
        check.HasRows(tables._entryConfig, "entryId", DailyModifiers);
        check.HasRows(tables._itemConfig, "itemId", DailyModifiers);
    }

    static void Pets(ContentCheck check, ConfigTables tables)
    {
        var levels = tables._petLevelConfig;
        var common = tables.GetCommonParam();
        check.Each(tables._petConfig, "petId", pet => ItemId.IsPet(pet.petId), "must lie from 20000 to 29999");
        // The limit must reach the larger of 30 and the starting cells: a start of 20 needs 30, a
        // start of 40 needs 40. The numbers are in Common.csv, though the finding names the pet
        // level table.
        check.Require(
            levels,
            "limitPackageCellNum",
            common.limitPackageCellNum >= Math.Max(LeastPetCells, common.startPackageCellNum),
            $"Common.csv must allow for {LeastPetCells} pet cells, and for those of a new account"
        );
        // Types 2 to 5 are needed even if no pet has that quality; the later rule on type adds
        // whatever qualities the pets do have.
        check.HasRows(levels, "type", ContentCheck.Ids(2, 5));
        check.GapFree(tables._petSkillConfig, "index");
        check.GapFree(tables._petSpecialAttConfig, "index");
        check.HasRows(levels, "type", tables._petConfig.Rows.Select(pet => (int)pet.quality));
        check.Each(
            levels,
            "skillLockList",
            level => level.skillLockList.Count >= PetSkillSlots,
            $"needs a level for each of the {PetSkillSlots} skill slots"
        );
        // Exact equality is sound here because binary floating point holds 0.5 without rounding.
        check.Each(
            levels,
            "posionicAddUnit",
            level => level.posionicAddUnit == PsionicPerLevel,
            $"the pet bag counts {PsionicPerLevel} per level"
        );
        check.Each(levels, "pieceNum", level => level.pieceNum > 0, "feeding divides the coins by it: must be above 0");
        check.Each(levels, "levelLimit", level => level.levelLimit > 0, "must be above 0");
        check.Each(
            levels,
            "decomposePiece",
            level => level.decomposePiece <= level.pieceNum,
            "must not exceed pieceNum"
        );
    }

    static void Collections(ContentCheck check, ConfigTables tables)
    {
        // The cast to WeaponType rejects no number, so the level comparison does all the testing.
        check.Each(
            tables._skillCollectConfig,
            "skillId",
            entry => tables._weaponSkillConfig.MaxLevel((Enums.WeaponType)entry.skillId) >= SkillRecord.RedLevel,
            "the weapon needs its evolved level"
        );
        check.Each(
            tables._skillCollectConfig,
            "attributeId",
            entry => tables._attributeSkillConfig.MaxLevel((Enums.AttributeType)entry.attributeId) > 0,
            "there is no such attribute"
        );
        // The type decides how a number is read: 5 is an item id in a set of type 1 and an
        // EquipmentType value in any other. An empty list passes.
        check.Each(
            tables._collectionConfig,
            "targetList",
            set =>
                set.targetList.All(id =>
                    set.type == 1 ? tables._itemConfig.GetInfo(id) != null : Enum.IsDefined((Enums.EquipmentType)id)
                ),
            "type 1 lists items, any other type equipment slots"
        );
    }

    static IEnumerable<int> DailyModifiers => [.. ContentCheck.Ids(8001, 8006), .. ContentCheck.Ids(9001, 9006)];
}
