using System.Diagnostics;
using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>The real window: a fight with 300 enemies in the picture, and then the memory of the heavy fight.</summary>
public sealed class DrawBench : IBenchmark
{
    const int Frames = 200;

    /// <summary>What a well-kept field holds. Those that fall in view are drawn.</summary>
    const int Gems = 500;

    public IEnumerable<(string, double)> Measure()
    {
        using var stage = new BenchWindow();
        var (window, options) = (stage.Window, stage.Options);
        return [.. MeasureCrowd(window, options), ("memory_mb", MeasureMemory(window, options))];
    }

    static (string, double)[] MeasureCrowd(GameWindow window, PilotOptions options)
    {
        using var fight = new HeavyFight(300, Gems, options) { AllInView = true };
        var whole = FrameCost.Of(() => Play(fight, window), Frames);

        // By turns, so that whatever else the machine does falls on all alike. By now every kind of shot, blow and
        // effect has been seen, and what is allocated is what every frame allocates.
        using var bare = new BareDraw();
        using var yardstick = new Yardstick();
        using var raster = new RasterClock();
        List<(double Game, double Bare, double Yardstick, (int Triangles, int Vertices) Shown)> turns = [];
        List<(double Game, double Yardstick)> cpu = [],
            painted = [];
        long drawnBytes = 0;
        DrawClock.Clear();
        for (var i = 0; i < Frames; i++)
        {
            // By every thread of the process: the layout of a crowd's picture is shared among several.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            fight.Frame();
            var (game, gamePainted) = Timed(window.Draw, raster);
            drawnBytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            var shown = bare.Match();
            var matched = FrameCost.Cold(bare.Draw).Wall.Mean;
            var (fixedDraw, fixedPainted) = Timed(yardstick.Draw, raster);
            turns.Add((game.Wall, matched, fixedDraw.Wall, shown));
            cpu.Add((game.Cpu, fixedDraw.Cpu));
            painted.Add((gamePainted, fixedPainted));
        }
        var parts = Parts("draw", Frames);
        var load = LoadAverage().ToArray();
        var drawing = Timings.Of(turns.Select(turn => turn.Game)).Median;
        var (drawingCpu, yardstickCpu) = (
            Timings.Of(cpu.Select(turn => turn.Game)).Median,
            Timings.Of(cpu.Select(turn => turn.Yardstick)).Median
        );
        return
        [
            ("fps_software", 1000 / whole.Wall.Mean),
            ("draw_ms", drawing),
            ("frame_cpu_ms", whole.Cpu.Mean),
            ("drawn_bytes_per_frame", (double)drawnBytes / Frames),
            ("draw_triangles", turns.Average(turn => turn.Shown.Triangles)),
            ("draw_vertices", turns.Average(turn => turn.Shown.Vertices)),
            ("draw_over_bare", drawing / Timings.Of(turns.Select(turn => turn.Bare)).Median),
            ("yardstick_ms", Timings.Of(turns.Select(turn => turn.Yardstick)).Median),
            ("draw_over_yardstick", drawing / Timings.Of(turns.Select(turn => turn.Yardstick)).Median),
            ("draw_cpu_ms", drawingCpu),
            ("yardstick_cpu_ms", yardstickCpu),
            ("draw_cpu_over_yardstick", drawingCpu / yardstickCpu),
            .. Painting(painted, raster),
            .. load,
            .. parts,
            .. Busy(fight, window, yardstick),
        ];
    }

    /// <summary>
    /// The fight's own frames since the clock was cleared, part by part, as a mean: what the game's thread does, and what
    /// it waits for.
    /// </summary>
    static (string, double)[] Parts(string prefix, int frames) =>
        [
            .. Enum.GetValues<DrawPart>()
                .Select(part =>
                    ($"{prefix}_{part.ToString().ToLowerInvariant()}_ms", DrawClock.Spent[(int)part] / frames)
                ),
        ];

    /// <summary>A frame by the wall and by the game's thread, and what the raster threads spent on painting it.</summary>
    static ((double Wall, double Cpu) Cost, double Painted) Timed(Action draw, RasterClock raster)
    {
        var painted = raster.Ms;
        var (start, used) = (Stopwatch.GetTimestamp(), ThreadClock.Ms);
        draw();
        var cost = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Ms - used);
        return (cost, raster.Ms - painted);
    }

    /// <summary>
    /// The raster threads' time on a frame of the fight and of the yardstick. On a quiet machine it is spent beside the
    /// game's thread and hardly shows; on a busy one, the frame waits for it.
    /// </summary>
    static IEnumerable<(string, double)> Painting(List<(double Game, double Yardstick)> painted, RasterClock raster)
    {
        if (!raster.Counts)
            yield break;
        var (game, fixedDraw) = (
            Timings.Of(painted.Select(turn => turn.Game)).Median,
            Timings.Of(painted.Select(turn => turn.Yardstick)).Median
        );
        yield return ("draw_raster_cpu_ms", game);
        yield return ("yardstick_raster_cpu_ms", fixedDraw);
        yield return ("draw_raster_over_yardstick", game / fixedDraw);
    }

    /// <summary>
    /// The same turns again with a thread spinning on every core, as on a machine busy with other programs, where the
    /// fight and the yardstick must win the processor from them: fewer turns, as each takes longer.
    /// </summary>
    static IEnumerable<(string, double)> Busy(HeavyFight fight, GameWindow window, Yardstick yardstick)
    {
        const int Turns = Frames / 2;
        var (game, fixedDraw) = (new double[Turns], new double[Turns]);
        DrawClock.Clear();
        using (new BusyCores())
            for (var i = 0; i < Turns; i++)
            {
                fight.Frame();
                game[i] = FrameCost.Cold(window.Draw).Wall.Mean;
                fixedDraw[i] = FrameCost.Cold(yardstick.Draw).Wall.Mean;
            }
        var drawing = Timings.Of(game).Median;
        yield return ("draw_busy_ms", drawing);
        yield return ("draw_over_yardstick_busy", drawing / Timings.Of(fixedDraw).Median);
        // Where the busy frame's time goes: a part that waits on another thread shows here first.
        foreach (var part in Parts("draw_busy", Turns))
            yield return part;
    }

    /// <summary>The system's load average over the last minute, where it keeps one: the wall-clock figures move with it.</summary>
    static IEnumerable<(string, double)> LoadAverage()
    {
        const string Counted = "/proc/loadavg";
        if (
            File.Exists(Counted)
            && double.TryParse(
                File.ReadAllText(Counted).Split(' ')[0],
                System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture,
                out var load
            )
        )
            yield return ("load_average", load);
    }

    static double MeasureMemory(GameWindow window, PilotOptions options)
    {
        using var fight = new HeavyFight(options: options);
        FrameCost.Of(() => Play(fight, window), Frames);
        return Environment.WorkingSet / 1e6;
    }

    static void Play(HeavyFight fight, GameWindow window)
    {
        fight.Frame();
        window.Draw();
    }
}
