using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>What a frame costs once the code is warm.</summary>
public sealed record FrameCost(double MeanMs, double P99Ms, double Bytes)
{
    /// <summary>The runtime swaps in optimised code by the wall clock, so warming up is timed rather than counted.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <param name="between">Work between two frames that is not to be counted.</param>
    public static FrameCost Of(Action frame, int frames, Action? between = null)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; frame())
            between?.Invoke();

        var times = new double[frames];
        long bytes = 0;
        for (int i = 0; i < frames; i++)
        {
            between?.Invoke();
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }
        Array.Sort(times);
        return new FrameCost(times.Average(), times[frames * 99 / 100], (double)bytes / frames);
    }
}
