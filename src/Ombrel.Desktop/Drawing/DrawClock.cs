using System.Diagnostics;

namespace Ombrel.Desktop;

/// <summary>The parts of a drawn frame, in the order in which the game's thread does them.</summary>
enum DrawPart
{
    Layout,
    Ground,
    Shadows,
    Decals,
    Orbs,
    Solids,
    Dissolving,
    Translucent,
    Ribbons,
    Interface,
    Showing,
}

/// <summary>
/// Where a drawn frame's time goes by the wall clock on the game's thread, added up part by part until cleared. A part
/// takes in the changes of state made just before it.
/// </summary>
static class DrawClock
{
    static readonly double[] spent = new double[Enum.GetValues<DrawPart>().Length];
    static long since;

    /// <summary>In milliseconds, by <see cref="DrawPart"/>.</summary>
    public static ReadOnlySpan<double> Spent => spent;

    public static void Start() => since = Stopwatch.GetTimestamp();

    /// <summary>Adds the time since the last mark, or the start, to a part.</summary>
    public static void Mark(DrawPart part)
    {
        var now = Stopwatch.GetTimestamp();
        spent[(int)part] += Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
        since = now;
    }

    public static void Clear() => Array.Clear(spent);
}
