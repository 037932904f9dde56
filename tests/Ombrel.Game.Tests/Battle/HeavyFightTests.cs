/*
 * Runs the benchmark's heavy fight for one second of frames, then reads the live enemy list and
 * the experience drops to check that the load is as large and as mixed as the benchmark needs.
 */
namespace Ombrel.Game.Tests;

public sealed class HeavyFightTests
{
    [Fact]
    public void A_second_of_the_benchmarks_heavy_fight_runs_with_every_kind_and_hurts_enemies()
    {
        using var fight = new HeavyFight();

        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            fight.Frame();

        var enemies = EnemySpawnerMgr.Instance.m_enemyList;
        Assert.InRange(enemies.Count, 500, 600);
        Assert.Single(enemies, enemy => enemy.Object.Find<BossBehavior>() is not null && !enemy.IsDead);
        Assert.Contains(enemies, enemy => enemy.m_EnemyInfo.type == Enums.EnemyType.Punch);
        Assert.Contains(enemies, enemy => enemy.m_EnemyInfo.name.StartsWith("hexling"));
        Assert.InRange(EnemyDropSpawner.Instance.ExpList.Count, 2900, 3100);
        // One enemy below its full health is enough to show that hits landed.
        Assert.Contains(EnemySpawnerMgr.Instance.m_enemyList, enemy => enemy.realHp < enemy.totalHp);
    }
}
