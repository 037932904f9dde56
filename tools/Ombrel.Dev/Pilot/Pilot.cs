using Ombrel.Host;
using Ombrel.Server;

namespace Ombrel.Dev;

/// <summary>
/// Plays the real game, on the real server, without a window: through the same pointer as a person, one frame at a
/// time. It belongs to the thread that made it.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    readonly ScratchFolder? folder;
    readonly PilotOptions options;

    // Pilots block their threads while the servers answer on the pool's, which would otherwise grow only slowly.
    static Pilot() => ThreadPool.SetMinThreads(64, 64);

    Pilot(PilotOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? (folder = new()).Path;
        Launch();
    }

    public GameRun Run { get; private set; } = null!;

    public TestNetwork Network { get; private set; } = null!;

    public GameServer Server => Run.Server!;

    /// <summary>The wall clock of client and server. It outlasts restarts.</summary>
    public SimulatedCalendar Calendar { get; } = new();

    public string DataFolder { get; }

    /// <summary>Every line that the game has logged.</summary>
    public List<string> LogLines { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Off, every link fails to open, as on a system without a browser.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>A first start with an empty data folder, before its first frame.</summary>
    public static Pilot Start(PilotOptions? options = null) => new(options ?? PilotOptions.Default);

    /// <summary>Changes the account on the server. The game sees most of it only after <see cref="Restart"/>.</summary>
    public void EditAccount(Action<AccountEditor> edit) => Server.Edit(Run.UserId, edit);

    public T ReadAccount<T>(Func<AccountEditor, T> read) => Server.Read(Run.UserId, read);

    /// <summary>Quits and starts again on the same data folder, up to before the first frame.</summary>
    public void Restart()
    {
        Run.Dispose();
        Launch();
    }

    /// <summary>Raised after every frame that the pilot plays, whichever of its moves plays it, across restarts.</summary>
    public event Action? FramePlayed;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Run.Runtime.Step();
            FramePlayed?.Invoke();
        }
    }

    /// <summary>Lets seconds of real time go by.</summary>
    public void Pass(float seconds) => Step(Maths.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Moves the calendar on without playing any frames.</summary>
    /// <remarks>The game hears what this did to its stamina only when it next asks the server for it.</remarks>
    public void PassDays(double days)
    {
        Calendar.Advance(TimeSpan.FromDays(days));
        isStaminaUnheard = true;
    }

    /// <summary>Plays frames until the condition holds, and fails if it does not within that many seconds.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Within(seconds, condition))
            throw Stuck($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Like <see cref="Until"/>, but answers instead of failing.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (int left = Maths.Round(seconds * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        using (folder)
            Run.Dispose();
    }

    void Launch()
    {
        var platform = new Platform
        {
            DataFolder = new FolderStore(DataFolder),
            Calendar = Calendar,
            Seed = options.Seed,
            Device = new Device { Locale = options.Locale },
            Lockstep = !options.IsLive,
            Log = Note,
            OpenLink = link =>
            {
                OpenedLinks.Add(link);
                return Task.FromResult(HasBrowser);
            },
        };
        Network = new TestNetwork();
        isStaminaUnheard = false;
        Network.Requests.Going += request =>
        {
            if (StaminaTellers.Any(opCode => FaultyTransport.Has(request, opCode)))
                isStaminaUnheard = false;
        };
        Run = Network.Start(platform, networked => GameRun.Start(DataFolder, networked, options.Settings));
        if (options.IsLive)
            Run.Runtime.At(Phase.BetweenFrames).Add(() => Thread.Sleep(1000 / Clock.FramesPerSecond));
        options.OnLaunch?.Invoke();
    }

    void Note(LogLevel level, string line)
    {
        lock (LogLines)
            LogLines.Add($"{level}: {line}");
    }

    /// <summary>A failure that also says what is on the screen.</summary>
    internal PilotException Stuck(string reason)
    {
        string shown = UIMgr.Current?.ReturnWindowsShowInfo() ?? Scene.Name;
        string buttons = string.Join(", ", Reachable().Select(button => button.Name).Distinct());
        lock (LogLines)
            return new(
                $"{reason}\nOn screen: {shown}\nWithin reach: {buttons}\n"
                    + string.Join('\n', LogLines.Where(line => !line.StartsWith("Info")).TakeLast(5))
            );
    }
}

public sealed class PilotException(string message) : Exception(message);
