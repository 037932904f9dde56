namespace Ombrel.Data;

/// <summary>Rewards for lasting in a stage or clearing it.</summary>
public sealed class StageRewardConfig() : KeyedConfig<StageRewardInfo>(row => new(row), info => info.indexId)
{
    public List<StageRewardInfo> GetInfoList(int level) => [.. Rows.Where(info => info.chapterId == level)];

    public int GetMaxNumber() => Count;
}

public sealed class StageRewardInfo(SheetRow row = default)
{
    public int indexId = row.Int();

    /// <summary>The stage, not the page.</summary>
    public int chapterId = row.Int();

    /// <summary>Seconds to survive for a type 1 reward.</summary>
    public int timeCondition = row.Int();

    /// <summary>1 survive, 2 clear.</summary>
    public int type = row.Int();

    public List<AwardClassInfo> passAward = row.Awards();
}
