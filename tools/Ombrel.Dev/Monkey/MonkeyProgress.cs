using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>Tells a long monkey run how far it has come, and how much memory the process holds as it goes.</summary>
sealed class MonkeyProgress(int lives)
{
    static readonly TimeSpan Period = TimeSpan.FromMinutes(5);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Lock gate = new();
    TimeSpan nextReport = Period;
    int livesDone;
    long stepsDone;

    public void LifeEnded(int steps, int faults)
    {
        lock (gate)
        {
            livesDone++;
            stepsDone += steps;
            if (clock.Elapsed < nextReport)
                return;
            nextReport = clock.Elapsed + Period;
            var held = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            Console.WriteLine(
                $"{clock.Elapsed:hh\\:mm\\:ss}  {livesDone} of {lives} lives, {stepsDone} steps, {faults} faults,"
                    + $" {held} MB held, {Environment.WorkingSet >> 20} MB in use"
            );
        }
    }
}
