namespace Ombrel.Dev;

/// <summary>Something on the field to keep clear of: a disc, or a lane with round ends, that may be on the move.</summary>
/// <param name="Lane">From one end to the other; zero for a disc.</param>
/// <param name="Weight">How much it is feared, beside an ordinary enemy's 1.</param>
readonly record struct Hazard(
    Vector3 Place,
    float Radius,
    float Weight,
    Vector3 Velocity = default,
    Vector3 Lane = default
)
{
    /// <summary>Anything further from the hero goes unnoticed.</summary>
    const float Sight = 42;
    const float ShotRadius = 1.5f;

    /// <summary>Degrees by which a sweeping beam is expected to move on.</summary>
    const float BeamLead = 14;

    /// <summary>How far a point will be from its edge after so many seconds; negative inside.</summary>
    public float GapTo(Vector3 point, float seconds)
    {
        var offset = point - Place - Velocity * seconds;
        if (Lane != Vector3.Zero)
            offset -= Lane * Maths.Clamp01(Vector3.Dot(offset, Lane) / Lane.LengthSquared());
        return offset.Length() - Radius;
    }

    /// <summary>What a player sees around the hero: enemies, shots, pools, and the marks of blows to come.</summary>
    public static List<Hazard> Around(Vector3 hero)
    {
        List<Hazard> seen = [];
        foreach (var enemy in EnemySpawnerMgr.Instance.m_enemyList)
            if (enemy is { IsDead: false, IsBoss: true })
                seen.AddRange(OfBoss(enemy.Object.Get<BossBehavior>()));
            else if (!enemy.IsDead && Vector3.Distance(enemy.Transform.Position, hero) < Sight)
                seen.Add(Of(enemy, enemy.m_Type == Enums.EnemyType.Normal ? 1 : 3, enemy.GetRunSpeed()));
        foreach (var bullet in EnemyBulletSpawner.Instance.bulletList)
            seen.AddRange(OfBullet(bullet.Get<EnemyBulletBase>()).Concat(MarksOf(bullet)));
        return seen;
    }

    static Hazard Of(Enemy enemy, float weight, float speed) =>
        new(enemy.Transform.Position.Flat(), enemy.m_CapsuleCollider.Radius, weight, enemy.Transform.Forward * speed);

    static IEnumerable<Hazard> OfBoss(BossBehavior boss) =>
        [
            Of(boss.m_Enemy, 6, boss.m_runSpeed),
            .. MarksOf(boss.Object),
            .. boss.Trail.Select(spot => new Hazard(spot.Flat(), boss.trailRadius, 4)),
        ];

    static IEnumerable<Hazard> OfBullet(EnemyBulletBase bullet)
    {
        var (place, heading) = (bullet.Transform.Position.Flat(), bullet.Transform.Forward);
        return bullet switch
        {
            EnemyBullet or BossBulllet or BossTrackingBullet => [new(place, ShotRadius, 3, heading * bullet.speed)],
            EnemyBullet_Poison pool => [new(place, pool.radius, 2)],
            BossCircleBullet { isPoison: true } pool => [new(place, pool.redius, 4)],
            BossBoomSeedBullet mine => [new(place, mine.boomRadius / 2, 4)],
            BossLightCyliderBullet =>
            [
                .. new[] { 0, -BeamLead }.Select(turn => new Hazard(
                    place,
                    ShotRadius,
                    4,
                    Lane: Rotations.Yaw(turn).Turn(heading) * Sight
                )),
            ],
            _ => [],
        };
    }

    static IEnumerable<Hazard> MarksOf(SceneObject owner) =>
        from mark in owner.AllBelow<Telegraph>()
        where mark.IsRunning
        let pose = mark.Transform.Pose
        select mark.Object.Name == "warning-disc"
            ? new Hazard(pose.Position.Flat(), pose.Scale.X, 6)
            : new Hazard(pose.Position.Flat(), pose.Scale.X / 2, 6, Lane: mark.Transform.Forward * pose.Scale.Z);
}
