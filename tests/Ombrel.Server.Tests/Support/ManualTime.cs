namespace Ombrel.Server.Tests;

/// <summary>Starts at noon on a Wednesday shortly before a new year, eight hours east of UTC.</summary>
public sealed class ManualTime : TimeProvider
{
    static readonly TimeSpan East = TimeSpan.FromHours(8);

    public DateTimeOffset Now { get; set; } = new(2027, 12, 15, 12, 0, 0, East);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("East", East, "", "");

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Pass(double seconds = 0, int days = 0) => Now = Now.AddSeconds(seconds).AddDays(days);
}
