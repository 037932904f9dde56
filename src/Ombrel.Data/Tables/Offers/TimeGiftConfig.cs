namespace Ombrel.Data;

/// <summary>Offers that open for a while after something happens.</summary>
public sealed class TimeGiftConfig() : KeyedConfig<TimeGiftInfo>(row => new(row), info => info.id)
{
    Dictionary<int, List<TimeGiftInfo>> _dicL = [];

    /// <summary>The rows of one type in sheet order; the table's own list, so treat it as read-only.</summary>
    public List<TimeGiftInfo> GetInfoList(int giftType) => _dicL.TryGetValue(giftType, out var rows) ? rows : [];

    public override void initDict()
    {
        base.initDict();
        _dicL = lists.GroupBy(info => info.giftType).ToDictionary(rows => rows.Key, rows => rows.ToList());
    }
}

public sealed class TimeGiftInfo(SheetRow row = default)
{
    public int id = row.Id(RefersTo.Product);

    /// <summary>1 defeats in a row, 2 a new kind of equipment, 3 a role level.</summary>
    public int giftType = row.Int();

    public int languageId = row.TextId();
    public string giftName = row.Note();
    public List<int> conditionList = row.Ints(",");

    /// <summary>Seconds on offer.</summary>
    public int duration = row.Int();

    public List<AwardClassInfo> awardList = row.AwardsOrNone();
}
