namespace Ombrel.Game.Tests;

public sealed class HeavyFightTests
{
    [Fact]
    public void A_second_of_the_benchmarks_heavy_fight_runs_and_hurts_enemies()
    {
        using var fight = new HeavyFight();

        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            fight.Frame();

        Assert.InRange(EnemySpawnerMgr.Instance.m_enemyList.Count, 500, 600);
        Assert.InRange(EnemyDropSpawner.Instance.ExpList.Count, 2900, 3100);
        Assert.Contains(EnemySpawnerMgr.Instance.m_enemyList, enemy => enemy.realHp < enemy.totalHp);
    }
}
