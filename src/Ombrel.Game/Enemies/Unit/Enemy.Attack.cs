namespace Ombrel.Game;

// Bites and volleys. Neither a stun nor ice stops them.
partial class Enemy
{
    /// <summary>Seconds between two bites.</summary>
    public float collisionInterival = 0.3f;

    /// <summary>It stops to shoot at the hero.</summary>
    public bool isFire;
    public Template? bulletPrefab;

    /// <summary>The muzzle, in the enemy's own space.</summary>
    public Vector3 firePos;
    public float m_attackRadius = 10;

    /// <summary>Seconds between volleys.</summary>
    public float fireInterval = 8;

    /// <summary>Seconds before each shot of a volley.</summary>
    public float shootInterval = 0.1f;
    public int shootNumber = 3;

    /// <summary>The least and the most degrees by which a shot strays.</summary>
    public Vector2 deviationAngle = new(-20, 20);

    /// <summary>The bite's range, squared.</summary>
    float damageColliderRadius;
    bool isAttackCd;
    float collisionCd;
    float attactCd;
    float shootCd;

    /// <summary>Shots left in the volley.</summary>
    int comobNum;

    float SquaredDistanceToHero => Vector3.DistanceSquared(Transform.Position, m_player.Transform.Position);

    public void Fire()
    {
        (m_State, attactCd, shootCd, comobNum) = (EnemyState.Attack, 0, 0, shootNumber);
        Transform.Face(m_player.Transform.Position.WithY(Transform.Position.Y));
        WindUp();
    }

    void UpdateBite(float delta)
    {
        if (isAttackCd)
        {
            collisionCd += delta;
            if (collisionCd >= collisionInterival)
                (isAttackCd, collisionCd) = (false, 0);
        }
        else if (!IsDead && SquaredDistanceToHero <= damageColliderRadius)
        {
            isAttackCd = true;
            m_player.CutHp(attackPower, this, false);
        }
    }

    void UpdateVolley(float delta)
    {
        if (m_State == EnemyState.Run)
        {
            attactCd += delta;
            if (attactCd >= fireInterval && SquaredDistanceToHero < m_attackRadius * m_attackRadius)
                Fire();
        }
        if (m_State != EnemyState.Attack || (shootCd += delta) < shootInterval)
            return;

        shootCd = 0;
        var yaw =
            (m_player.Transform.Position - Transform.Position).Yaw() + Dice.Range(deviationAngle.X, deviationAngle.Y);
        Release(bulletPrefab, Transform.ToWorld(firePos), yaw);
        if (--comobNum > 0)
            WindUp();
        else
        {
            m_State = EnemyState.Run;
            PlayAnimation(WalkClip, WalkPace);
        }
    }

    /// <summary>The clip is paced to end as the shot leaves.</summary>
    void WindUp()
    {
        anim.SetSpeed(AttackClip, anim.LengthOf(AttackClip) / shootInterval);
        anim.Replay(AttackClip, ClipFade);
    }

    void Release(Template? projectile, Vector3 position, float yaw)
    {
        if (projectile is not null)
            EnemyBulletSpawner
                .Instance.CreateBullet(projectile, position, yaw)
                .InitData(attackPower, Vector3.Zero, Vector2.Zero, this);
    }
}
