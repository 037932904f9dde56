namespace Ombrel.Data;

/// <summary>The account's role levels.</summary>
public sealed class LevelConfig() : KeyedConfig<LevelInfo>(row => new(row), info => info.index);

public sealed class LevelInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>Experience from this level to the next.</summary>
    public int exp = row.Int();

    public List<AwardClassInfo> passAward = row.Awards();
}
