namespace Ombrel.Game;

// The main talents.
partial class Player
{
    const int Bounty = 50,
        KillsPerGoldBounty = 1000,
        KillsPerExpBounty = 1500;

    /// <summary>The share that each option owned adds to attack or hit points.</summary>
    const float BonusPerOption = 0.02f;
    const float GiantSlayerTime = 5; // seconds

    bool isOpenUnyielding,
        isTenMultipleDamage;
    Routine? giantSlaying;

    public int GetBountyHunter_Gold(int enemyNum) => With(Perk.BountyGold, Bounty) * (enemyNum / KillsPerGoldBounty);

    public int GetBountyHunter_Exp(int enemyNum) => With(Perk.BountyExp, Bounty) * (enemyNum / KillsPerExpBounty);

    /// <summary>A boss wave has begun.</summary>
    public void DamageUpOnBossComing()
    {
        m_Struct.powerUp_BossComing = With(Perk.GiantSlayer, 0.3f);
        Postpone(ref giantSlaying, GiantSlayerTime, () => m_Struct.powerUp_BossComing = 0);
    }

    void InitMainTalentData(bool isResume)
    {
        if (Has(Perk.SecondLook) && !isResume)
            Fight.ombrelAllowRandomTimes++;
        m_Struct.chickenRecovery_Pharmacist = With(Perk.Herbalist, 0.1f);
        m_Struct.criticalUp_MainTalent = With(Perk.KeenEye, 5);
        m_Struct.speedUp_BeforeAttributeSkill = With(Perk.EarlyBird, 2);
        m_Struct.dodge += With(Perk.Sidestep, 5);
        isOpenUnyielding = Has(Perk.Unyielding);
        isTenMultipleDamage = Has(Perk.Thunderclap);
    }

    IEnumerator<Wait> TalentEntry_GameStart()
    {
        if (!Has(Perk.HeadStart))
            yield break;
        // An opening story or the pause dialog may hold the fight just now.
        while (!GameManager.IsPlaying)
            yield return Wait.Frame;
        OfferPicks(1);
    }

    void TalentEntry_OnAttribute()
    {
        m_Struct.speedUp_BeforeAttributeSkill = 0;
        m_Struct.hpUp_AddNewAttribute =
            With(Perk.WellRounded, BonusPerOption) * Options.GetOmbrelOptionStrList_Attribute().Count;
    }

    void LevelUpWeapon(Enums.WeaponType type) =>
        m_Struct.powerUp_AddWeapon = With(Perk.Arsenal, BonusPerOption) * Options.GetOmbrelOptionStrList_Weapon().Count;

    /// <summary>Spends the talent, which turns one fatal hurt of a fight aside, and shields the hero for a while.</summary>
    public void OnUnyieldingClick()
    {
        isOpenUnyielding = false;
        StartInvincible(GraceTime);
    }
}
