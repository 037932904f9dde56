/*
 * Turns the rows of the rules sheet into typed properties once, in the constructor. Each row is
 * found by nameof of its property, so renaming a property means renaming its row too. A missing
 * row stops the construction, so an instance that exists has all its values.
 */
namespace Ombrel.Server;

/// <summary>The server's single values; their sheet explains each one.</summary>
public sealed class ServerRules
{
    const string Value = "value";

    internal ServerRules(Dictionary<string, SheetRow> rows, string source)
    {
        // The error gives row 0, since a missing rule has no row to point to.
        SheetRow Row(string name) =>
            rows.TryGetValue(name, out var row)
                ? row
                : throw new SheetException(new(source, 0, "name"), $"{name} is missing");

        // Zero and negative numbers raise the same FormatException as text that is no number.
        int Positive(string name) =>
            Row(name)
                .Read(cell => int.Parse(cell) is > 0 and var number ? number : throw new FormatException(), 0, Value);

        ActivityDays = Positive(nameof(ActivityDays));
        SurpriseDays = Positive(nameof(SurpriseDays));
        TurntableDays = Positive(nameof(TurntableDays));
        LeaderboardDays = Positive(nameof(LeaderboardDays));
        ChestSeasonDays = Positive(nameof(ChestSeasonDays));
        MonthCardDays = Positive(nameof(MonthCardDays));
        PointsPerYuan = Positive(nameof(PointsPerYuan));
        OfflineHeadStart = Positive(nameof(OfflineHeadStart));
        PetSpecialSlots = Positive(nameof(PetSpecialSlots));
        RechargeDays = Row(nameof(RechargeDays)).Ints("/", Value);
        SecretDiscounts = Row(nameof(SecretDiscounts)).Ints("/", Value);
        LeaderboardBox = Lot.Of(Row(nameof(LeaderboardBox)).Awards(Value));
    }

    public int ActivityDays { get; }
    public int SurpriseDays { get; }
    public int TurntableDays { get; }
    public int LeaderboardDays { get; }
    public int ChestSeasonDays { get; }
    public int MonthCardDays { get; }
    public int PointsPerYuan { get; }
    /// <summary>
    /// Seconds by which OfflineEarnings.Found dates back a new account's offline time.
    /// </summary>
    public int OfflineHeadStart { get; }
    public int PetSpecialSlots { get; }
    public List<int> RechargeDays { get; }
    public List<int> SecretDiscounts { get; }
    public List<Lot> LeaderboardBox { get; }
}
