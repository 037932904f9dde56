namespace Ombrel.Data;

/// <summary>The star targets of the box stages.</summary>
public sealed class BoxStageRewardConfig() : KeyedConfig<BoxStageRewardInfo>(row => new(row), info => info.indexId)
{
    public List<BoxStageRewardInfo> GetInfoList(int level) =>
        [.. Rows.Where(info => info.chapterId == level).OrderBy(info => info.indexId)];

    public int GetMaxChapter() => Rows.Select(info => info.chapterId).Append(1).Max();

    public int GetMaxNumber() => Count;
}

public sealed class BoxStageRewardInfo(SheetRow row = default)
{
    public int indexId = row.Int();
    public int chapterId = row.Int();

    /// <summary>1 clear the stage, 2 reach a kill count.</summary>
    public int type = row.Int();

    public int targetValue = row.Int();
    public List<AwardClassInfo> passAward = row.Awards();
}
