namespace Ombrel.Server;

/// <summary>What tasks can count. Accounts store these by name.</summary>
public enum Deed
{
    DaysPlayed,
    SignIns,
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
    PetMerges,
    OfflineClaims,
    QuickEarnings,
    StaminaTopUps,
    ShopPurchases,
    Purchases,
    DiamondsSpent,
    GoldSpent,

    // Where the account stands, whenever it got there.
    StagesCleared,
    RoleLevel,
}

public enum TaskList
{
    Daily,
    Achievement,
    SevenDay,
    Activity,
}
