namespace Ombrel.Data;

/// <summary>The products that cost real money.</summary>
public sealed class PayConfig() : KeyedConfig<PayInfo>(row => new(row), info => info.id);

public sealed class PayInfo(SheetRow row = default)
{
    public int id = row.Int();
    public int desLanguageId = row.TextId();
    public string des = row.Note();

    /// <summary>In yuan, as it is shown.</summary>
    public string price = row.Text();

    public List<AwardClassInfo> awardList = row.AwardsOrNone();
    public bool isFirstDouble = row.Bool();
}
