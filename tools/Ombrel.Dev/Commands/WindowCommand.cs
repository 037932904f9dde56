/*
 * Tests the game in a real window, from a new scratch folder to a saved fight. Play runs the game
 * with a NewPlayer that is given a RealMouse, and HasSavedFight then starts a second game on the
 * same folder to see what closing left there. Exit code 0 needs both to succeed.
 */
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
        // The order matters: Play disposes its window and run before it returns, so the second
        // check reads what they left in the folder. When Play fails, the folder is not examined.
        string? failure =
            !Play(data.Path) ? "It quit early."
            : !HasSavedFight(data.Path) ? "Closing the window lost the last change."
            : null;
        Console.WriteLine(failure ?? "A real mouse led from the start-up screen to a level-up, and closed the window.");
        return failure is null ? 0 : 1;
    }

    static bool Play(string dataFolder)
    {
        using var run = GameRun.Start(dataFolder, Platform.OfThisMachine(dataFolder) with { Strict = true, Seed = 1 });
        using var window = GameWindow.Open(Width) ?? throw new PilotException("There is no display to draw on.");

        var player = new NewPlayer(new RealMouse(Width));
        new SceneObject("NewPlayer") { Persistent = true }
            .With(player)
            .SetParent(null);
        window.Play(run.Runtime, CancellationToken.None);
        return player.HasArrived;
    }

    static bool HasSavedFight(string dataFolder)
    {
        using var game = Pilot.Start(new() { DataFolder = dataFolder });
        return GameInsideData.StoredFight is not null;
    }
}
