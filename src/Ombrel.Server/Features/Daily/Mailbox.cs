namespace Ombrel.Server;

public sealed class Mailbox
{
    public List<Letter> Letters { get; init; } = [];
    public int LastId { get; set; }

    /// <summary>The Monday of the last week whose gift was sent.</summary>
    public int GiftWeek { get; set; }
}

public sealed class Letter
{
    public int Id { get; init; }
    public int MailId { get; init; }
    public List<Lot> Items { get; init; } = [];

    /// <summary>The first day on which it is gone; null while it is still on its way.</summary>
    public int? ExpiresOn { get; set; }
}

public enum MailKind
{
    Ad,
    Gift,
    Text,
}

public enum MailOccasion
{
    Welcome,
    Weekly,
    Ranking,
}
