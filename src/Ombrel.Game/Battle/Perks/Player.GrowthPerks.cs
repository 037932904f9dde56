namespace Ombrel.Game;

// Perks of getting about and getting on: speed, loot, experience and level-ups.
partial class Player
{
    /// <summary>Seconds without experience after which some comes by itself.</summary>
    const float IdleExperienceTime = 10;

    float activeAddExpTime;
    bool isPowerUpByLevelCd;
    float curPowerUpLevelUpTime;

    /// <summary>Calls back if the fight's first pick is to count twice.</summary>
    public void Entry_FirstSelectSkill(Action cb)
    {
        if (Has(Perk.FirstPickTwice))
            cb();
    }

    void InitGrowthPerks()
    {
        m_Struct.speedUp_StartGame = With(Perk.Speed, 3) + With(Perk.GreatSpeed, 5) + With(Perk.PowerOnTheMove, 3);
        m_Struct.dropBox = With(Perk.TreasureInCrates, 1);
        m_Struct.exp_StartAdd = With(Perk.Experience, 0.1f);
        isPowerUpByLevelCd = false;
        StartActiveAddExpCD();
    }

    void Entry_OnLevelUpClick()
    {
        if (Has(Perk.HealOnLevelUp))
            RecoveryHp(0.1f);
        if (!Has(Perk.PowerOnLevelUp))
            return;
        (isPowerUpByLevelCd, m_Struct.powerUp_LevelUp) = (true, 0.5f);
        curPowerUpLevelUpTime = Has(Perk.PowerOnLevelUpLonger) ? 10 : 5;
    }

    void UpdateLevelUpPowerChange()
    {
        if (RunsOut(ref isPowerUpByLevelCd, ref curPowerUpLevelUpTime))
            m_Struct.powerUp_LevelUp = 0;
    }

    void StartActiveAddExpCD() => activeAddExpTime = IdleExperienceTime;

    void UpdateActiveAddExp()
    {
        if (Has(Perk.ExperienceWhenIdle) && (activeAddExpTime -= Clock.Delta) <= 0)
            AddExperienceValue(Maths.Round(nextLevelUpExperienceValue * 0.2f));
    }
}
