namespace Ombrel.Data;

/// <summary>The level ladder that all heroes share.</summary>
public sealed class HeroLevelConfig() : KeyedConfig<HeroLevelInfo>(row => new(row), info => info.index)
{
    public int GetMaxNum() => Count;
}

public sealed class HeroLevelInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int costId = row.ItemId();

    /// <summary>Hero coins from this level to the next.</summary>
    public int costNum = row.Int();

    public int hero_power = row.Int();
    public int hero_hp = row.Int();
}
