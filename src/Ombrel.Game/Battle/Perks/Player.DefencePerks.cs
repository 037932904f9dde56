/*
 * Answers a hurt with slows, thorns, short boosts, guard and a frost nova. AnswerAttacker deals
 * with the enemy before hit points are lost, and AnswerHurt follows with what depends on the hurt
 * itself; shots are counted apart in CountFarHurt. Timed effects pair a flag with the seconds
 * left, which the Update methods run down, and most bonuses pass through m_Struct.
 */
namespace Ombrel.Game;

// Perks that soften a hurt or answer it.
partial class Player
{
    const float totlaBossOrEliteHurtTime = 5, // seconds
        beHurtSpeedUpTime = 5,
        FrostNovaCooldown = 60,
        ShotGraceTime = 3;
    const int ShotsUntilGrace = 5;

    // Percent of the hero's attack.
    const int ThornsDamage = 300,
        FrostNovaDamage = 1000;
    const float ThornsPush = 40;

    float farDamageDownPercent;
    int farDamageNum,
        beHurtNum;

    // Each state has the seconds that it has left.
    bool isBossOrEliteHurt,
        isBeHurtSpeedUp,
        isIceBoomCd;
    float bossOrEliteHurtTime,
        curBeHurtSpeedUpTime,
        iceBoomCdTime;

    /// <summary>
    /// The shares are assigned, not added, so running this again does not raise them.
    /// </summary>
    void InitDefencePerks()
    {
        m_Struct.reduction_HpLower = With(Perk.GuardAtLowHp, 0.2f);
        m_Struct.reduction_HpFull = With(Perk.GuardAtFullHp, 0.5f);
        farDamageDownPercent = With(Perk.GuardAgainstShots, 0.15f);
        iceCdTabGo.Active = Has(Perk.GreatFrostNova);
        isBossOrEliteHurt = isBeHurtSpeedUp = isIceBoomCd = false;
        farDamageNum = 0;
    }

    /// <summary>Before the hurt takes hit points.</summary>
    void AnswerAttacker(Enemy enemy)
    {
        Entry_BeHurtEnemySlownDown(enemy);
        // The slow and the thorns answer any attacker, but the fury only a Boss or a Special.
        if (enemy.m_Type is Enums.EnemyType.Boss or Enums.EnemyType.Special)
            Entry_BossOrEliteHurtUp();
    }

    /// <summary>After it, even if it was fatal.</summary>
    /// <param name="share">Of all hit points, what the hurt left.</param>
    void AnswerHurt(float share)
    {
        Entry_BeHurtSpeedUp();
        Entry_BeHurtReduction();
        StartLowHpRecoveries(share);
        Entry_IceBoomByHurt();
    }

    void Entry_BeHurtEnemySlownDown(Enemy enemy)
    {
        if (Has(Perk.SlowsAttacker))
            enemy.StartActiveDamageSpeedCD(0.2f, 1);
        if (Has(Perk.Thorns))
            Strike(enemy, ThornsDamage, ThornsPush);
    }

    void Entry_BossOrEliteHurtUp()
    {
        // Another such hurt sets the full five seconds again, while the bonuses stay at 0.2 and
        // 0.15.
        if (!Has(Perk.FuryOnEliteHurt))
            return;
        (isBossOrEliteHurt, bossOrEliteHurtTime) = (true, totlaBossOrEliteHurtTime);
        (m_Struct.powerUp_BossOrEliteHurt, m_Struct.speedUp_BossOrEliteHurt) = (0.2f, 0.15f);
    }

    void UpdateBossOrEliteStatue()
    {
        // Both bonuses share one timer and so have to be cleared together.
        if (RunsOut(ref isBossOrEliteHurt, ref bossOrEliteHurtTime))
            m_Struct.powerUp_BossOrEliteHurt = m_Struct.speedUp_BossOrEliteHurt = 0;
    }

    void Entry_BeHurtSpeedUp()
    {
        if (Has(Perk.SpeedOnHurt))
            (isBeHurtSpeedUp, curBeHurtSpeedUpTime, m_Struct.speedUp_BeHurt) = (true, beHurtSpeedUpTime, 5);
    }

    void UpdateBeHurtSpeedUp()
    {
        if (RunsOut(ref isBeHurtSpeedUp, ref curBeHurtSpeedUpTime))
            m_Struct.speedUp_BeHurt = 0;
    }

    void Entry_BeHurtReduction()
    {
        // The perk is checked first, so only hurts taken with it count. Every second one adds
        // 0.01, which reaches the limit of 0.2 after 40 hurts.
        if (Has(Perk.GuardOnHurts) && ++beHurtNum % 2 == 0)
            Stack(ref m_Struct.reduction_TowBeHurt, 0.01f, most: 0.2f);
    }

    void CountFarHurt()
    {
        // Counting comes before the perk check, so shots taken without the perk count too. With
        // it, the 5th, 10th and 15th shot each start three seconds of grace.
        if (++farDamageNum % ShotsUntilGrace == 0 && Has(Perk.InvincibleOnShots))
            StartInvincible(ShotGraceTime);
    }

    void Entry_IceBoomByHurt()
    {
        if (!Has(Perk.FrostNova))
            return;
        // Ahead of the cooldown check, so a hurt during the cooldown still sets the bonus, even if
        // the greater perk was gained after the blast. UpdateEntryIceBoom takes it away when the
        // cooldown ends.
        m_Struct.powerUp_IceBoomTime = With(Perk.GreatFrostNova, 0.2f);
        if (isIceBoomCd)
            return;
        (isIceBoomCd, iceBoomCdTime, iceCdTabGo.Active) = (true, FrostNovaCooldown, false);
        Drop(iceBoomPrafab);
        Sound("blast-ice");
        // The blast deals 1000 percent of the hero's attack, or 2000 with the greater perk.
        Director.OnBombClear(Has(Perk.GreatFrostNova) ? 2 * FrostNovaDamage : FrostNovaDamage);
    }

    void UpdateEntryIceBoom()
    {
        if (RunsOut(ref isIceBoomCd, ref iceBoomCdTime))
            (m_Struct.powerUp_IceBoomTime, iceCdTabGo.Active) = (0, true);
    }

    /// <summary>A hit that no weapon dealt.</summary>
    void Strike(Enemy enemy, int damage, float push) =>
        enemy.EnemyHit(damage, Transform.Position, null, push, 1, 0, 0, null);
}
