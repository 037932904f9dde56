/*
 * Flies straight ahead each frame, then turns towards the hero at a fixed rate until keepTime is
 * up; contact goes to Strike.
 */
namespace Ombrel.Game;

/// <summary>Curves after the hero.</summary>
public sealed class BossTrackingBullet : EnemyBulletBase
{
    public float keepTime = 5;

    /// <summary>Degrees per second.</summary>
    public float angleSpeed = 60;

    protected override void UpdateBase()
    {
        Transform.Position += Transform.Forward * speed * Clock.Delta;
        // Only the sign matters: it tells which side the hero is on, and 0, dead ahead or behind,
        // gives no turn.
        float side = Vector3.Cross(Transform.Forward, Player.Instance.Transform.Position - Transform.Position).Y;
        Transform.TurnBy(new(0, MathF.Sign(side) * angleSpeed * Clock.Delta, 0));
        if (Age >= keepTime)
            BulletDie();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (GameManager.IsPlaying)
            Strike(other);
    }
}
