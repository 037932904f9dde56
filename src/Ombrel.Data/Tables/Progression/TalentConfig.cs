namespace Ombrel.Data;

/// <summary>The talent tree: normal talents from id 1001, main talents from 2001.</summary>
public sealed class TalentConfig() : KeyedConfig<TalentInfo>(row => new(row), info => info.index)
{
    const int NormalTalent = 1;
    const int MainTalent = 2;
    const int FirstTalentId = 1001;

    public List<TalentInfo> GetInfo(int typeId, int level) =>
        [.. Rows.Where(info => info.levelLimit == level && info.talentType == typeId).OrderBy(info => info.sortId)];

    public List<int> GetAllMainTalentList() =>
        [.. Rows.Where(info => info.talentType == MainTalent).Select(info => info.index)];

    public int GetMaxInfoLevel() => Rows.Select(info => info.levelLimit).Append(1).Max();

    public int GetMaxCount() => Count;

    public int GetLevelLimitMax(int level) =>
        GetInfo(NormalTalent, level).Select(info => info.index).Append(FirstTalentId).Max();
}

public sealed class TalentInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>The player attribute of a normal talent, the effect number of a main one.</summary>
    public int attributeType = row.Int();

    public int addValue = row.Int();
    public int beforeId = row.Int();

    /// <summary>Role level needed, and the tier in the tree.</summary>
    public int levelLimit = row.Int();

    public int positionId = row.OptionalInt();

    /// <summary>1 normal, 2 main.</summary>
    public int talentType = row.Int();

    public int sortId = row.Int();
    public string spriteName = row.Sprite();
    public string m_Name = row.Note();
    public string destribe = row.Note();
    public int nameLanguageId = row.TextId();
    public int desLanguageId = row.TextId();

    /// <summary>Currency of the price.</summary>
    public int itemId = row.ItemId();

    public int price = row.Int();
}
