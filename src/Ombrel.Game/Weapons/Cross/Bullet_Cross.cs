namespace Ombrel.Game;

/// <summary>A thrown cross. An evolved one grows as it flies, and equipment may make it leave a burning trail.</summary>
public sealed class Bullet_Cross : PiercingBullet
{
    const string FireName = "CrossFireTrail";
    const float SlowFactor = 0.5f;

    // An evolved cross starts at this scale and takes so many seconds to reach its size.
    const float StartScale = 0.5f;
    const float GrowTime = 1.5f;

    /// <summary>Seconds for which a point of the trail burns.</summary>
    public float fireTime = 1.5f;

    /// <summary>Of a point of the trail, at size 1.</summary>
    public float trailRadius = 2.5f;

    /// <summary>Seconds between two burns of one enemy.</summary>
    public float fireInterival = 0.2f;

    /// <summary>A burn's share of the cross's power.</summary>
    public float fireHurtMul = 0.2f;

    readonly SceneObject redFireGo = Model.Create("weapon-cross-fire");
    readonly List<TrailPoint> trailPoints = [];
    bool isFireTrail;
    int bulletPower;
    int fireTrailDamage;

    /// <summary>The damage factor of the next hit: only the first has a bonus.</summary>
    float firstDouble;
    int slownDownPro;
    float slownDownTimes;
    float curTrailTime;
    float grownFor;

    readonly record struct TrailPoint(Vector3 pos, float time);

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(2).With(new PoolObject()).Armed(new Bullet_Cross(), model, "hit-blade");

    public void InitData(WeaponSkillInfo info, bool isFire)
    {
        Launch(info);
        TakePower();
        redFireGo.Active = isFireTrail = isFire;
        trailPoints.Clear();
        firstDouble = Bonuses.crossFirstDouble + 1;
        (slownDownPro, slownDownTimes) = (Bonuses.crossSlownDownPro, Bonuses.crossSlownDownTimes);
        curTrailTime = grownFor = 0;
        Grow(0);
    }

    public override void OnRefreshInfo(Enums.AttributeType type)
    {
        base.OnRefreshInfo(type);
        TakePower();
    }

    protected override void Fly(float delta)
    {
        base.Fly(delta);
        Grow(delta);
        if (isFireTrail)
            UpdateTrailHurt(delta);
    }

    protected override void Hit(Enemy enemy)
    {
        Strike(enemy, Maths.Round(bulletPower * firstDouble));
        if (RollPetSkill(slownDownPro, PetSkillKind.Slow))
            enemy.SetSlownDownSpeedF_Bow(SlowFactor, slownDownTimes);
    }

    protected override void AfterHit(Enemy? enemy)
    {
        firstDouble = 1;
        base.AfterHit(enemy);
    }

    protected override void OnAttached() => redFireGo.SetParent(Object);

    void TakePower()
    {
        bulletPower = PowerRaisedBy(Bonuses.crossDamageUp);
        fireTrailDamage = Maths.Round(fireHurtMul * bulletPower);
    }

    void Grow(float delta)
    {
        if (IsEvolved && grownFor < GrowTime)
            Transform.SetScale(Maths.Mix(StartScale, m_Info.size, Ease.OutQuad.At((grownFor += delta) / GrowTime)));
    }

    void UpdateTrailHurt(float delta)
    {
        float radius = trailRadius * m_Info.size;
        if ((curTrailTime += delta) >= 2 * radius / m_Info.speed)
        {
            curTrailTime = 0;
            trailPoints.Add(new(Transform.Position, fireTime));
        }
        for (int i = trailPoints.Count - 1; i >= 0; i--)
        {
            var point = trailPoints[i] = trailPoints[i] with { time = trailPoints[i].time - delta };
            if (point.time <= 0)
                trailPoints.RemoveAt(i);
            else
                foreach (var found in Physics.InSphere(point.pos, radius, LayerSet.Of(Layer.Enemy), colliders))
                    found.Object.Get<Enemy>().StartFireHurt(FireName, null, fireInterival, fireTrailDamage, 0, 1, 0);
        }
    }
}
