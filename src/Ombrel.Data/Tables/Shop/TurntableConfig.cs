namespace Ombrel.Data;

/// <summary>The multipliers of the lucky turntable.</summary>
public sealed class TurntableConfig() : KeyedConfig<TurntableInfo>(row => new(row), info => info.f_index)
{
    /// <summary>Where the table tells of a missing row list. The game points it at its switchable log.</summary>
    public static Action<string> Log { get; set; } = _ => { };

    /// <summary>The rows themselves; a missing list is told of and replaced by an empty one.</summary>
    public List<TurntableInfo> GetInfoList()
    {
        if (lists is null)
        {
            Log("空...");
            lists = [];
        }
        return lists;
    }
}

public sealed class TurntableInfo(SheetRow row = default)
{
    public int f_index = row.Int();
    public int f_multiple = row.Int();
    public int f_probability = row.Int();
}
