using System.Globalization;

namespace Ombrel.Game;

/// <summary>Local times as "yyyy-MM-dd HH:mm:ss", the form of stored dates and event windows.</summary>
public static class DateText
{
    public static string Write(DateTime time) => Common.TimeFormatConversion(time);

    /// <summary>The time, or null for an empty or unreadable text.</summary>
    public static DateTime? Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    /// <summary>The local time of a server timestamp, in decimal milliseconds since 1970.</summary>
    public static string FromTimestamp(string milliseconds)
    {
        var moment = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(milliseconds));
        return Write(TimeZoneInfo.ConvertTime(moment, Clock.Calendar.LocalTimeZone).DateTime);
    }

    /// <summary>Whether the time is now or earlier. A time that is not known yet has not been reached.</summary>
    public static bool IsReached(string text) => Read(text) <= Clock.Now;

    /// <summary>Whether an event has started and not yet ended.</summary>
    public static bool IsOpen(string start, string end) => IsReached(start) && Read(end) > Clock.Now;

    /// <summary>Seconds from now to the time; negative once it has passed, 0 when it is not known.</summary>
    public static float SecondsUntil(string text) => (float)((Read(text) - Clock.Now)?.TotalSeconds ?? 0);

    /// <summary>Midnights between the time and now.</summary>
    public static int DaysSince(DateTime time) => (Clock.Now.Date - time.Date).Days;
}
