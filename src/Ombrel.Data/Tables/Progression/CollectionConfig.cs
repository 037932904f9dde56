namespace Ombrel.Data;

/// <summary>Sets to collect.</summary>
public sealed class CollectionConfig() : KeyedConfig<CollectionInfo>(row => new(row), info => info.index)
{
    public int GetMaxNumber() => Count;
}

public sealed class CollectionInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>1 when the targets are items, otherwise they are equipment slot types.</summary>
    public int type = row.Int();

    public int quality = row.Int();
    public List<int> targetList = row.Ints("/");
    public int rewardNum = row.Int();
}
