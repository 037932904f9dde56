/*
 * Keeps the daily tasks as rows keyed by id, each with a goal value and an award.
 */
namespace Ombrel.Data;

/// <summary>The daily tasks.</summary>
public sealed class DailyTaskConfig() : KeyedConfig<DailyTaskInfo>(row => new(row), info => info.id)
{
    /// <summary>
    /// The number of tasks in the table, which is not necessarily the highest id.
    /// </summary>
    public int GetMaxNum() => Count;
}

public sealed class DailyTaskInfo(SheetRow row = default)
{
    public int id = row.Int();
    public int taskType = row.Int();
    public int desId = row.TextId();
    public string des = row.Note();
    public int value = row.Int();

    /// <summary>Its number is the activity points gained.</summary>
    public AwardClassInfo award = row.Award();
}
