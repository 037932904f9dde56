using System.CommandLine;
using Ombrel.Desktop;
using Ombrel.Host;

namespace Ombrel.Dev;

public sealed class WindowCommand : IDevCommand
{
    const int Width = 405; // pixels

    public Command Describe()
    {
        var command = new Command(
            "window",
            "Plays from a first start into a fight, in the real window with a real mouse."
        );
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var data = new ScratchFolder();
        using var run = GameRun.Start(data.Path, Platform.OfThisMachine(data.Path) with { Strict = true, Seed = 1 });
        using var window = GameWindow.Open(Width) ?? throw new PilotException("There is no display to draw on.");

        var player = new NewPlayer(new RealMouse(Width));
        new SceneObject("NewPlayer") { Persistent = true }
            .With(player)
            .SetParent(null);
        window.Play(run.Runtime, CancellationToken.None);

        Console.WriteLine(
            player.HasArrived ? "A real mouse led from the start-up screen to a level-up." : "It quit early."
        );
        return player.HasArrived ? 0 : 1;
    }
}
