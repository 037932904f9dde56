namespace Ombrel.Game;

/// <summary>Bounces around the arena, and may burst into pieces when its life runs out.</summary>
public sealed class BossBulllet : EnemyBulletBase
{
    /// <summary>The pieces, if it bursts. They know no arena, so they must not be bouncing ones.</summary>
    public Template? divisionBulletPrefab;
    public int divisionNum = 4;

    protected override void UpdateBase()
    {
        var (offset, heading) = (Transform.Position - m_Center, Transform.Forward);
        heading.X = Bounced(heading.X, offset.X, m_Bound.X / 2);
        heading.Z = Bounced(heading.Z, offset.Z, m_Bound.Y / 2);
        Transform.Forward = heading;
        Object.Get<Body>().Velocity = heading * speed;
        if (Age < liftTime)
            return;

        for (int i = 0; i < divisionNum && divisionBulletPrefab is not null; i++)
            EnemyBulletSpawner
                .Instance.CreateBullet(divisionBulletPrefab, Transform.Position.WithY(Height), 360f / divisionNum * i)
                .InitData(attackPower, Vector3.Zero, Vector2.Zero, m_Enemy);
        BulletDie();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (GameManager.IsPlaying)
            Strike(other);
    }

    static float Bounced(float heading, float offset, float reach) =>
        offset <= -reach ? MathF.Abs(heading)
        : offset >= reach ? -MathF.Abs(heading)
        : heading;
}
