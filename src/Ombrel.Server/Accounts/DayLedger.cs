/*
 * Holds one calendar day's counters, claimed ids and drawn offers. Upkeep.StartDay swaps in a new
 * ledger when the day changes, which resets all of this at once, so state that must outlive
 * midnight belongs in Account.
 */
namespace Ombrel.Server;

/// <summary>All that starts afresh at midnight.</summary>
public sealed class DayLedger
{
    /// <summary>
    /// Compared with today's day number to decide whether a new day starts. It is 0 in a fresh
    /// account, so the first catch-up starts a day.
    /// </summary>
    public int Day { get; init; }

    public bool SignedIn { get; set; }
    public Dictionary<Deed, int> Deeds { get; init; } = [];
    public SortedSet<int> Tasks { get; init; } = [];
    public SortedSet<int> TaskChests { get; init; } = [];

    public Quota StaminaByAd { get; init; } = new();
    public Quota StaminaByDiamonds { get; init; } = new();
    public Quota QuickByAd { get; init; } = new();
    public Quota QuickByStamina { get; init; } = new();
    public Quota FreeBoxes { get; init; } = new();
    public Quota FreeGold { get; init; } = new();
    public Quota BoxUpgrades { get; init; } = new();
    public Quota BoxSpeedUps { get; init; } = new();
    public Dictionary<int, Quota> ChestAds { get; init; } = [];

    public List<ShopGood> Goods { get; init; } = [];
    public DailyChallengeDay Challenge { get; init; } = new();
    public SortedSet<int> MonthCards { get; init; } = [];
    public bool CountedAsRechargeDay { get; set; }
    public bool LeaderboardBox { get; set; }
}
