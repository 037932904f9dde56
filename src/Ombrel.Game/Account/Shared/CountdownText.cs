namespace Ombrel.Game;

/// <summary>The ways in which a screen shows the seconds left. A countdown that has run out reads as zero.</summary>
public static class CountdownText
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>"25:04:09", rounded to whole seconds; the hours do not wrap.</summary>
    public static string Hms(float seconds)
    {
        int left = Whole(MathF.Round(seconds));
        return $"{left / Hour:D2}:{left % Hour / Minute:D2}:{left % Minute:D2}";
    }

    /// <summary>"04:09", rounded to whole seconds.</summary>
    public static string Ms(float seconds)
    {
        int left = Whole(MathF.Round(seconds));
        return $"{left / Minute:D2}:{left % Minute:D2}";
    }

    /// <summary>Days and hours from one day up, hours and minutes below.</summary>
    public static string Span(float seconds) =>
        seconds >= Day ? DaysHours(seconds) : Format(Texts.General.HoursMinutes, Whole(seconds), Hour, Minute);

    public static string DaysHours(float seconds) => Format(Texts.General.DaysHours, Whole(seconds), Day, Hour);

    /// <summary>Hours and minutes, in the short wording of the timed treasure boxes.</summary>
    public static string TimeBox(float seconds) => Format(Texts.TimeBoxes.Countdown, Whole(seconds), Hour, Minute);

    static int Whole(float seconds) => Math.Max(0, (int)seconds);

    static string Format(int textId, int seconds, int major, int minor) =>
        LanguageMgr.Format(textId, seconds / major, seconds % major / minor);
}
