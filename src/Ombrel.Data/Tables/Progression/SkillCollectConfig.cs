namespace Ombrel.Data;

/// <summary>The weapons of the skill collection.</summary>
public sealed class SkillCollectConfig() : KeyedConfig<SkillCollectInfo>(row => new(row), info => info.index)
{
    public int GetMaxNum() => Count;

    /// <summary>The weapon that a story line unlocks; 0 for none.</summary>
    public int GetSkillId(int storyId) => Rows.LastOrDefault(info => info.lockStoryId == storyId)?.skillId ?? 0;

    public List<int> GetSkillListByAttribute(int attributeId) =>
        [.. Rows.Where(info => info.attributeId == attributeId).Select(info => info.skillId)];
}

public sealed class SkillCollectInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int skillId = row.Int();

    /// <summary>The story line that unlocks the entry.</summary>
    public int lockStoryId = row.Id(RefersTo.Story);

    public int skillDesId = row.TextId();
    public int attributeId = row.Int();
    public int attributeDesId = row.OptionalId(RefersTo.Text);
    public int redSkillDesId = row.TextId();
    public int rewardItemId = row.ItemId();
    public int rewardItemNum = row.Int();
}
