namespace Ombrel.Server;

public sealed class ShopLedger
{
    public Dictionary<int, ChestLuck> Chests { get; init; } = [];
    public bool FreeChestUsed { get; set; }
    public List<ShopGood> SecretGoods { get; set; } = [];
}

/// <summary>Openings since a chest last gave what it guarantees.</summary>
public sealed class ChestLuck
{
    public int SinceGood { get; set; }
    public int SinceSuper { get; set; }
}

/// <summary>Something on a shelf of the daily or the secret shop.</summary>
public sealed class ShopGood
{
    public int Index { get; init; }
    public Lot Lot { get; init; }

    /// <summary>With the discount, which is in tenths of the full price, already taken off.</summary>
    public int Price { get; init; }
    public int Discount { get; init; }
    public Quota Sold { get; init; } = new();

    internal static ShopGood At(int index, Lot lot, int fullPrice, int discount) =>
        new()
        {
            Index = index,
            Lot = lot,
            Price = (fullPrice * discount + 9) / 10,
            Discount = discount,
        };

    internal object SellOnce(Visit visit, int currency)
    {
        Refusal.Unless(Sold.Used++ == 0, Refused.AlreadyDone);
        visit.Take(currency, Price);
        visit.Count(Deed.ShopPurchases);
        return visit.Award(Lot);
    }
}
