/*
 * Gives hit points back in small shares, on a period or in answer to an event such as a kill or a
 * critical hit. InitRecoveryPerks reads the perk set, so that set must be filled first. Changes in
 * hit points and the stick then switch the flags, and the Update methods step one clock each
 * through Regenerate, which pays out through RecoveryHp.
 */
namespace Ombrel.Game;

// Perks that give hit points back.
partial class Player
{
    // Shares of all hit points: what most of these perks heal, and the marks below which two of them work.
    const float Sip = 0.01f,
        LowHp = 0.3f,
        HalfHp = 0.5f;

    // Seconds between two heals.
    const float entryRecoveryTime = 3,
        IdleRecoveryTime = 2,
        LowHpPeriod = 2,
        HalfHpPeriod = 1.5f;

    const float RecoveryHasteTime = 5; // seconds

    bool isIdleRecovery,
        isThirtyPercentRecovery,
        isRecoverHpByHalf,
        isCDAddCountDown;
    float curEntryRecovery,
        curIdleRecoveryTime,
        thirtyPercentRecoveryTime,
        recoverHpByHalfTime,
        curCDAddCountDownTime;

    /// <summary>The stick has been let go.</summary>
    public void StartRecoveryHpByIdle() => SetIdle(true);

    /// <summary>The stick has been taken.</summary>
    public void EndRecoveryHpByIdle() => SetIdle(false);

    void InitRecoveryPerks()
    {
        m_Struct.hpRecovery_Entry1 = With(Perk.Regeneration, Sip);
        m_Struct.hpRecovery_Entry2 = With(Perk.RegenerationAtRest, Sip);
        m_Struct.chickenRecovery_Move = With(Perk.HeartyMeals, 0.3f);
        isIdleRecovery = isThirtyPercentRecovery = isRecoverHpByHalf = isCDAddCountDown = false;
        curEntryRecovery = 0;
    }

    /// <summary>
    /// The flag follows the stick whether or not a perk is owned. Without RegenerationAtRest the
    /// heal it allows has a share of 0.
    /// </summary>
    void SetIdle(bool isIdle)
    {
        isIdleRecovery = isIdle;
        m_Struct.powerUp_PlayerMove = isIdle ? 0 : With(Perk.PowerOnTheMove, 0.2f);
    }

    void Entry_CriticalAddHp()
    {
        if (Has(Perk.HealOnCritical))
            RecoveryHp(Sip);
    }

    void Entry_KillEnemyRecovery()
    {
        if (Has(Perk.HealOnKill) && Dice.Percent(2))
            RecoveryHp(Sip);
    }

    /// <summary>
    /// Uses |= so that it can switch a regeneration on but not off; AnswerHeal does the opposite.
    /// With both perks, a share of 0.4 starts only the second, and 0.25 starts both.
    /// </summary>
    void StartLowHpRecoveries(float share)
    {
        isThirtyPercentRecovery |= share < LowHp && Has(Perk.RegenerationAtLowHp);
        isRecoverHpByHalf |= share < HalfHp && m_Struct.curHp > 0 && Has(Perk.RegenerationAtHalfHp);
    }

    /// <summary>
    /// A heal from 0.28 to 0.31 ends the low regeneration, leaves the half one running until 0.5,
    /// and crosses LowHp upwards, which starts the haste.
    /// </summary>
    void AnswerHeal(float shareBefore, float share)
    {
        isThirtyPercentRecovery &= share < LowHp;
        isRecoverHpByHalf &= share < HalfHp;
        if (shareBefore < LowHp && share >= LowHp)
            Entry_CdReduction_RecoveryHp();
    }

    /// <summary>
    /// Crossing the mark again while the haste runs sets its countdown back to the full five
    /// seconds.
    /// </summary>
    void Entry_CdReduction_RecoveryHp()
    {
        if (!Has(Perk.HasteOnRecovery))
            return;
        (isCDAddCountDown, curCDAddCountDownTime) = (true, RecoveryHasteTime);
        Weapons.AddCdReduction_RecoveryHp(0.2f);
    }

    void UpdateRecoveryCDAdditional()
    {
        if (RunsOut(ref isCDAddCountDown, ref curCDAddCountDownTime))
            Weapons.AddCdReduction_RecoveryHp(0);
    }

    /// <summary>
    /// Needs no flag, since the share is 0 without the perk.
    /// </summary>
    void UpdateEntryRecovery() => Regenerate(true, ref curEntryRecovery, entryRecoveryTime, m_Struct.hpRecovery_Entry1);

    void UpdateRecoveryHpByIdle() =>
        Regenerate(isIdleRecovery, ref curIdleRecoveryTime, IdleRecoveryTime, m_Struct.hpRecovery_Entry2);

    void UpdateThirtyPercentRecovery() =>
        Regenerate(isThirtyPercentRecovery, ref thirtyPercentRecoveryTime, LowHpPeriod, Sip);

    void UpdateRecoverHpByHalf() => Regenerate(isRecoverHpByHalf, ref recoverHpByHalfTime, HalfHpPeriod, Sip);

    /// <summary>
    /// The clock is stepped only while isOn holds, because &amp;&amp; stops before Ticks. A
    /// regeneration that is switched off therefore keeps its clock where it stood.
    /// </summary>
    void Regenerate(bool isOn, ref float clock, float period, float share)
    {
        if (isOn && Ticks(ref clock, period))
            RecoveryHp(share);
    }
}
