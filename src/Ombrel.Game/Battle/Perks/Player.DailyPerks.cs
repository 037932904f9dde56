namespace Ombrel.Game;

// The boons and banes of the daily challenge.
partial class Player
{
    /// <summary>The share of the damage that a hero with no hit points left would steal.</summary>
    const float MostLifeSteal = 0.01f;

    /// <summary>The share of its speed that a lonely hero loses at worst, and the seconds between two looks around.</summary>
    const float maxAloneCutPercent = 0.8f,
        LonelyPeriod = 0.1f;

    /// <summary>The distances to the nearest enemy at which loneliness begins and is at its worst.</summary>
    static readonly Vector2 aloneLengthVec2 = new(10, 40);

    /// <summary>Every hit on an ordinary enemy takes a fifth of its hit points besides.</summary>
    public bool isAdditionalDeductionsHp;

    public bool isDoubleEnemyHp,
        isEnemyCantBeatBack;

    /// <summary>A factor on the damage of enemy shots.</summary>
    public int enemyBullletHurtMul = 1;

    bool isSelectTwiceSkill,
        isOpenSuckBlood;
    float suckBloodPercent;

    /// <summary>The factor on the hit points, attack and speed of an enemy that enters now.</summary>
    public float DailyEntry_EnemyStrong() => MathF.Max(1, 1 + With(Perk.EnviousEnemies, 0.5f) * m_Struct.HpShare);

    /// <summary>The hero has dealt that much damage.</summary>
    public void HitSuckBlood(int num)
    {
        if (isOpenSuckBlood)
            AddRealHp(MathF.Max(1, suckBloodPercent * num));
    }

    void InitDailyPerks(bool isResume)
    {
        isAdditionalDeductionsHp = Has(Perk.Rend);
        isSelectTwiceSkill = Has(Perk.DoublePick);
        (isOpenSuckBlood, suckBloodPercent) = (Has(Perk.Leech), 0);
        if (Has(Perk.Haste))
            Weapons.SetCdReduction_Challenge(0.5f);
        if (Has(Perk.Evolved) && !isResume)
            Options.RandomSomeRedSkill(2);

        isDoubleEnemyHp = Has(Perk.ToughEnemies);
        isEnemyCantBeatBack = Has(Perk.SteadfastEnemies);
        enemyBullletHurtMul = Has(Perk.Barrage) ? 5 : 1;
        m_Struct.hpUp_DailyHalfHp = With(Perk.Frail, 0.5f);
        m_Struct.curHp = MathF.Min(m_Struct.curHp, m_Struct.GetTotalHp());
        if (!Has(Perk.Lonely))
            return;
        FeelLonely();
        Repeat("AloneSlownDown", LonelyPeriod, FeelLonely);
    }

    void FeelLonely()
    {
        var distance = Director.CaulateMinDistanceEnemy(Transform.Position);
        m_Struct.speedDown_AloneSlown =
            1 - maxAloneCutPercent * Maths.Share(aloneLengthVec2.X, aloneLengthVec2.Y, distance);
    }

    void UpdateSuckBloodNum() => suckBloodPercent = (1 - m_Struct.HpShare) * MostLifeSteal;

    bool DailyEntry_HalfRevive()
    {
        if (!Has(Perk.SecondWind) || !Dice.Percent(50))
            return false;
        Revive(0.5f);
        return true;
    }
}
