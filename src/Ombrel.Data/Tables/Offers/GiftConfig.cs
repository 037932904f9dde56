namespace Ombrel.Data;

/// <summary>The gift packs; a paid pack's id is its pay id.</summary>
public sealed class GiftConfig() : KeyedConfig<GiftInfo>(row => new(row), info => info.id)
{
    public GiftInfo? GetInfo(Enums.GiftType type, int pageId, int positionId) =>
        GetInfoList(type, pageId).Find(info => info.positionId == positionId);

    public List<GiftInfo> GetInfoList(Enums.GiftType type, int pageId) =>
        [.. Rows.Where(info => info.giftType == type && info.pageId == pageId).OrderBy(info => info.positionId)];
}

public sealed class GiftInfo(SheetRow row = default)
{
    public int id = row.Int();
    public Enums.GiftType giftType = row.Code<Enums.GiftType>();
    public int pageId = row.Int();

    /// <summary>1 money, 2 ad, 3 free.</summary>
    public int payType = row.Int();

    public int positionId = row.Int();

    /// <summary>Gold is counted in hours of offline earnings.</summary>
    public List<AwardClassInfo> awardList = row.AwardsOrNone();
}
