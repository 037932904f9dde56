namespace Ombrel.Game;

partial class Player
{
    const float FlashTime = 0.2f; // seconds

    /// <summary>Seconds after a poison hurt in which no other counts.</summary>
    const float poisonCd = 0.1f;

    /// <summary>Seconds of invincibility after a revive or a narrow escape.</summary>
    const float GraceTime = 2;

    public bool isInvincible;

    bool isLightning,
        isPoison;
    float totalLightningTime,
        invincibleTime,
        poisonTime;

    /// <summary>The one way in which the hero is hurt.</summary>
    /// <param name="enemy">None for a wall.</param>
    /// <param name="isFar">It was a shot.</param>
    public void CutHp(int cutNum, Enemy? enemy, bool isFar)
    {
        if (isDie || !GameManager.IsPlaying)
            return;
        ClosePsychockinesis();
        if (Averts())
            return;
        if (enemy.Exists())
            AnswerAttacker(enemy);
        StartLightning();
        SDKControl.Instance.Vibration();
        SoundSys.Instance.PlaySoundByType(SoundType.PlayerHit);

        var damage = Reduced(cutNum, isFar);
        HpLossStatisticsRefresh(damage);
        m_Struct.curHp -= damage;
        var share = m_Struct.HpShare;
        ShowHp();

        if (m_Struct.curHp <= 0)
            TakeFatalHurt();
        else
        {
            if (isFar)
                CountFarHurt();
            UpdateSuckBloodNum();
        }
        AnswerHurt(share);
    }

    /// <summary>A hurt from something that touches the hero in every frame.</summary>
    public void PoisonHurt(int attack, Enemy? enemy, bool isFar)
    {
        if (isPoison)
            return;
        CutHp(attack, enemy, isFar);
        (isPoison, poisonTime) = (true, Clock.Time + poisonCd);
    }

    /// <summary>For at least that many seconds.</summary>
    public void StartInvincible(float times)
    {
        invincibleTime = MathF.Max(invincibleTime, times);
        (isLightning, isInvincible) = (false, true);
        SetMaterial(Enums.PlayerMaterialType.Invincible);
    }

    void ResetHurts()
    {
        isLightning = isInvincible = isPoison = false;
        totalLightningTime = invincibleTime = 0;
        normalReviveNum = reviveNum = petSkillReviveNum = 0;
    }

    /// <summary>Whether the shield, invincibility or a dodge keeps the hurt off.</summary>
    bool Averts()
    {
        if (isHolyShield)
        {
            CloseHolyShield();
            return true;
        }
        if (isInvincible)
            return true;
        if (!Dice.Percent(m_Struct.dodge))
            return false;
        UIDynamicEffectMgr.Instance.CreateMissGo(Transform);
        return true;
    }

    int Reduced(int cutNum, bool isFar)
    {
        // Each factor stops at 0, or two negative ones would make real damage.
        var damage = Maths.Round(
            MathF.Max(0, 1 - m_Struct.GetReductionFloat()) * Math.Max(0, cutNum - m_Struct.reductionNum)
        );
        if (isFar)
            damage -= Math.Abs(Maths.Round(farDamageDownPercent * damage));
        return Math.Max(1, damage);
    }

    void StartLightning()
    {
        (isLightning, totalLightningTime) = (true, FlashTime);
        SetMaterial(Enums.PlayerMaterialType.Lighting);
    }

    void UpdateLightningTime()
    {
        if (RunsOut(ref isLightning, ref totalLightningTime))
            SetMaterial(Enums.PlayerMaterialType.Normal);
    }

    void UpdateInvincible()
    {
        if (RunsOut(ref isInvincible, ref invincibleTime))
            SetMaterial(Enums.PlayerMaterialType.Normal);
    }

    void UpdatePoison() => isPoison &= poisonTime >= Clock.Time;
}
