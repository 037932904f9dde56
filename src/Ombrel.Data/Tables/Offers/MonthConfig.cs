/*
 * Stores the cards by index, with the count taken over distinct indexes, so a repeated one adds
 * nothing.
 */
namespace Ombrel.Data;

/// <summary>The month cards.</summary>
public sealed class MonthConfig() : KeyedConfig<MonthInfo>(row => new(row), info => info.index)
{
    /// <summary>
    /// Equals the highest index only while the indexes run from 1 without gaps.
    /// </summary>
    public int GetMaxCount() => Count;
}

public sealed class MonthInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int nameLanguageId = row.TextId();
    public string name = row.Note();

    /// <summary>Diamonds per day.</summary>
    public int diamondAward = row.Int();

    /// <summary>Privileges: id and value.</summary>
    public List<AwardClassInfo> awardList = row.IsNone() ? [] : row.Records(AwardClassInfo.Parse);
}
