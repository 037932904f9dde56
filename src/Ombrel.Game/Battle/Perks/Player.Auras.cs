namespace Ombrel.Game;

// What the hero does to enemies by being near them: the trail of fire, and the chill at full health.
partial class Player
{
    const float trailRadius = 3,
        slownDownRadius = 10;

    // Seconds: that a patch of fire lasts, between two burns of one enemy, and between two looks of the chill.
    const float trailKeepTime = 4,
        ft_Interival = 0.5f,
        ChillPeriod = 0.15f;
    const int TrailDamage = 80; // percent of the hero's attack
    const float ChillSpeed = 0.8f;

    static readonly LayerSet EnemyLayer = LayerSet.Of(Layer.Enemy);

    readonly List<TrailPoint> trailPoints = [];
    readonly List<Collider> burning = [];
    float curTrailTime,
        slownDownTimes;

    /// <param name="time">Seconds left.</param>
    readonly record struct TrailPoint(Vector3 pos, float time);

    void InitAuras()
    {
        fireTrailGo.Active = Has(Perk.FireTrail);
        trailPoints.Clear();
    }

    void UpdateTrailHurt()
    {
        if (!Has(Perk.FireTrail))
            return;
        // At a run, each patch just touches the last.
        if (Ticks(ref curTrailTime, 2 * trailRadius / m_Struct.GetMoveSpeed()))
            trailPoints.Add(new(Transform.Position, trailKeepTime));
        for (var i = trailPoints.Count - 1; i >= 0; i--)
        {
            var point = trailPoints[i] = trailPoints[i] with { time = trailPoints[i].time - Clock.Delta };
            if (point.time <= 0)
                trailPoints.RemoveAt(i);
            else
                BurnAround(point.pos);
        }
    }

    void BurnAround(Vector3 point)
    {
        var damage = Has(Perk.FireTrailDoubled) ? 2 * TrailDamage : TrailDamage;
        foreach (var collider in Physics.InSphere(point, trailRadius, EnemyLayer, burning))
            collider.Object.Find<Enemy>()?.StartFireHurt("FireTrail", ft_HitEffect, ft_Interival, damage, 0, 1, 0);
    }

    void UpdateFullHpSlownDown()
    {
        if (!Has(Perk.SlowAuraAtFullHp) || !m_Struct.IsFullHp || !Ticks(ref slownDownTimes, ChillPeriod))
            return;
        foreach (var enemy in Director.m_enemyList)
            enemy.SetSlownDownSpeedF_FullHp(
                SquaredDistanceTo(enemy.Object) <= slownDownRadius * slownDownRadius ? ChillSpeed : 1
            );
    }
}
