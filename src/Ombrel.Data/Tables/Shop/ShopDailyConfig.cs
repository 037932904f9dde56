namespace Ombrel.Data;

/// <summary>What the server stocks the daily shop from.</summary>
public sealed class ShopDailyConfig() : KeyedConfig<ShopDailyInfo>(row => new(row), info => info.index)
{
    public ShopDailyInfo? GetInfo(int chapterId, int posId) =>
        Rows.FirstOrDefault(info => info.chapterId == chapterId && info.positionId == posId);
}

public sealed class ShopDailyInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int chapterId = row.Int();

    /// <summary>Slot 1 is paid with an ad.</summary>
    public int positionId = row.Int();

    /// <summary>Currency of the price, 0 for none.</summary>
    public int payType = row.ItemId();

    public Enums.ShopPropType awardType = row.Code<Enums.ShopPropType>();

    /// <summary>Item id and weight.</summary>
    public List<RandomParams> awardList = row.Items(RandomParams.Parse, goods => goods.params_1);

    /// <summary>Amount and weight.</summary>
    public List<RandomParams> numberList = row.Records(RandomParams.Parse);

    /// <summary>Discount and weight.</summary>
    public List<RandomParams> discountList = row.Records(RandomParams.Parse);
}
