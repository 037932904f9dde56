namespace Ombrel.Data;

/// <summary>Weighted drop tables.</summary>
public sealed class ProbabilityConfig() : KeyedConfig<ProbabilityInfo>(row => new(row), info => info.index);

public sealed class ProbabilityInfo(SheetRow row = default)
{
    public int index = row.Int();
    public string name = row.Note();

    /// <summary>Entries of item id, weight and number.</summary>
    public PropItemContent content = new() { itemList = row.Items(PropItem.Parse, item => item.itemId) };
}
