/*
 * Keeps the event's tasks, keyed by id; a row holds the goal and one award, split into item id and
 * number.
 */
namespace Ombrel.Data;

/// <summary>The event's tasks.</summary>
public sealed class ActivityTaskConfig() : KeyedConfig<ActivityTaskInfo>(row => new(row), info => info.id)
{
    public int GetTaskNum() => Count;
}

public sealed class ActivityTaskInfo(SheetRow row = default)
{
    public int id = row.Int();
    public int taskType = row.Int();
    public int desId = row.TextId();
    public string des = row.Note();
    /// <summary>
    /// Must be a whole number, since Int rejects a cell such as "1.5".
    /// </summary>
    public int value = row.Int();
    public int awardItemId = row.ItemId();
    public int awardItemNum = row.Int();
}
