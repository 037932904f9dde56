namespace Ombrel.Game;

// Packs that the client opens for a while when something happens to the player. The server learns of one when it is bought.
partial class ShopDataMgr
{
    public const int DefeatGift = 1;
    public const int EquipmentGift = 2;
    public const int LevelUpGift = 3;

    const int FirstTimeGiftChapter = 3;

    /// <summary>Raised when a gift opens, is bought or expires.</summary>
    public readonly Signal OnTimeGiftRefreshAction = new();

    OrderedDictionary<int, TimeGiftRecord> timeGiftDic = [];

    /// <summary>Defeats in a row, in this run of the game.</summary>
    int continueDefaultTimes;

    static bool AreTimeGiftsOffered => PlayerDataMgr.Instance.curChapterId >= FirstTimeGiftChapter;

    public TimeGiftRecord GetTimeGiftRecord(int giftType)
    {
        AddNewTimeGift(giftType);
        return timeGiftDic[giftType];
    }

    /// <summary>Ends the gifts whose time is up.</summary>
    public void CheckTimeGiftData()
    {
        foreach (var record in timeGiftDic.Values.Where(record => record.curGiftId != 0 && record.SecondsLeft < 1))
        {
            record.curGiftId = 0;
            SaveTimeGiftData();
        }
        OnTimeGiftRefreshAction.Raise();
    }

    /// <summary>Ends a gift that was bought.</summary>
    public void FinishTimeGiftRecord(int giftType)
    {
        if (timeGiftDic.TryGetValue(giftType, out var record))
        {
            record.curGiftId = 0;
            if (giftType == DefeatGift)
                continueDefaultTimes = 0;
            SaveTimeGiftData();
        }
        OnTimeGiftRefreshAction.Raise();
    }

    /// <summary>True when this defeat opens a gift: each row in turn, then the last one again and again.</summary>
    public bool OpenTimeGift_Result(int giftType, bool isSuccess)
    {
        if (!AreTimeGiftsOffered)
            return false;
        continueDefaultTimes = isSuccess ? 0 : continueDefaultTimes + 1;
        if (isSuccess)
            return false;
        CheckTimeGiftData();
        var record = GetTimeGiftRecord(giftType);
        var rows = Tables._timeGiftConfig.GetInfoList(giftType);
        var gift = rows.Find(row => !record.showList.Contains(row.id)) ?? rows.LastOrDefault();
        return record.curGiftId == 0
            && gift != null
            && continueDefaultTimes >= gift.conditionList[0]
            && Offer(record, gift);
    }

    /// <summary>True when equipment of this slot and quality opens a gift.</summary>
    public bool OpenTimeGift_FirstEquipment(int giftType, int equipmentId) =>
        OfferMatching(
            giftType,
            () => Tables._equipmentConfig.GetInfo(equipmentId) is { } item ? [(int)item.type, item.qualityIndex] : null
        );

    /// <summary>True when reaching this role level opens a gift.</summary>
    public bool OpenTimeGift_LevelUp(int giftType, int level) => OfferMatching(giftType, () => [level]);

    /// <param name="conditionOf">The condition that a row must begin with; null when nothing can match.</param>
    bool OfferMatching(int giftType, Func<int[]?> conditionOf)
    {
        if (!AreTimeGiftsOffered)
            return false;
        // Ended gifts are closed and the record made before the condition is looked at, whatever it turns out to be.
        CheckTimeGiftData();
        var record = GetTimeGiftRecord(giftType);
        if (conditionOf() is not { } condition)
            return false;
        var gift = Tables
            ._timeGiftConfig.GetInfoList(giftType)
            .Find(row => row.conditionList.Take(condition.Length).SequenceEqual(condition));
        return gift != null && Offer(record, gift);
    }

    /// <summary>Notes the gift as offered, and opens it unless one of its type is running.</summary>
    bool Offer(TimeGiftRecord record, TimeGiftInfo gift)
    {
        record.showList.AddOnce(gift.id);
        if (record.curGiftId != 0)
            return false;
        record.curGiftId = gift.id;
        record.time = Clock.Now.AddSeconds(gift.duration);
        OnTimeGiftRefreshAction.Raise();
        SaveTimeGiftData();
        return true;
    }

    void AddNewTimeGift(int giftType)
    {
        if (timeGiftDic.TryAdd(giftType, new() { giftType = giftType, time = Clock.Now }))
            SaveTimeGiftData();
    }

    void LoadingTimeGiftData() =>
        timeGiftDic = Saved
            .timeGiftData.Split(';')
            .Select(TimeGiftRecord.Read)
            .OfType<TimeGiftRecord>()
            .KeepLastBy(record => record.giftType);

    void SaveTimeGiftData() =>
        Store(ref Saved.timeGiftData, string.Concat(timeGiftDic.Values.Select(record => record.Write() + ";")));
}
