/*
 * Keeps the event's exchange offers, keyed by id; a row pairs the goods with the item and number
 * paid for them.
 */
namespace Ombrel.Data;

/// <summary>What the event score buys.</summary>
public sealed class ActivityExchangeConfig() : KeyedConfig<ActivityExchangeInfo>(row => new(row), info => info.id)
{
    /// <summary>
    /// Counts offers, not the goods they hand out.
    /// </summary>
    public int GetGiftNum() => Count;
}

public sealed class ActivityExchangeInfo(SheetRow row = default)
{
    public int id = row.Int();
    public int targetItemId = row.ItemId();
    public int targetItemNum = row.Int();
    public int payItemId = row.ItemId();
    public int payItemNum = row.Int();
    public int exchangeLimit = row.Int();
}
