using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>What a frame costs once the code is warm.</summary>
/// <param name="Wall">By the clock on the wall, which is what a player feels.</param>
/// <param name="Cpu">By the thread's own clock, which other programs on the machine disturb far less.</param>
public sealed record FrameCost(Timings Wall, Timings Cpu, double Bytes)
{
    /// <summary>The runtime swaps in optimised code by the wall clock, so warming up is timed rather than counted.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static FrameCost Of(Action frame, int frames)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            frame();
        return Cold(frame, frames);
    }

    /// <summary>From the very first frame on, for what happens only once.</summary>
    public static FrameCost Cold(Action frame, int frames = 1)
    {
        var (wall, cpu) = (new double[frames], new double[frames]);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            var (start, used) = (Stopwatch.GetTimestamp(), ThreadClock.Ms);
            frame();
            (wall[i], cpu[i]) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Ms - used);
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new(Timings.Of(wall), Timings.Of(cpu), (double)bytes / frames);
    }
}

/// <summary>In milliseconds.</summary>
public sealed record Timings(double Mean, double Median, double P99, double Worst)
{
    public static Timings Of(IEnumerable<double> times)
    {
        double[] sorted = [.. times.Order()];
        return new(sorted.Average(), sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100], sorted[^1]);
    }
}
