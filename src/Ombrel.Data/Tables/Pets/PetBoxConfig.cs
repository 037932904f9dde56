namespace Ombrel.Data;

/// <summary>The timed treasure boxes.</summary>
public sealed class PetBoxConfig() : KeyedConfig<PetBoxInfo>(row => new(row), info => info.boxId)
{
    const int NoBox = 1000000;

    public int GetMaxBoxId() => Keys.Append(0).Max();

    public int GetMinBoxId() => Keys.Append(NoBox).Min();
}

public sealed class PetBoxInfo(SheetRow row = default)
{
    public int boxId = row.ItemId();
    public Enums.BoxQuality boxQua = row.Code<Enums.BoxQuality>();
    public int nameLanguageId = row.TextId();

    /// <summary>Seconds to unlock.</summary>
    public int lockTime = row.Int();

    /// <summary>Odds in percent, from the lowest quality up.</summary>
    public List<string> showProbabilyList_Eq = row.Texts(",");
    public List<string> showProbabilyList_Pet = row.Texts(",");

    public int guaranteeTimes = row.Int();

    /// <summary>Diamonds per 720 seconds skipped.</summary>
    public int addSpeedPay = row.Int();

    public int mesId = row.TextId();
}
