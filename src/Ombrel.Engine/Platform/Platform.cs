namespace Ombrel.Engine;

/// <summary>
/// Everything that a run takes from the world outside. The defaults are those of a headless run: nothing on disk, a
/// simulated calendar, a fixed seed, and no frame until every transfer has its answer.
/// </summary>
public sealed record Platform
{
    public IFileStore DataFolder { get; init; } = new MemoryStore();

    public ITransport Transport { get; init; } = HttpTransport.Shared;

    public ISockets Sockets { get; init; } = new TcpSockets();

    public TimeProvider Calendar { get; init; } = new SimulatedCalendar();

    public Device Device { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>Transfers run one by one between two frames, so that one seed gives one run.</summary>
    public bool Lockstep { get; init; } = true;

    /// <summary>An exception in a handler is thrown again when its frame ends, so that it fails a test.</summary>
    public bool Strict { get; init; } = true;

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Opens a web page, a folder or a page that ships with the game; false when nothing could open it.</summary>
    public Func<string, Task<bool>> OpenLink { get; init; } = _ => Task.FromResult(true);

    /// <summary>The platform of a player's run: this machine's clock, language, console and browser.</summary>
    public static Platform OfThisMachine(string dataFolder) =>
        new()
        {
            DataFolder = new FolderStore(dataFolder),
            Calendar = TimeProvider.System,
            Device = Device.OfThisMachine(),
            Seed = Random.Shared.Next(),
            Lockstep = false,
            Strict = false,
            Log = (level, line) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line),
            OpenLink = Browser.Open,
        };
}
