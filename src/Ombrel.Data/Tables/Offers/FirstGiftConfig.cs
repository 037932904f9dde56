/*
 * Keeps the gift rows by index in the inherited dictionary, so rows that share an index count once
 * in GetMaxCount.
 */
namespace Ombrel.Data;

/// <summary>The first-purchase gift, by day.</summary>
public sealed class FirstGiftConfig() : KeyedConfig<FirstGiftInfo>(row => new(row), info => info.index)
{
    public int GetMaxCount() => Count;
}

public sealed class FirstGiftInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int dayId = row.OptionalInt();
    public List<AwardClassInfo> awardList = row.AwardsOrNone();
}
