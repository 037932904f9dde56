namespace Ombrel.Data;

/// <summary>The gold packs of each stage.</summary>
public sealed class GoldBuyConfig() : KeyedConfig<GoldBuyInfo>(row => new(row), info => info.index)
{
    public GoldBuyInfo? GetInfo(int chapterId, int positionId) =>
        Rows.FirstOrDefault(info => info.stageId == chapterId && info.positionId == positionId);
}

public sealed class GoldBuyInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int stageId = row.Int();

    /// <summary>Slot 1 is paid with an ad.</summary>
    public int positionId = row.Int();

    public int payId = row.OptionalInt();

    /// <summary>In diamonds.</summary>
    public int price = row.Int();

    public int goldNum = row.Int();
}
