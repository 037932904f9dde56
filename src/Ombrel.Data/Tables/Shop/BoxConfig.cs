namespace Ombrel.Data;

/// <summary>The shop's equipment and pet chests.</summary>
public sealed class BoxConfig() : KeyedConfig<BoxInfo>(row => new(row), info => info.boxId);

public sealed class BoxInfo(SheetRow row = default)
{
    public int boxId = row.Int();
    public int nameLanguageId = row.TextId();
    public int keyId = row.ItemId();
    public int buyItemId = row.ItemId();
    public int buyPrice = row.Int();
    public int buyTenPrice = row.Int();

    /// <summary>Openings by ad per day.</summary>
    public int dayMaxNumber = row.Int();

    /// <summary>Seconds between two openings by ad.</summary>
    public int cd = row.Int();

    public int desLanguageId = row.TextId();

    /// <summary>Odds in percent from the lowest quality up. The fifth of an equipment chest is for super pieces.</summary>
    public List<string> showProbabilyList = row.Texts("/");

    public int minimumLanguageId = row.OptionalId(RefersTo.Text);
}
