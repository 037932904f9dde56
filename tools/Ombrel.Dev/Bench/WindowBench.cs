using System.Diagnostics;
using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>
/// The real window as a player leaves it: resident memory at home after twelve one-minute fights, the processor time
/// that home takes with nothing pressed, bare and with a glowing pop-up of rewards open over a panel, and that of the
/// log-in screen of a first start.
/// </summary>
public sealed class WindowBench : IBenchmark
{
    const int Stage = 3;
    const int Fights = 12;
    const float FightTime = 60; // seconds
    const int FramesPerDrawing = 6; // in a fight, so that twelve of them take a minute or two

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(20);

    public IEnumerable<(string, double)> Measure()
    {
        using var stage = new BenchWindow(width: null);
        var (memory, home, popUp) = AfterFights(stage);
        var logIn = LogInCores(stage);
        return
        [
            ("window_memory_mb", memory),
            ("idle_cpu_cores", home),
            ("idle_popup_cpu_cores", popUp),
            ("idle_login_cpu_cores", logIn),
        ];
    }

    static (double Memory, double Home, double PopUp) AfterFights(BenchWindow stage)
    {
        using var game = Pilot.AtHome(Stage + 1, account => account[ItemId.Stamina] = 1000, stage.Options);
        for (var i = 0; i < Fights; i++)
            PlayFight(game, stage.Window, wins: i % 2 == 0);

        var home = IdleCores(game, stage.Window);
        var memory = Environment.WorkingSet / 1e6;
        // As a player meets it: the rewards of the daily box, over the panel of surprise boxes.
        game.OpenEvent(UIDlgId.SurpriseBoxDlg);
        UIMgr.Instance.ShowTip(
            UITipId.Award,
            Game.Params.Factory.Create(new List<PropItem> { new(ItemId.Gold, 500), new(ItemId.Diamond, 20) })
        );
        return (memory, home, IdleCores(game, stage.Window));
    }

    /// <summary>
    /// A first start, waiting at the log-in screen with its button up. It comes last, so that its run leaves nothing
    /// behind in the memory measured at home.
    /// </summary>
    static double LogInCores(BenchWindow stage)
    {
        using var game = Pilot.Start(stage.Options);
        game.Until(() => game.CanTap("Btn_OnLogInClick"), what: "the log-in button");
        return IdleCores(game, stage.Window);
    }

    static void PlayFight(Pilot game, GameWindow window, bool wins)
    {
        var frame = 0;
        BenchOuting.Play(
            game,
            Stage,
            FightTime,
            wins,
            everyFrame: () =>
            {
                if (++frame % FramesPerDrawing == 0)
                    window.Draw();
                return false;
            }
        );
    }

    /// <summary>Cores kept busy by the window's own loop, which steps and draws in real time, once it has settled.</summary>
    static double IdleCores(Pilot game, GameWindow window)
    {
        Play(game, window, Settling);
        var used = Process.GetCurrentProcess().TotalProcessorTime;
        Play(game, window, Idle);
        return (Process.GetCurrentProcess().TotalProcessorTime - used) / Idle;
    }

    static void Play(Pilot game, GameWindow window, TimeSpan time)
    {
        using var stop = new CancellationTokenSource(time);
        window.Play(game.Run.Runtime, stop.Token);
    }
}
