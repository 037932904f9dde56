/*
 * Turns the perks for hits and kills into modifiers, and keeps the ones that build up or expire.
 * InitAttackPerks writes the fixed ones into m_Struct and the fields here. AddEnemyKillNum takes
 * each reported kill through the milestone count, the timed power stacks and the recovery perk,
 * and UpdateKillEnemyPowerUp lets those stacks run out. The last two methods hold the perks for
 * instant kills.
 */
namespace Ombrel.Game;

// Perks of the hero's hits and kills.
partial class Player
{
    const int KillMilestone = 200;
    const int MostKillStacks = 20;
    const float KillStackPower = 0.01f;
    const float KillStackTime = 5, // seconds
        InstantKillRushTime = 5;

    /// <summary>A factor on the damage to an enemy that is still unhurt.</summary>
    public float fullHpEnemyDamageP = 1;

    /// <summary>The share added to the damage to an enemy below half its hit points.</summary>
    public float halfHpEnemyAdditionalDamage;

    public bool isTenPercentExecute,
        isTwentyPercentExecute,
        isSlownDownEnemyByCritical;

    /// <summary>The seconds left of each kill's stack.</summary>
    readonly List<float> killEnemyFloatList = [];
    int enemyKillNum;
    bool isDamageUpOnCrivit;
    Routine? seckillEntryCoro;

    public void AddEnemyKillNum()
    {
        // The 200th kill sets the count back to 0 before the reward, so the next one comes after
        // another 200.
        if (++enemyKillNum >= KillMilestone)
        {
            enemyKillNum = 0;
            Entry_OnKillEnemyTwoHandred();
        }
        AddKillEnemyCD();
        Entry_KillEnemyRecovery();
    }

    void InitAttackPerks()
    {
        // Added to what m_Struct already holds, unlike the plain assignments below, so a second
        // call on the same values would count these perks twice. All three together give 5 + 10 +
        // 10 = 25.
        m_Struct.critical += With(Perk.Critical, 5) + With(Perk.GreatCritical, 10) + With(Perk.CriticalSlows, 10);
        m_Struct.criticalUp_FullHp = With(Perk.CriticalAtFullHp, 10);
        m_Struct.seckill += With(Perk.InstantKill, 1) + With(Perk.GreatInstantKill, 1.5f);
        m_Struct.powerUp_SomeEnemyPowerUpPercent = With(Perk.PowerAgainstElites, 0.2f);
        m_Struct.powerUp_HpLowerThanTweenty = With(Perk.PowerAtLowHp, 0.3f);
        fullHpEnemyDamageP = 1 + With(Perk.PowerAgainstUnhurt, 0.5f);
        halfHpEnemyAdditionalDamage = With(Perk.PowerAgainstWounded, 0.2f);
        isTenPercentExecute = Has(Perk.Execute);
        isTwentyPercentExecute = Has(Perk.GreatExecute);
        isDamageUpOnCrivit = Has(Perk.CriticalPower);
        isSlownDownEnemyByCritical = Has(Perk.CriticalSlows);
        enemyKillNum = 0;
        killEnemyFloatList.Clear();
    }

    void Entry_OnKillEnemyTwoHandred()
    {
        if (Has(Perk.ShieldOnKills))
        {
            OpenHolyShield();
            m_Struct.speedUp_ShieldKeep = 3;
        }
        // Ten milestones of 0.015 reach the limit of 0.15, which takes 2000 kills.
        if (Has(Perk.SpeedOnKills))
            Stack(ref m_Struct.speedUp_KillTwoHandredEnemy, 0.015f, most: 0.15f);
    }

    void AddKillEnemyCD()
    {
        // At 20 stacks, worth 0.2 in all, a further kill is dropped: it does not renew the oldest
        // stack either.
        if (!Has(Perk.PowerOnKill) || killEnemyFloatList.Count >= MostKillStacks)
            return;
        killEnemyFloatList.Add(KillStackTime);
        m_Struct.powerUp_KillEnemy = killEnemyFloatList.Count * KillStackPower;
    }

    void UpdateKillEnemyPowerUp()
    {
        // Backwards, so that removing a stack does not shift one that is still to be aged.
        for (var i = killEnemyFloatList.Count - 1; i >= 0; i--)
            if ((killEnemyFloatList[i] -= Clock.Delta) <= 0)
                killEnemyFloatList.RemoveAt(i);
        m_Struct.powerUp_KillEnemy = killEnemyFloatList.Count * KillStackPower;
    }

    void Entry_CdReduction()
    {
        if (Has(Perk.HasteOnInstantKill))
            Weapons.AddCdReduction(0.01f);
    }

    void Entry_CdAndSpeedReduction()
    {
        if (!Has(Perk.RushOnInstantKill))
            return;
        // The speed is set, not added, so another instant kill within the five seconds does not
        // pile it up. Rush(0, 0) later ends speed and haste together.
        Rush(0.1f, 0.15f);
        Postpone(ref seckillEntryCoro, InstantKillRushTime, () => Rush(0, 0));

        void Rush(float speed, float haste)
        {
            m_Struct.speedUp_Seckill = speed;
            Weapons.CdReduction_One(haste);
        }
    }
}
