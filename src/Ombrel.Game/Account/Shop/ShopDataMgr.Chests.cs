namespace Ombrel.Game;

partial class ShopDataMgr
{
    const int SChestId = 40301;

    public OrderedDictionary<int, ChestInfoC> dailyChestDic = [];

    /// <summary>Seconds left in the S chest's season.</summary>
    public int sBoxDayNum;

    /// <summary>Raised by a chest reveal when it closes.</summary>
    public readonly Signal OnOpenChestRefreshClick = new();

    public int S_BoxDayNum => sBoxDayNum;

    // Chests opened on this device.
    public int SilverBoxOpenTimes
    {
        get => Saved.silverBoxOpenTimes;
        set => Store(ref Saved.silverBoxOpenTimes, value);
    }
    public int GolBoxOpenTimes
    {
        get => Saved.goldBoxOpenTimes;
        set => Store(ref Saved.goldBoxOpenTimes, value);
    }
    public int S_BoxOpenTimes
    {
        get => Saved.s_BoxOpenTimes;
        set => Store(ref Saved.s_BoxOpenTimes, value);
    }
    public int PetBoxOpenTimes
    {
        get => Saved.petBoxOpenTimes;
        set => Store(ref Saved.petBoxOpenTimes, value);
    }

    public void LoadingChestData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        dailyChestDic = reply["boxList"].Map(ChestInfoC.Read).KeepFirstBy(chest => chest.boxId);
        if (dailyChestDic.TryGetValue(SChestId, out var sChest))
            SetUserProperty("s_box_remaining", sChest.sMinimunTimes);
        sBoxDayNum = reply["continueSeconds"].Int;
    }

    public void LoadingSBoxTime(int seconds) => sBoxDayNum = seconds;

    /// <summary>A copy of the chest's state; all zero for an unknown chest.</summary>
    public ChestInfoC GetChestInfo(int boxId) =>
        dailyChestDic.TryGetValue(boxId, out var chest) ? chest with { } : new();

    public sealed record ChestInfoC
    {
        public int boxId;

        /// <summary>Seconds until the next opening for an ad.</summary>
        public int adCd;

        /// <summary>Free or ad openings left today.</summary>
        public int freeCount;
        public bool isFirstFree;

        // Openings left to the guaranteed result, and to the S chest's own guarantee.
        public int minimumTims;
        public int sMinimunTimes;

        public static ChestInfoC Read(JsonTree chest) =>
            new()
            {
                boxId = chest["boxId"].Int,
                adCd = chest["adCD"].Int,
                freeCount = chest["freeCount"].Int,
                isFirstFree = chest["isFirstFree"].Bool,
                minimumTims = chest["minimumTimes"].Int,
                sMinimunTimes = chest["sMinimumTimes"].Int,
            };
    }

    /// <summary>What an opening of one or more chests gave, for the reveal dialog.</summary>
    public sealed class OpenChestInfo
    {
        public int boxId;
        public int num;
        public List<PropItem> propList = [];
    }
}
