/*
 * Steps a crowded fight through a warm-up, puts a group on the layer that holds its damage
 * numbers, then draws every further frame twice, with that group opaque and with it transparent.
 * The figures come from the difference within each pair, so the cost of the rest of the scene
 * cancels out.
 */
namespace Ombrel.Dev;

/// <summary>What the damage numbers add to a drawn frame of a fight with 300 enemies in the picture.</summary>
public sealed class NumberBench : IBenchmark
{
    const int Frames = 200;

    public IEnumerable<(string, double)> Measure()
    {
        using var stage = new BenchWindow();
        using var fight = new HeavyFight(300, 500, stage.Options) { AllInView = true };
        // The cost is dropped here: these frames warm up the drawing and let hits put numbers on
        // screen, without which the lookup below throws.
        FrameCost.Of(
            () =>
            {
                fight.Frame();
                stage.Window.Draw();
            },
            Frames
        );

        var layer = Pilot.AllShown<ShowWave>().FirstOrDefault()?.Object.Parent;
        var numbers = layer?.Add<UIGroup>() ?? throw new PilotException("The fight shows no damage numbers.");

        // By turns, so that whatever else the machine does falls on both alike.
        List<(FrameCost With, FrameCost Without, int Shown)> turns = [];
        for (var i = 0; i < Frames; i++)
        {
            // One step serves both draws, so the two show the same moment.
            fight.Frame();
            numbers.Alpha = 1;
            var with = FrameCost.Cold(stage.Window.Draw);
            numbers.Alpha = 0;
            var without = FrameCost.Cold(stage.Window.Draw);
            turns.Add((with, without, Pilot.AllShown<ShowWave>().Count(IsSeen)));
        }
        return
        [
            ("numbers_shown", turns.Average(turn => turn.Shown)),
            ("numbers_draw_ms", Timings.Of(turns.Select(turn => turn.With.Wall.Mean - turn.Without.Wall.Mean)).Median),
            (
                "numbers_draw_cpu_ms",
                Timings.Of(turns.Select(turn => turn.With.Cpu.Mean - turn.Without.Cpu.Mean)).Median
            ),
        ];
    }

    /// <summary>
    /// Looks at the number and the groups below it, so the zero alpha just set on their parent does
    /// not empty the count.
    /// </summary>
    static bool IsSeen(ShowWave number) =>
        number.Transform.LocalScale.X > 0.05f && number.Object.AllBelow<UIGroup>().All(group => group.Alpha > 0.05f);
}
