namespace Ombrel.Server;

/// <summary>An instant with its place in the local calendar. Days are counted as <see cref="DateOnly.DayNumber"/>.</summary>
sealed class Moment(DateTimeOffset instant, TimeZoneInfo zone)
{
    public long Millis { get; } = instant.ToUnixTimeMilliseconds();
    public DateOnly Date { get; } = DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(instant, zone).DateTime);

    public int Day => Date.DayNumber;
    public int SecondsToMidnight => SecondsUntilDay(Day + 1);

    public long After(double seconds) => Millis + (long)(seconds * 1000);

    /// <summary>Rounded up, so that a client's countdown never ends before the server's.</summary>
    public int SecondsUntil(long millis) => (int)Math.Clamp((millis - Millis + 999) / 1000, 0, int.MaxValue);

    public int SecondsSince(long millis) => (int)Math.Clamp((Millis - millis) / 1000, 0, int.MaxValue);

    public int SecondsUntilDay(int day) => SecondsUntil(StartOf(day));

    public long StartOf(int day)
    {
        var midnight = DateOnly.FromDayNumber(day).ToDateTime(TimeOnly.MinValue);
        return new DateTimeOffset(midnight, zone.GetUtcOffset(midnight)).ToUnixTimeMilliseconds();
    }

    /// <summary>The stretch that today is in, of a calendar cut into equal ones. Weeks begin on Mondays.</summary>
    public Period Every(int days) => new(Day - Day % days, days);

    public Period Month => new(Day - Date.Day + 1, DateTime.DaysInMonth(Date.Year, Date.Month));
}
