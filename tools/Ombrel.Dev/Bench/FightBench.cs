/*
 * Plays one heavy fight through three loads in turn, each starting from the state the last one
 * left. The scale figure divides processor time at 2000 enemies by that at 500, so 4 means cost
 * grows in step with the crowd.
 */
namespace Ombrel.Dev;

/// <summary>A frame of the heavy fight without drawing; with a magnet; and with four times the enemies.</summary>
public sealed class FightBench : IBenchmark
{
    const int Frames = 3600;

    public IEnumerable<(string, double)> Measure()
    {
        using var fight = new HeavyFight(enemies: 500);
        var heavy = FrameCost.Of(fight.Frame, Frames);
        EnemyDropSpawner.Instance.CollectAllExp();
        // Cold, since the pull happens once and a warm-up would use it up before the timing began.
        var magnet = FrameCost.Cold(() => fight.Game.Step(), 4 * Clock.FramesPerSecond);
        fight.Enemies = 2000;
        var horde = FrameCost.Of(fight.Frame, Frames / 3);
        return
        [
            ("step_ms_mean", heavy.Wall.Mean),
            ("step_ms_p99", heavy.Wall.P99),
            ("step_cpu_ms_mean", heavy.Cpu.Mean),
            ("step_cpu_ms_p99", heavy.Cpu.P99),
            ("bytes_per_frame", heavy.Bytes),
            ("scale_2000_over_500", horde.Cpu.Mean / heavy.Cpu.Mean),
            ("magnet_cpu_ms_worst", magnet.Cpu.Worst),
        ];
    }
}
