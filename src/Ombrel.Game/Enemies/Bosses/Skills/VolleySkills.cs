namespace Ombrel.Game;

/// <summary>Fans of shots towards where the hero stood when the skill began.</summary>
public sealed class ShootLockingSkill(Template bulletPrefab) : BossSkillComponent(Enums.BossSkillType.Shoot_Locking)
{
    public override Template Projectile => bulletPrefab;

    const float FanWidth = 90; // degrees

    public int shootTimes = 3;

    /// <summary>At least 2: one for each edge of the fan.</summary>
    public int shootNumber = 3;
    public float shootInterval = 0.5f;
    public float damageMul = 1;

    public override void OnStartSkill()
    {
        FaceHero();
        RunVolleys(shootTimes, shootInterval, "Attack", FireFan);
    }

    void FireFan()
    {
        float leftmost = Transform.Forward.Yaw() - FanWidth / 2;
        for (int i = 0; i < shootNumber; i++)
            Fire(bulletPrefab, Transform.Position, leftmost + FanWidth / (shootNumber - 1) * i, damageMul);
    }
}

/// <summary>Rings of shots in every direction.</summary>
public sealed class Shoot360Skill(Template bulletPrefab) : BossSkillComponent(Enums.BossSkillType.Shoot_360)
{
    public override Template Projectile => bulletPrefab;

    public int shootTimes_360 = 3;
    public int shootNumber_360 = 4;
    public float shootInterval_360 = 0.5f;
    public float damageMul = 1;

    public override void OnStartSkill()
    {
        FaceHero();
        RunVolleys(shootTimes_360, shootInterval_360, "Cast", FireRing);
    }

    void FireRing()
    {
        for (int i = 0; i < shootNumber_360; i++)
            Fire(bulletPrefab, Transform.Position, Transform.Forward.Yaw() + 360f / shootNumber_360 * i, damageMul);
    }
}

/// <summary>Shells that land where the hero stood when each was fired.</summary>
public sealed class ShootPointSkill(Template shell) : BossSkillComponent(Enums.BossSkillType.Shoot_Point)
{
    public override Template Projectile => shell;

    public int shootTimes_Point = 3;
    public float shootInterial_Point = 1;
    public float damageMul = 1;

    public override void OnStartSkill() =>
        RunVolleys(shootTimes_Point, shootInterial_Point, "Attack", () => Fire(shell, m_Boss.Hero, 0, damageMul));
}

/// <summary>Shells that rain down all over the arena.</summary>
public sealed class ShootMorePointSkill(Template shell) : BossSkillComponent(Enums.BossSkillType.Shoot_MorePoint)
{
    public override Template Projectile => shell;

    /// <summary>The share of the arena's width and depth in which they land.</summary>
    const float Spread = 0.8f;

    public int shootTimes_MorePoint = 3;
    public int shootNum_MorePoint = 5;
    public float shootInterial_MorePoint = 1;
    public float damageMul = 1;

    public override void OnStartSkill() => RunVolleys(shootTimes_MorePoint, shootInterial_MorePoint, "Cast", Scatter);

    void Scatter()
    {
        for (int i = 0; i < shootNum_MorePoint; i++)
            Fire(shell, m_Boss.Arena.AnywhereInMiddle(Spread), 0, damageMul);
    }
}
