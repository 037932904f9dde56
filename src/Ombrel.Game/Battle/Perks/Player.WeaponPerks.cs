/*
 * Turns the weapon perks into the numbers and switches of m_WeaponStruct, and runs the possession
 * that a thrown sickle may set off. SetDeathPossession is the one place that changes the
 * possession's flag, object, countdown and bonuses, so they stay in step.
 */
namespace Ombrel.Game;

// Perks of the weapon that the hero starts with.
partial class Player
{
    const float PossessionChance = 0.3f; // percent, for each sickle thrown
    const float PossessionTime = 5; // seconds

    bool isDeathPossession;
    float deathPossessionCd;

    public bool Entry_SickleDamageUp() => Has(Perk.SickleGrows);

    public bool Entry_BigDesthSickle() => Has(Perk.BigSickle);

    /// <summary>A sickle has been thrown.</summary>
    public void Entry_DeathPossession()
    {
        // Rolled as a fraction because the chance is below one percent: 0.2 succeeds and 0.3 does
        // not, about three throws in a thousand. A success during a possession starts its five
        // seconds afresh.
        if (Has(Perk.DeathPossession) && Dice.Range(0f, 100f) < PossessionChance)
            SetDeathPossession(true);
    }

    /// <summary>
    /// Replaces the whole of m_WeaponStruct, so whatever the pet's skills write there has to come
    /// after this. The last two entries fall back to 1, not to the 0 that With would give.
    /// </summary>
    void InitWeaponPerks()
    {
        m_WeaponStruct = new()
        {
            gunDamageUp = With(Perk.GunPower, 0.3f),
            gunBoom = With(Perk.GunBursts, 5),
            isGunFiveMul = Has(Perk.GunFivefold),
            bibleAdditionDamage = With(Perk.BiblePower, 0.5f),
            bibleRepel = With(Perk.BiblePush, 10),
            isBibleRed = Has(Perk.BibleWide),
            crossDamageUp = With(Perk.CrossPower, 0.3f),
            crossFirstDouble = With(Perk.CrossFirstHit, 1),
            isCrossTrail = Has(Perk.CrossTrail),
            bow_killThroughNum = With(Perk.BowPiercesKills, 1),
            bow_ShootNumAdd = With(Perk.BowExtraFan, 1),
            isBowThrough = Has(Perk.BowPiercesAll),
            club_LevelUpNum = With(Perk.ClubHeadStart, 1),
            club_dizzyDamageMul = Has(Perk.ClubCrushesStunned) ? 3 : 1,
            club_dizzyDamageMu_all = Has(Perk.ClubStunsMore) ? 2 : 1,
        };
        SetDeathPossession(false);
    }

    void SetDeathPossession(bool isOn)
    {
        deathPossessionGo.Active = isDeathPossession = isOn;
        deathPossessionCd = PossessionTime;
        (m_Struct.powerUp_DeathPossession, m_Struct.speedUp_DeathPossession) = isOn ? (1, 0.2f) : (0, 0);
    }

    void UpdateDeathPossession()
    {
        if (RunsOut(ref isDeathPossession, ref deathPossessionCd))
            SetDeathPossession(false);
    }
}
