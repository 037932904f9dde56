namespace Ombrel.Data;

/// <summary>The multipliers of the lucky turntable.</summary>
public sealed class TurntableConfig() : KeyedConfig<TurntableInfo>(row => new(row), info => info.f_index)
{
    public List<TurntableInfo> GetInfoList() => lists;
}

public sealed class TurntableInfo(SheetRow row = default)
{
    public int f_index = row.Int();
    public int f_multiple = row.Int();
    public int f_probability = row.Int();
}
