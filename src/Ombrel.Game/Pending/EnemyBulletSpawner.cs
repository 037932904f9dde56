/*
 * Hands out bullets by asking PoolManager for an object of the given template.
 */
namespace Ombrel.Game;

public sealed class EnemyBulletSpawner
{
    public static EnemyBulletSpawner Instance => Registry.Get<EnemyBulletSpawner>();

    public SceneObject CreateBullet(Template template) => PoolManager.Instance.GetObject(template);

    public void Clear() { }
}
