using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ombrel.Dev;

/// <summary>The time that this thread has spent on a processor. Outside Linux, the wall clock stands in.</summary>
static class ThreadClock
{
    const int OfThisThread = 3;

    public static double Ms =>
        OperatingSystem.IsLinux() && clock_gettime(OfThisThread, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
