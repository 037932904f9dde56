/*
 * Holds the attribute options' rows, grouped by type and told apart by level, and answers level
 * lookups and top-level checks. The top level is not stored but comes from the size of the type's
 * group.
 */
namespace Ombrel.Data;

/// <summary>The levels of each attribute option.</summary>
public sealed class AttributeSkillConfig()
    : GroupedConfig<Enums.AttributeType, AttributeSkillInfo>(row => new(row), info => info.type, info => info.level)
{
    /// <summary>
    /// Level 0 or less means the option is not owned yet, so it gives null before any row is
    /// searched.
    /// </summary>
    public AttributeSkillInfo? GetInfo(Enums.AttributeType type, int level) => level < 1 ? null : Nearest(type, level);

    /// <summary>
    /// Counts rows, so it equals the top level only while a type's levels run 1, 2, 3 without gaps
    /// or repeats.
    /// </summary>
    public int MaxLevel(Enums.AttributeType type) => Group(type).Count;

    /// <summary>
    /// With five rows for a type, level 4 gives false, while 5 and anything above give true.
    /// </summary>
    public bool IsAtMaxLevel(Enums.AttributeType type, int iCurLevel) => iCurLevel >= MaxLevel(type);
}

public sealed class AttributeSkillInfo(SheetRow row = default)
{
    /// <summary>
    /// Not part of the lookup key, which is type and level; it reads as 0 when the column is
    /// absent.
    /// </summary>
    public int index = row.OptionalInt();
    /// <summary>
    /// A number that the enum does not define fails the import with an error naming the cell.
    /// </summary>
    public Enums.AttributeType type = row.Code<Enums.AttributeType>();
    public int level = row.Int();
    public int nameId = row.TextId();
    public string name = row.Note();

    /// <summary>Bonus in percent.</summary>
    public int addNum = row.Int();

    public int desId = row.TextId();
    public string des = row.Note();
    public string spriteName = row.Sprite();

    /// <summary>
    /// Lookups hand out the stored row, so take a copy before changing values. The clone is
    /// shallow, which is enough while the fields are numbers, enums and strings.
    /// </summary>
    public AttributeSkillInfo Copy() => (AttributeSkillInfo)MemberwiseClone();
}
