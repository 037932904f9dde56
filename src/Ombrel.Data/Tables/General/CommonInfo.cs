/*
 * Holds the global constants as typed fields. CommonConfig turns its name and value sheet into a
 * single row and passes it here, where each initialiser looks up the constant named like its
 * field. Renaming a field therefore means renaming the constant in the sheet too. A default row
 * gives zeros and empty values instead of errors.
 */
namespace Ombrel.Data;

/// <summary>The global constants; their sheet explains each one.</summary>
public sealed class CommonInfo(SheetRow row = default)
{
    public string clientVer = row.Text();
    /// <summary>
    /// A constant read with Int must be in the sheet and be a whole number; otherwise the import
    /// stops with an error naming it.
    /// </summary>
    public int maxStrength = row.Int();
    public int strengthRecoverTime = row.Int();
    public int fastOfflineNum = row.Int();
    public int adFastOfflineNum = row.Int();
    public int drawingValue = row.Int();
    public int adDiamondsNum = row.Int();
    public int adDiamondsCd = row.Int();
    public int adGoldNum = row.Int();
    public int adGoldCd = row.Int();
    public int mailSaveDay = row.Int();
    public int sevenTaskOpen = row.Int();
    public int firstGiftOpen = row.Int();
    public int monthGiftOpen = row.Int();
    public int fastOfflinePowPay = row.Int();
    public int playGamePowPay = row.Int();
    public int strengthAdBuyValue = row.Int();
    public int strengthAdBuyNum = row.Int();
    public int strengthBuyValue = row.Int();
    public int strengthBuyNum = row.Int();
    public int strengthBuyPay = row.Int();
    public int resurrectionPay = row.Int();
    public List<AwardClassInfo> initialResources = row.AwardsOrNone();
    public List<AwardClassInfo> giftReward = row.AwardsOrNone();
    public List<int> ombrelWeaponParamList = row.Ints("/");
    /// <summary>
    /// Meaning goes by position, and empty entries are dropped: "100/5/3" gives three numbers, but
    /// "100//3" gives two, moving the 3 to second place.
    /// </summary>
    public List<int> playerBaseData = row.Ints("/");
    public int dailyFireTimes = row.Int();
    public int dailyFirePowNum = row.Int();
    public int dailyFireRewardMul = row.Int();
    public int boxUpgradeTime = row.Int();
    public int boxAccelerateTime = row.Int();
    public int boxAccelerateValue = row.Int();
    /// <summary>
    /// The activity bounds stay plain text, so a badly written one passes the import and shows up
    /// only where it is used.
    /// </summary>
    public string boxActivityStart = row.Text();
    public string boxActivityEnd = row.Text();
    public string turntableActivityStart = row.Text();
    public string turntableActivityEnd = row.Text();
    public AwardClassInfo otherSpecialAttKeep = row.Award();
    public AwardClassInfo mainSpecialAttKeep = row.Award();
    public AwardClassInfo openSAttPosition = row.Award();
    public int startPackageCellNum = row.Int();
    public int limitPackageCellNum = row.Int();
    public AwardClassInfo lockCellPrice = row.Award();
    public int accelerateAdTime = row.Int();
    /// <summary>
    /// Read with the invariant culture, so the decimal sign is a point whatever the machine's
    /// settings.
    /// </summary>
    public float accelerateTimes = row.Float();
}
