/*
 * Stores equipment by id and answers the other searches by scanning the rows. Type, body and
 * quality step are cut from the digits of the id as a row is read, while quality and qualityLevel
 * have columns of their own, so the sheet has to keep the two in agreement.
 */
namespace Ombrel.Data;

/// <summary>Every equipment piece. An id is type x 10000 + body x 100 + quality step.</summary>
public sealed class EquipmentConfig() : KeyedConfig<EquipmentInfo>(row => new(row), info => info.equipmentId)
{
    /// <summary>
    /// If several rows match all four values, the last one wins; null means that none does.
    /// </summary>
    public EquipmentInfo? GetInfo(
        Enums.EquipmentType eqType,
        int bodyIndex,
        Enums.EquipmentQuality qua,
        int quaLevel
    ) =>
        Rows.LastOrDefault(info =>
            info.type == eqType && info.bodyIndex == bodyIndex && info.quality == qua && info.qualityLevel == quaLevel
        );

    /// <summary>
    /// Lists only pieces at "+0", leaving out the higher steps within the quality.
    /// </summary>
    public List<int> GetInfoList(Enums.EquipmentQuality quality) =>
        Ids(info => info.quality == quality && info.qualityLevel == 0);

    public List<int> GetInfoList(int qualityIndex, bool isSuper) =>
        Ids(info => info.qualityIndex == qualityIndex && info.isSuperEquipment == isSuper);

    List<int> Ids(Func<EquipmentInfo, bool> wanted) => [.. Rows.Where(wanted).Select(info => info.equipmentId)];
}

public sealed class EquipmentInfo(SheetRow row = default)
{
    public int index = row.OptionalInt();
    public int equipmentId = row.ItemId();
    /// <summary>
    /// Takes the first three digits of the id as the type code: 1010203 gives 101.
    /// </summary>
    public Enums.EquipmentType type = row.Read(
        id => SheetRow.ToCode<Enums.EquipmentType>(id[..3]),
        default,
        nameof(equipmentId)
    );
    /// <summary>
    /// Takes the fourth and fifth digits: 1010203 gives "02", which becomes 2 once the zero is
    /// removed.
    /// </summary>
    public int bodyIndex = row.Read(id => SheetRow.ToInt(id[3..5].Replace("0", "")), 0, nameof(equipmentId));
    /// <summary>
    /// Takes what follows the fifth digit: 1010203 gives "03", so 3.
    /// </summary>
    public int qualityIndex = row.Read(id => SheetRow.ToInt(id[5..]), 0, nameof(equipmentId));
    public Enums.EquipmentQuality quality = row.Code<Enums.EquipmentQuality>();

    /// <summary>The "+n" within the quality.</summary>
    public int qualityLevel = row.Int();

    /// <summary>Attack or hit points at level 1.</summary>
    public int baseValue = row.Int();

    /// <summary>Gain per further level.</summary>
    public int upValue = row.Int();

    public List<int> entryList = row.IdsOrNone(RefersTo.Entry, ",");
    public int maxLevel = row.Int();
    public int m_nameId = row.TextId();
    public string m_Name = row.Note();
    public int m_desId = row.TextId();
    public string describe = row.Note();
    public string iconName = row.Sprite();
    public int price = row.OptionalInt();

    /// <summary>The option that a fight starts with while this weapon is worn.</summary>
    public int ombrelSkillId = row.Int();

    public bool isSuperEquipment = row.Bool();
}
