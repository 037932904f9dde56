namespace Ombrel.Game.Tests;

/// <summary>Short ways to the parts of the running fight.</summary>
static class Battlefield
{
    /// <summary>A little longer than a dissolve, and than the pool takes to rest an object.</summary>
    public const float Dissolve = 0.65f,
        PoolRest = 0.2f;

    public static Player Hero => Player.Instance;
    public static EnemySpawnerMgr Director => EnemySpawnerMgr.Instance;
    public static EnemyDropSpawner Drops => EnemyDropSpawner.Instance;
    public static GameInsideData Fight => GameInsideData.Instance;

    public static float HeroHurt => Hero.m_Struct.GetTotalHp() - Hero.m_Struct.curHp;

    public static List<Enemy> Formation =>
        Director.m_enemyList.FindAll(enemy => enemy.spawnerType == EnemySpawnerMgr.SpawnerType.Special);

    public static Vector3 FromHero(this Component thing) => thing.Transform.Position - Hero.Transform.Position;

    public static int Hurt(this Enemy enemy) => enemy.totalHp - enemy.realHp;

    public static void Hit(this Enemy enemy, int percent, float repel = 0) =>
        enemy.EnemyHit(percent, default, null, repel, 1, 1);

    public static bool Carries(this Enemy enemy, Template effect) =>
        enemy.Object.Children.Any(child => child.Name == effect.Name);
}
