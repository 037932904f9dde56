/*
 * Stores pet skills by index and draws a random one.
 */
namespace Ombrel.Data;

/// <summary>What pets can do in a fight.</summary>
public sealed class PetSkillConfig() : KeyedConfig<PetSkillInfo>(row => new(row), info => info.index)
{
    /// <summary>
    /// The upper bound of Next is exclusive, so Count + 1 lets the last skill come up: 20 rows give
    /// 1 to 20. Each draw names a row only while indexes run from 1 without gaps.
    /// </summary>
    public int RandomSkill(Random random) => random.Next(1, Count + 1);
}

public sealed class PetSkillInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>Selects the effect.</summary>
    public int skillTypeId = row.Int();

    public int skillQua = row.OptionalInt();
    public int addValue = row.Int();
    public string name = row.Note();
    public int nameId = row.TextId();
    public string mes = row.Note();
    public int mesId = row.TextId();
    public string iconName = row.Sprite();
    public string loadIconName = row.Sprite();
}
