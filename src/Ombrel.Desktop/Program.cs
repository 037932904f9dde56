using System.CommandLine;
using System.Runtime.InteropServices;
using Ombrel.Desktop;
using Ombrel.Host;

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
    try
    {
        GameWindow? opened = null;
        using var run = GameRun.Start(
            dataFolder,
            Platform.OfThisMachine(dataFolder),
            meanwhile: () =>
            {
                // Only once the folder is ours: a copy turned away must leave the other's files alone.
                Preloader.RecallLastStart(dataFolder);
                opened = GameWindow.Open();
            }
        );
        using var window = opened;
        if (window is null)
            return Fail("Ombrel could not open its window: it needs OpenGL 3.3.");
        window.Play(run.Runtime, stop.Token);
        return 0;
    }
    catch (StartUpException failure)
    {
        return Fail(failure.Message);
    }

    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stop.Cancel();
    }
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
