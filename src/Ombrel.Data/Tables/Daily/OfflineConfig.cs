namespace Ombrel.Data;

/// <summary>Offline earnings by stage.</summary>
public sealed class OfflineConfig() : KeyedConfig<OfflineInfo>(row => new(row), info => info.index)
{
    /// <summary>The row of a stage; a stage without one gets the highest row.</summary>
    public override OfflineInfo? GetInfo(int sLevel) =>
        Rows.FirstOrDefault(info => info.level == sLevel) ?? Rows.LastOrDefault(info => info.level >= 2);

    public override void initDict()
    {
        lists = [.. lists.OrderBy(info => info.level)];
        base.initDict();
    }
}

public sealed class OfflineInfo(SheetRow row = default)
{
    public int index = row.Int();
    public string name = row.Note();

    /// <summary>The stage.</summary>
    public int level = row.Int();

    /// <summary>Seconds per step of earnings.</summary>
    public float stepTime = row.Float();

    /// <summary>Seconds of absence that count.</summary>
    public float maxTime = row.Float();

    public int itemId = row.OptionalId(RefersTo.Item);

    /// <summary>Per hour.</summary>
    public int goldEarn = row.Int();
    public int expEarn = row.Int();

    /// <summary>Seconds of earnings that one quick earning pays.</summary>
    public float fastEarningTime = row.Float();
}
