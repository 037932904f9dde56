using System.CommandLine;
using System.Runtime.InteropServices;
using Ombrel.Desktop;
using Ombrel.Host;
using Ombrel.Server;

var data = new Option<string>("--data")
{
    Description = "The folder that holds the account and the settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultRoot,
};
var command = new RootCommand("Ombrel: one lantern against the creatures of dusk.") { data };
command.SetAction(arguments => Play(arguments.GetRequiredValue(data)));
return command.Parse(args).Invoke();

static int Play(string dataFolder)
{
    if (!Display.IsAvailable())
        return Fail("Ombrel needs a display to open its window on, and there is none.");

    using var preloader = new Preloader();

    // A signal ends the game as the close button does, so that everything is saved.
    using var stop = new CancellationTokenSource();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
    var window = new WindowSlot();
    try
    {
        while (true)
        {
            try
            {
                return PlayOnce(dataFolder, window, stop.Token);
            }
            catch (StartUpException failure)
            {
                // The line stays the sign where no window can be opened, and for whoever reads the terminal.
                Fail(failure.Message);
                var shown = window.Opened ??= GameWindow.Open(FailureWindow.Width);
                if (shown is null || FailureWindow.Show(shown, failure, dataFolder, stop.Token) is not { } copy)
                    return 1;
                if (!TryRestore(dataFolder, copy))
                    return 1;
            }
        }
    }
    finally
    {
        window.Opened?.Dispose();
    }

    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stop.Cancel();
    }
}

static int PlayOnce(string dataFolder, WindowSlot window, CancellationToken stop)
{
    using var run = GameRun.Start(
        dataFolder,
        Platform.OfThisMachine(dataFolder),
        meanwhile: () =>
        {
            // Only once the folder is ours: a copy turned away must leave the other's files alone.
            Preloader.RecallLastStart(dataFolder);
            window.Opened ??= GameWindow.Open();
        }
    );
    if (window.Opened is not { } opened)
        return Fail("Ombrel could not open its window: it needs OpenGL 3.3.");
    // The window goes before the run, whose last requests must still find the server.
    window.Opened = null;
    using (opened)
        opened.Play(run.Runtime, stop);
    return 0;
}

/// <summary>The damaged files stay beside the copy under other names.</summary>
static bool TryRestore(string dataFolder, StoreCopy copy)
{
    try
    {
        StoreCopies.Restore(dataFolder, copy, DateTimeOffset.UtcNow);
        return true;
    }
    catch (Exception error) when (DataFolder.IsFileError(error))
    {
        Fail($"Could not restore {copy.Path}: {error.Message}");
        return false;
    }
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

/// <summary>The window outlives a start that fails, so that the failure and then the game can use it.</summary>
sealed class WindowSlot
{
    public GameWindow? Opened { get; set; }
}
