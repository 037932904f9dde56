namespace Ombrel.Dev;

/// <summary>
/// A thread that spins on every core, as a machine busy with other programs would have, until it is disposed: the load
/// under which a player's fight competes with them for the processor.
/// </summary>
sealed class BusyCores : IDisposable
{
    readonly Thread[] spinners;
    volatile bool stopped;

    public BusyCores()
    {
        spinners =
        [
            .. Enumerable
                .Range(0, Environment.ProcessorCount)
                .Select(i => new Thread(Spin) { IsBackground = true, Name = $"busy-{i}" }),
        ];
        foreach (var spinner in spinners)
            spinner.Start();
    }

    public void Dispose()
    {
        stopped = true;
        foreach (var spinner in spinners)
            spinner.Join();
    }

    void Spin()
    {
        while (!stopped)
            Thread.SpinWait(1000);
    }
}
