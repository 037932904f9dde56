namespace Ombrel.Server;

/// <summary>The time of day as the server sees it: the real one, unless the test panel has moved it.</summary>
sealed class ServerClock(TimeProvider time)
{
    TimeSpan shift;

    public Moment Now => new(time.GetUtcNow() + shift, time.LocalTimeZone);

    public void MoveTo(DateTime localTime) =>
        shift = new DateTimeOffset(localTime, time.LocalTimeZone.GetUtcOffset(localTime)) - time.GetUtcNow();

    public void Reset() => shift = TimeSpan.Zero;
}
