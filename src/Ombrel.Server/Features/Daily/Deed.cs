namespace Ombrel.Server;

/// <summary>What tasks can count. Accounts store these by name.</summary>
public enum Deed
{
    DaysPlayed,
    Fights,
    Wins,
    Kills,
    BossKills,
    ChallengeFights,
    DailyChallengeFights,
    BoxStageFights,
    ChestsOpened,
    TimeBoxesOpened,
    EquipmentLevelUps,
    EquipmentMerges,
    TalentsUnlocked,
    HeroLevelUps,
    PetLevelUps,
    OfflineClaims,
    QuickEarnings,
    StaminaTopUps,
    ShopPurchases,
    DiamondsSpent,
    GoldSpent,

    // Where the account stands, whenever it got there.
    StagesCleared,
    RoleLevel,
}

enum TaskList
{
    Daily,
    Achievement,
    SevenDay,
    Activity,
}
