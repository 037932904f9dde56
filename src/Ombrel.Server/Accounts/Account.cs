namespace Ombrel.Server;

/// <summary>Everything that the server remembers of a player. It is stored as JSON, so a rename loses data.</summary>
public sealed class Account
{
    /// <summary>With <see cref="Rolls"/>, decides every game roll of this account.</summary>
    public long Seed { get; init; }
    public Dictionary<string, int> Rolls { get; init; } = [];

    /// <summary>Every counted item by its id: currencies, stamina, experience, scores, coupons and hero pieces.</summary>
    public Dictionary<int, int> Wallet { get; init; } = [];

    /// <summary>When the stamina point that is now regenerating began, in Unix milliseconds like every moment here.</summary>
    public long StaminaSince { get; set; }
    public long OfflineSince { get; set; }

    public int RoleLevel { get; set; } = 1;
    public int StoryId { get; set; }
    public string Guide { get; set; } = "";
    public SortedSet<int> Talents { get; init; } = [];
    public Dictionary<int, CollectedSkill> Skills { get; init; } = [];
    public List<OwnedPiece> Equipment { get; init; } = [];
    public Dictionary<int, OwnedHero> Heroes { get; init; } = [];
    public int HeroInUse { get; set; } = 1;
    public PetKennel Pets { get; init; } = new();

    public StageLadder Stages { get; init; } = new();
    public BoxStageProgress BoxStages { get; init; } = new();

    /// <summary>Fingerprint of the last fight result, by which a resent one is recognised.</summary>
    public string LastReport { get; set; } = "";

    /// <summary>
    /// The ids that the client gave the latest fights whose start was taken, oldest first, by which a start that comes
    /// again, or late, is recognised. A start without an id adds none.
    /// </summary>
    public List<string> Starts { get; init; } = [];

    /// <summary>The fight that may still report a result, which then settles it; null when none may.</summary>
    public OpenFight? Fight { get; set; }

    public ShopLedger Shop { get; init; } = new();
    public PurchaseLedger Purchases { get; init; } = new();

    public Dictionary<Deed, int> Deeds { get; init; } = [];
    public SortedSet<int> Achievements { get; init; } = [];
    public int SignInDay { get; set; } = 1;
    public Mailbox Mail { get; init; } = new();
    public SortedSet<string> RedeemedCodes { get; init; } = [];

    public DayLedger Today { get; set; } = new();
    public SevenDayProgress SevenDays { get; init; } = new();
    public ActivityRound Activity { get; set; } = new();
    public SurpriseRound Surprise { get; set; } = new();
    public TurntableRound Turntable { get; set; } = new();
    public LeaderboardRound Leaderboard { get; set; } = new();
}
