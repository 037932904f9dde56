/*
 * Gives enemy bullets a shared isDestroyed flag and an InitData that subclasses can override.
 */
namespace Ombrel.Game;

public class EnemyBulletBase : Component
{
    public bool isDestroyed;

    public virtual void InitData(int attPower, Vector3 center, Vector2 bound, Enemy enemy) { }

    public void BulletDie() { }
}
