namespace Ombrel.Game;

/// <summary>A wounded boss heals behind a shield that covers only its front. A hit from behind breaks it and stuns.</summary>
public sealed class ShieldRecoverySkill() : BossSkillComponent(Enums.BossSkillType.ShieldRecovery)
{
    static readonly Template hitShieldEffectPrefab = EnemyProjectiles.BlastOf("boss-shield-hit", 5, "hit-shield");

    /// <summary>Seconds of the shield, and of the stun when it is broken.</summary>
    public float shieldTime = 10,
        dizzinessTime = 5;

    /// <summary>Shares of its full hit points: the most at which it shields, and what it heals each second.</summary>
    public float shieldHpCondition = 0.5f,
        shieldHpRecovery = 0.1f;

    /// <summary>Factor on the hit that breaks the shield.</summary>
    public int firstDamageMul = 5;

    SceneObject shieldRecGo = null!;
    float curShieldTime;
    float curShielRecoveyTime;

    public override void OnStartSkill()
    {
        m_Enemy.GetHp(out int current, out int total);
        if ((float)current / total > shieldHpCondition)
        {
            OnEndSkill();
            return;
        }
        curShieldTime = curShielRecoveyTime = 0;
        FaceHero();
        shieldRecGo.Active = true;
        m_Enemy.SetBossShieldRecovery(true, BeAttackDizzness, firstDamageMul, hitShieldEffectPrefab);
        m_Enemy.PlayAnimation("Channel", 1);
        Sound("boss-shield");
    }

    public override void Step()
    {
        if ((curShieldTime += Clock.Delta) >= shieldTime)
        {
            OnEndSkill();
            Abandon();
        }
        else if ((curShielRecoveyTime += Clock.Delta) >= 1)
        {
            curShielRecoveyTime = 0;
            m_Enemy.RecovryHp(shieldHpRecovery);
        }
    }

    /// <summary>A boss that dies behind its shield must not come back from the pool with it up.</summary>
    public override void Abandon()
    {
        base.Abandon();
        m_Enemy.SetBossShieldRecovery(false, null, 1, null);
    }

    protected override void OnAttached() => shieldRecGo = Carry(Model.Create("boss-shield"));

    void BeAttackDizzness()
    {
        m_Boss.ToDizzness(dizzinessTime);
        m_Enemy.StartDizzy(0, dizzinessTime, 1);
        shieldRecGo.Active = false;
    }
}
