namespace Ombrel.Dev;

/// <summary>
/// The processor time of software OpenGL's raster threads, which paint the pixels while the game's thread goes on. A
/// quiet machine hides it, as those threads have cores to spare; a busy one has to find it, and then a frame waits on
/// it. Where a graphics card paints, or outside Linux, there are no such threads and it reads nothing.
/// </summary>
sealed class RasterClock : IDisposable
{
    /// <summary>The names that Mesa's software rasteriser gives its threads.</summary>
    const string Named = "llvmpipe";

    const string Tasks = "/proc/self/task";

    /// <summary>Each thread's record of its time on a processor, nanoseconds first, kept open to be read again.</summary>
    readonly FileStream[] records;

    /// <summary>Read into, so that reading allocates nothing in the frames whose allocations are counted.</summary>
    readonly byte[] line = new byte[128];

    /// <summary>Call once the window is open, when the threads have started.</summary>
    public RasterClock()
    {
        records = Directory.Exists(Tasks)
            ?
            [
                .. Directory
                    .GetDirectories(Tasks)
                    .Where(task => Read(Path.Combine(task, "comm"))?.StartsWith(Named) == true)
                    .Select(task => new FileStream(
                        Path.Combine(task, "schedstat"),
                        FileMode.Open,
                        FileAccess.Read,
                        FileShare.ReadWrite,
                        1
                    )),
            ]
            : [];
    }

    public bool Counts => records.Length > 0;

    /// <summary>Milliseconds spent by all of the raster threads together since they started.</summary>
    public double Ms
    {
        get
        {
            long sum = 0;
            foreach (var record in records)
            {
                var (length, ns) = (ReadAgain(record), 0L);
                for (var i = 0; i < length && line[i] is >= (byte)'0' and <= (byte)'9'; i++)
                    ns = ns * 10 + line[i] - '0';
                sum += ns;
            }
            return sum / 1e6;
        }
    }

    public void Dispose()
    {
        foreach (var record in records)
            record.Dispose();
    }

    /// <summary>The bytes read, or none from a thread that has ended since.</summary>
    int ReadAgain(FileStream record)
    {
        try
        {
            record.Seek(0, SeekOrigin.Begin);
            return record.Read(line);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>A thread that has ended since leaves no file behind.</summary>
    static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
