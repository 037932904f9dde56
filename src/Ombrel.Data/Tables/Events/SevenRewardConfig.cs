namespace Ombrel.Data;

/// <summary>The score steps of the seven-day event.</summary>
public sealed class SevenRewardConfig() : KeyedConfig<SevenRewardInfo>(row => new(row), info => info.index)
{
    public int GetMaxIndex() => Count;
}

public sealed class SevenRewardInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int scoreNum = row.Int();
    public List<AwardClassInfo> awardList = row.Awards();

    /// <summary>0 draws a chest, 1 the goods themselves.</summary>
    public int showType = row.Int();
}
