/*
 * Sets its velocity along its facing each frame, and dies on touching the hero or when Age reaches
 * liftTime.
 */
namespace Ombrel.Game;

/// <summary>Flies straight ahead.</summary>
public sealed class EnemyBullet : EnemyBulletBase
{
    protected override void UpdateBase()
    {
        Object.Get<Body>().Velocity = Transform.Forward * speed;
        if (Age >= liftTime)
            BulletDie();
    }

    protected override void OnOverlapEnter(Collider other) => Strike(other);
}
