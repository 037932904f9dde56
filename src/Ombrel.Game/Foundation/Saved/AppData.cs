namespace Ombrel.Game;

/// <summary>
/// The local state that survives a restart. Anyone may change a field and then call <see cref="SaveData"/>.
/// The names and the order of the fields are the stored form, so even those that nothing reads stay.
/// </summary>
public sealed partial class AppData
{
    public bool isFirstEnter;
    public int enterGameTimes;

    /// <summary>The version of the bundles in the data folder.</summary>
    public string assetVersionId = "1";
    public string m_UserName = "None";
    public string netWorkAttribution = "";

    /// <summary>The opening story has been seen.</summary>
    public bool isFirstPlayPPT;

    // The wallet as last seen, and all that was ever gained.
    public int goldNum;
    public int diamondNum;
    public int whiteKey;
    public int yellowKey;
    public int sBoxKey;
    public int talentNum;
    public int totalGoldNum;
    public int totalDiamondNum;
    public int powNum = 30;
    public string powStartTime = "";

    // The profile as last seen.
    public int roleLevel = 1;
    public int roleExp;
    public List<int> talentList = [];
    public int curChapterId = 1;
    public int curChapterWave;
    public int curSelectChapterId = 1;
    public List<int> curChapterRewardId = [];
    public string roleLevelUpTime = "";
    public int roleMaxHp;
    public int roleMaxPower;
    public int skinId;
    public int languageId = 1;

    // Equipment and chests.
    public string equipmentData = "";
    public int equipmentSortId = 1;
    public List<int> drawingList = [0, 0, 0, 0, 0, 0];
    public List<int> chestNumberList = [0, 0];
    public List<int> chestDailyNumberList = [0, 0, 0];
    public int totalGoldBoxOpenTimes;
    public int totalsBoxOpenTimes;

    // The last start, the days in a row with a start, and all days with one.
    public string logInTime = "";
    public int lognInDays;
    public int allLognInDays;

    /// <summary>The first start, in whole seconds since 1970.</summary>
    public string firstRegistTime = "0";

    // The first sign-in of the current day, and how many that day has had.
    public string newLogInTime = "";
    public int dailyLogInTimes;

    /// <summary>Shows left for each offer popup.</summary>
    public List<int> popupShowList = [];
    public string dailyStoreData = "";
    public string offlineTime = "";
    public int fastOfflineTimes;
    public List<int> guideList = [];
    public List<int> forceGuideList = [];

    // Totals on this device.
    public int payNumber;
    public float payAddUp;
    public int videoNumber;
    public double vedioValue;
    public int silverBoxOpenTimes;
    public int goldBoxOpenTimes;
    public int s_BoxOpenTimes;
    public int petBoxOpenTimes;
    public int playerGameTimes;

    // Offers.
    public bool isBuyFirstGift;
    public bool isBuyMonthCard_1;
    public bool isBuyMonthCard_2;
    public bool isBuySilverFoundation;
    public bool isBuyGoldFoundation;
    public bool isBuyOneRMGGift;
    public bool isOneRMGGiftShowState;
    public bool isBuyPiggBank;
    public int piggBankDiamondNum;
    public int buyPiggBankTimes;
    public int piggBankPayId;
    public string buyPiggBankDateTime = "";
    public int buyNormalGiftTimes;

    public int normalChapterFightTimes;
    public int normalChapterDefeateTimes;
    public List<int> activityGiftDataList = [];
    public int activityCD = -1;

    /// <summary>The unfinished fight as JSON; empty when there is none.</summary>
    public string gameInsideData = "";

    /// <summary>A fight's result as sent, until its answer comes; empty when none is waiting.</summary>
    public string unansweredResult = "";

    /// <summary>The start of the latest normal or daily fight as sent, until it is accepted; empty when none is waiting.</summary>
    public string unansweredStart = "";
    public string timeGiftData = "";
    public float difficult_N = 0.9f;
    public float secretShop_showP = 30;
    public List<int> dailyBuffRecordList = [];
    public List<SkillRecord> newLockedSkillList = [];
    public List<SkillRecord> newNotClickSkillList = [];

    /// <summary>Uses of the fight's speed-up left.</summary>
    public int addSpeedTimes = 2;
    public string purchaseOrderId = "";

    /// <summary>The date of the last check for a new day: year, month and day without separators.</summary>
    public string saveNowTime = "";
    public List<bool> vipUpLvList = [false, false, false, false, false];
    public bool isAddNewPet;
    public string playerIconUrl = "";

    /// <summary>The player has answered the start-up agreement.</summary>
    public bool isSelectUserSet;
    public string normalBulletinStr = "";
}
