/*
 * Keeps the event's gift packs, keyed by product id.
 */
namespace Ombrel.Data;

/// <summary>The event's gift packs.</summary>
public sealed class ActivityGiftConfig() : KeyedConfig<ActivityGiftInfo>(row => new(row), info => info.id)
{
    public int GetGiftNum() => Count;

    /// <summary>
    /// Returns the table's own list in sheet order, not a copy, so callers must not sort or change
    /// it.
    /// </summary>
    public List<ActivityGiftInfo> GetInfoList() => lists;
}

public sealed class ActivityGiftInfo(SheetRow row = default)
{
    public int id = row.Id(RefersTo.Product);
    public List<AwardClassInfo> awardList = row.AwardsOrNone();
}
