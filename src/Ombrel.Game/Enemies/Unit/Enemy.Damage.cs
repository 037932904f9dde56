namespace Ombrel.Game;

// How a hit becomes lost hit points. Damage arrives as a percentage of the hero's attack.
partial class Enemy
{
    /// <summary>The share of its hit points that the daily boon Rend adds to each hit on a small enemy.</summary>
    const float RendShare = 0.2f;

    /// <summary>A weapon's hit, with all the hero's rolls.</summary>
    /// <param name="repelF">Strength of the knock-back.</param>
    /// <param name="weaponId">Under which the damage is booked; 0 for none.</param>
    /// <param name="addHurtNum">Hit points taken on top.</param>
    /// <param name="cb">Hears how many hit points were taken.</param>
    public void EnemyHit(
        int _cutNum,
        Vector3 _hitPos,
        Template? hitEffect,
        float repelF,
        int level,
        int weaponId,
        int addHurtNum = 0,
        Action<int>? cb = null
    )
    {
        if (!CanBeHurt)
            return;
        if (m_player.IsSeckill() && !IsBoss)
        {
            GameInsideData.Instance.DamageStatistics(weaponId, realHp);
            Execute(level, repelF);
            return;
        }

        var isCritical = false;
        float damage = isShieldRecovery ? ThroughShield(_cutNum, ref isCritical) : _cutNum;
        if (realHp >= totalHp)
            damage *= m_player.fullHpEnemyDamageP;
        else if (realHp < totalHp * 0.5f)
            damage *= 1 + m_player.halfHpEnemyAdditionalDamage;
        if (m_player.CalculateTenMultipleDamage() is > 1 and var tenfold)
            damage *= tenfold;
        else
        {
            damage = m_player.IsCritical(damage, out var wasLucky);
            isCritical |= wasLucky;
        }

        CutHp(damage, repelF, level, isCritical, weaponId, addHurtNum, cb);
        ShowEffect(hitEffect);
        if (weaponId == (int)Enums.WeaponType.Club && addHurtNum >= 1)
            ShowEffect(m_player.enemyThunderEffect);
    }

    /// <summary>Damage without rolls and past any shield. It always takes a hit point.</summary>
    public void CutHp(
        float cutNum,
        float repelP,
        int level,
        bool isCritical,
        int weaponId,
        int addHurtNum = 0,
        Action<int>? cb = null
    )
    {
        if (!CanBeHurt)
            return;
        if (isDizzy)
            cutNum *= m_DizzyDamageMul;
        var damage = Maths.Round(cutNum * m_player.m_Struct.GetAttackPower(m_Type, 0) * 0.01f) + addHurtNum;
        if (m_player.isAdditionalDeductionsHp && m_Type is not (Enums.EnemyType.Special or Enums.EnemyType.Boss))
            damage += (int)(totalHp * RendShare);
        GameInsideData.Instance.DamageStatistics(weaponId, damage);
        UIDynamicEffectMgr.Instance.CreateEnemyHpGo(damage, Transform, isCritical, cutNum * 0.01f);

        var taken = Math.Max(1, damage);
        cb?.Invoke(taken);
        m_player.HitSuckBlood(taken);
        realHp -= taken;

        if (realHp <= 0)
            Fall(level, repelP);
        else if (!IsBoss && realHp < totalHp * ExecutionShare)
            Execute(level, repelP);
        else
        {
            StartSpasticity(repelP);
            if (isCritical)
                StartCriticalSpeedChange();
        }
        RefreshBossBar();
    }

    /// <summary>The share of its hit points below which the hero's perks finish an enemy off.</summary>
    float ExecutionShare =>
        m_player.isTwentyPercentExecute ? 0.2f
        : m_player.isTenPercentExecute ? 0.1f
        : 0;

    void Execute(int level, float repelF)
    {
        UIDynamicEffectMgr.Instance.CreateSeckillGo(Transform);
        Fall(level, repelF);
    }

    /// <summary>A death by the hero's hand, which the perks count.</summary>
    void Fall(int level, float repelF)
    {
        Die(level, repelF);
        m_player.AddEnemyKillNum();
    }

    void RefreshBossBar()
    {
        if (IsBoss)
            GameInsideData.Instance.OnBossFillAmountEvent.Raise(EnemySpawnerMgr.Instance.GetBossHpFillAmount());
    }
}
