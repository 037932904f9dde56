/*
 * Keeps the day's point rewards as rows keyed by id.
 */
namespace Ombrel.Data;

/// <summary>Rewards for the day's activity points.</summary>
public sealed class DailyRewardConfig() : KeyedConfig<DailyRewardInfo>(row => new(row), info => info.id)
{
    /// <summary>
    /// A row count, equal to the highest id only while ids run from 1 without gaps.
    /// </summary>
    public int GetMaxNum() => Count;
}

public sealed class DailyRewardInfo(SheetRow row = default)
{
    public int id = row.Int();
    public int value = row.Int();
    public List<AwardClassInfo> awardList = row.Awards();
}
