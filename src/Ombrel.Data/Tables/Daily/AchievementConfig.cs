/*
 * Holds the achievement steps, keyed by id, and finds them by kind and step through a scan of the
 * rows.
 */
namespace Ombrel.Data;

/// <summary>Achievements: a ladder of steps per kind.</summary>
public sealed class AchievementConfig() : KeyedConfig<AchievementInfo>(row => new(row), info => info.id)
{
    /// <summary>
    /// Builds a new sorted list per call, so the list may be changed but its rows are still the
    /// stored ones.
    /// </summary>
    public List<AchievementInfo> GetInfoList(int taskType) =>
        [.. Rows.Where(info => info.taskType == taskType).OrderBy(info => info.taskIndex)];

    /// <summary>
    /// Gives the highest taskType, not a count of steps: kinds 1, 1 and 4 give 4. The appended 1
    /// keeps Max from throwing on an empty table.
    /// </summary>
    public int GetTaskIndexNum() => Rows.Select(info => info.taskType).Append(1).Max();

    /// <summary>
    /// Null when the kind has no such step, as after its last one.
    /// </summary>
    public AchievementInfo? GetInfo(int taskType, int index) =>
        GetInfoList(taskType).Find(info => info.taskIndex == index);
}

public sealed class AchievementInfo(SheetRow row = default)
{
    public int id = row.Int();
    public int taskType = row.Int();
    public int taskIndex = row.Int();
    public int desId = row.TextId();
    public string des = row.Note();
    public int value = row.Int();
    public AwardClassInfo award = row.Award();
}
