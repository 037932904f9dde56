namespace Ombrel.Engine;

/// <summary>A wall clock, in UTC, that moves only with the frames of its run or when it is told to.</summary>
public sealed class SimulatedCalendar(DateTimeOffset start) : TimeProvider
{
    long ticks = start.UtcTicks;

    /// <summary>Starts on a Monday morning, far from any change of day, week or month.</summary>
    public SimulatedCalendar()
        : this(new DateTimeOffset(2027, 3, 8, 9, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref ticks, now.UtcTicks);
}
