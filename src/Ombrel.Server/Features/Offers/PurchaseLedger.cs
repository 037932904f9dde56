namespace Ombrel.Server;

/// <summary>What has been bought with money, and the claims that hang on it.</summary>
public sealed class PurchaseLedger
{
    /// <summary>Every pay id bought at least once.</summary>
    public SortedSet<int> Ever { get; init; } = [];

    /// <summary>Paid for, but the request that fetches the goods has not come yet.</summary>
    public List<int> Uncollected { get; init; } = [];

    public int VipExperience { get; set; }
    public SortedSet<int> VipRewards { get; init; } = [];
    public SortedSet<int> VipGifts { get; init; } = [];
    public SortedSet<int> VipAnnounced { get; init; } = [];

    public int FirstGiftDay { get; set; }
    public SortedSet<int> FirstGiftDays { get; init; } = [];

    /// <summary>By card: the first day on which it no longer runs.</summary>
    public Dictionary<int, int> MonthCardEnds { get; init; } = [];

    /// <summary>By track (0 free, 1 silver, 2 gold): the steps claimed.</summary>
    public Dictionary<int, SortedSet<int>> FundClaims { get; init; } = [];

    public Dictionary<int, GiftPage> GiftPages { get; init; } = [];
    public int RechargeDays { get; set; }
    public SortedSet<int> RechargeRewards { get; init; } = [];
}

public sealed class GiftPage
{
    public int FirstDay { get; init; }
    public SortedSet<int> Taken { get; init; } = [];
}
