namespace Ombrel.Game;

public sealed class EnemyBulletSpawner
{
    public static EnemyBulletSpawner Instance => Registry.Get<EnemyBulletSpawner>();

    public void Clear() { }
}
