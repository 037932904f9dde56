/*
 * Groups the seven-day event's tasks by day, with missionId as the key within a day. Index is a
 * separate number, found by searching across the days.
 */
namespace Ombrel.Data;

/// <summary>The tasks of the seven-day event, by day.</summary>
public sealed class SevenTaskConfig()
    : GroupedConfig<int, SevenTaskInfo>(row => new(row), info => info.day, info => info.missionId)
{
    /// <summary>
    /// Copies the group into a new list, so callers can reorder it without disturbing the table.
    /// </summary>
    public List<SevenTaskInfo> GetInfoList(int dayId) => [.. Group(dayId)];

    /// <summary>
    /// Walks the days' groups in turn; the first match wins, and an unknown index gives null.
    /// </summary>
    public SevenTaskInfo? GetInfo(int index) => Keys.SelectMany(Group).FirstOrDefault(info => info.index == index);
}

public sealed class SevenTaskInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>What the task counts.</summary>
    public int taskId = row.Int();

    public int day = row.Int();
    public int missionId = row.Int();
    public int targetNumber = row.Int();
    /// <summary>
    /// Reads as 0 when the sheet has no such column.
    /// </summary>
    public int recordType = row.OptionalInt();
    public int desId = row.TextId();
    public string mes = row.Note();
    public int itemId = row.ItemId();
    public int itemNum = row.Int();
    public int scoreId = row.OptionalId(RefersTo.Item);
    public int scoreNum = row.Int();
}
