/*
 * Compares the Perk and PetSkillKind enums with the tables in both directions. The first rules
 * demand that numbers in the tables exist in the enums; Offered and the closing loop demand that
 * each enum value is given by some row. A new enum value therefore needs a row, and a new row a
 * known number.
 */
namespace Ombrel.Dev;

/// <summary>The fight knows perks and pet skills by their numbers, so the tables must use exactly those.</summary>
public sealed class PerkRules : IContentRules
{
    const int FirstMainTalent = 2001;
    /// <summary>
    /// These split the perk numbers by source: talents below 6001, equipment from 6001, hero grades
    /// from 7001 and daily perks from 8001.
    /// </summary>
    const int FirstEquipmentPerk = 6001,
        FirstGradePerk = 7001,
        FirstDailyPerk = 8001;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        const string Unknown = "the hero has no such perk";
        var (entries, talents, skills) = (tables._entryConfig, tables._talentConfig, tables._petSkillConfig);
        // Entries below 6001 pass untested.
        check.Each(
            entries,
            "entryId",
            entry => entry.entryId < FirstEquipmentPerk || Enum.IsDefined((Perk)entry.entryId),
            Unknown
        );
        check.Each(
            talents,
            "attributeType",
            talent => talent.index < FirstMainTalent || Enum.IsDefined((Perk)talent.attributeType),
            Unknown
        );
        check.Each(
            skills,
            "skillTypeId",
            skill => Enum.IsDefined((PetSkillKind)skill.skillTypeId),
            "pets have no such skill"
        );

        Offered(talents, "attributeType", talents.Rows.Select(talent => talent.attributeType), 0, FirstEquipmentPerk);
        Offered(
            entries,
            "entryId",
            tables._equipmentConfig.Rows.SelectMany(piece => piece.entryList),
            FirstEquipmentPerk,
            FirstGradePerk
        );
        Offered(
            entries,
            "entryId",
            tables._heroConfig.lists.SelectMany(hero => hero.skillList),
            FirstGradePerk,
            FirstDailyPerk
        );
        // A daily perk counts as given only if its id is in both the entry and the item table.
        Offered(entries, "entryId", entries.Keys.Intersect(tables._itemConfig.Keys), FirstDailyPerk, int.MaxValue);
        foreach (var kind in Enum.GetValues<PetSkillKind>())
            check.Require(
                skills,
                "skillTypeId",
                skills.Rows.Any(skill => skill.skillTypeId == (int)kind),
                $"no row is of the kind {kind}"
            );

        // The range includes from and excludes below, so neighbouring calls can share a bound. If
        // the range holds perks 6001 and 6002 and ids has only 6001, then 6002 is reported.
        void Offered<TRow>(AbstractConfig<TRow> table, string column, IEnumerable<int> ids, int from, int below)
            where TRow : class
        {
            var missing = Enum.GetValues<Perk>()
                .Select(perk => (int)perk)
                .Where(id => id >= from && id < below)
                .Except(ids)
                .ToList();
            check.Require(table, column, missing.Count == 0, $"nothing gives the perks {string.Join(", ", missing)}");
        }
    }
}
