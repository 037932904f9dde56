/*
 * Stores each fund step under its index and lists the steps that belong to one round.
 */
namespace Ombrel.Data;

/// <summary>The steps of the growth fund.</summary>
public sealed class FoundationConfig() : KeyedConfig<FoundationInfo>(row => new(row), info => info.index)
{
    /// <summary>
    /// Sorted by index rather than by sheet order; a round that no row has gives an empty list.
    /// </summary>
    public List<int> GetIdList(int roundId) =>
        [.. Rows.Where(info => info.roundId == roundId).Select(info => info.index).Order()];
}

public sealed class FoundationInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int roleLv = row.Int();
    public AwardClassInfo freeAward = row.Award();
    public AwardClassInfo silverAward = row.Award();
    public AwardClassInfo goldAward = row.Award();
    public int roundId = row.Int();
}
