namespace Ombrel.Game;

/// <summary>Keeps the enemies' projectiles together, so that they can all be cleared at once.</summary>
public sealed class EnemyBulletSpawner
{
    public readonly List<SceneObject> bulletList = [];

    public static EnemyBulletSpawner Instance => Registry.Get<EnemyBulletSpawner>();

    /// <summary>A projectile from the pool, for the caller to set up.</summary>
    public EnemyBulletBase CreateBullet(Template template, Vector3 position, float yaw)
    {
        var bullet = template.Lend(position, yaw);
        bulletList.Add(bullet);
        return bullet.Get<EnemyBulletBase>();
    }

    public void RemoveBullet(SceneObject bullet)
    {
        if (bulletList.Remove(bullet))
            PoolManager.Instance.RecycleObject(bullet);
    }

    /// <summary>Ends them rather than only putting them away, or one could still split where the pool keeps it.</summary>
    public void Clear()
    {
        foreach (var bullet in bulletList.ToArray())
            bullet.Get<EnemyBulletBase>().BulletDie();
        bulletList.Clear();
    }
}
