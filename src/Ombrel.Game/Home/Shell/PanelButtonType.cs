/*
 * Tells the side buttons apart, so that UIButtonStorageItem can pick each one's offer and red
 * point rules.
 */
namespace Ombrel.Game;

/// <summary>The kinds of side buttons.</summary>
public enum PanelButtonType
{
    FirstGift,
    MonthlyCard,
    Foundation,
    NormalGift,
    BiggBank,
    Vip,
    Spend,
    SevenDay,
    Task,
    Activity,
    TimeGift_Eq,
    TimeGift_Lv,
    SurpriseBox,
    Turntable,
    TimeGift_Defeat,
    OneRMBGift = 50,
}
