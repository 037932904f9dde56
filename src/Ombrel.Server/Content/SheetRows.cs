namespace Ombrel.Server;

public sealed class ChestGuarantee(SheetRow row)
{
    /// <summary>The position in the chest's odds that one opening in <see cref="Every"/> reaches at least.</summary>
    public int Position { get; } = row.Int("quality") - 1;
    public int Every { get; } = row.Int("every");

    /// <summary>0 when no super piece is promised.</summary>
    public int SuperEvery { get; } = row.Int("superEvery");
}

public sealed class TimeBoxFilling(SheetRow row)
{
    public List<Lot> Always { get; } = Lot.Of(row.Awards("always"));
    public int Coupons { get; } = row.Int("coupons");
    public int Pieces { get; } = row.Int("pieces");
}

public sealed class ShopPrice(SheetRow row)
{
    public int Diamonds { get; } = row.Int("diamonds");
    public int Gold { get; } = row.Int("gold");

    /// <summary>The name under which the price sheet lists an item.</summary>
    public static string GoodsOf(int itemId, ConfigTables tables) =>
        tables._equipmentConfig.GetInfo(itemId)?.quality.ToString() ?? "Coupon";
}

public sealed class SecretGood(SheetRow row)
{
    public int Index { get; } = row.Int("index");
    public int Position { get; } = row.Int("position");
    public int FromStage { get; } = row.Int("fromStage");
    public int Weight { get; } = row.Int("weight");
    public Lot Lot { get; } = Lot.Of(row.Award("item"));
    public int Price { get; } = row.Int("price");
}

public sealed class FreeBoxStep(SheetRow row)
{
    public int Wait { get; } = row.Int("wait");
    public List<Lot> Items { get; } = Lot.Of(row.Awards("items"));
}

public sealed class MailTemplate(SheetRow row)
{
    public MailOccasion Occasion { get; } = ServerSheets.Named<MailOccasion>(row, "occasion");
    public MailKind Kind { get; } = ServerSheets.Named<MailKind>(row, "kind");
    public List<Lot> Items { get; } = Lot.Of(row.Awards("items"));
}

public sealed record MailText(string Title, string Content);

/// <param name="Score">What the rival has spent by the end of a round.</param>
public sealed record Rival(int PlayerId, int Score);
