namespace Ombrel.Data;

/// <summary>The hero's experience ladder within a fight.</summary>
public sealed class PlayerConfig() : KeyedConfig<PlayerInfo>(row => new(row), info => info.index)
{
    /// <summary>A fight can level past the ladder; the last row then keeps applying.</summary>
    public PlayerInfo GetPlayerInfo(int level) => this[Math.Min(level, Count)];

    public int GetLevelMax() => Count;
}

public sealed class PlayerInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int level = row.OptionalInt();

    /// <summary>Experience from this level to the next.</summary>
    public int exp = row.Int();
}
