namespace Ombrel.Game;

/// <summary>Where a rewarded ad is shown. The member's name is the ad id in analytics.</summary>
public enum AdLocation
{
    Empty = 0,
    MailGet = 1,
    SilverChest = 2,
    GoldChest = 3,
    ShopDaily = 4,
    ShopGold = 5,
    FreePow = 6,
    OffLine = 7,
    Revive = 8,
    DailyGift = 9,
    WeekGift = 10,
    MonthGift = 11,
    OmbrelRefresh = 12,
    TimeBoxLevelUp = 13,
    TimeBoxCutCD = 14,
    SurpriseBox = 15,
    AddSpeed = 16,
}
