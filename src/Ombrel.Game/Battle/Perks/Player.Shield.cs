/*
 * Switches the shield's flag and its visible object together, so that the two agree. A meal or a
 * shielded revive opens it, and closing it ends the bonuses that last only while it is up and then
 * pays the perks for its breaking.
 */
namespace Ombrel.Game;

// The holy shield, which takes one hurt whole, and the equipment that cheats death.
partial class Player
{
    public bool isHolyShield;

    /// <summary>
    /// Does not go through CloseHolyShield, which would play the sound and pay the break perks as a
    /// fight begins.
    /// </summary>
    void InitShield() => holyShieldGo.Active = isHolyShield = false;

    void OpenHolyShield() => holyShieldGo.Active = isHolyShield = true;

    void CloseHolyShield()
    {
        holyShieldGo.Active = isHolyShield = false;
        m_Struct.powerUp_ShieldShow = m_Struct.speedUp_ShieldKeep = 0;
        Sound("hit-shield");
        Entry_OnShieldHide();
    }

    void Entry_OnShieldHide()
    {
        if (Has(Perk.InvincibleOnShieldBreak))
            StartInvincible(1);
        // Each break adds 0.04, so the fifth reaches the cap of 0.2 and later ones add nothing.
        if (Has(Perk.HpOnShieldBreak))
            Stack(ref m_Struct.hpUp_ShieldHide, 0.04f, most: 0.2f);
    }

    void Entry_OnEatChicken()
    {
        if (Has(Perk.ShieldOnMeal))
            OpenHolyShield();
    }

    bool Entry_ImmuneJudgement() => Has(Perk.CheatsDeath) && Dice.Percent(30);

    /// <summary>Once in a fight, by the best of the three perks.</summary>
    bool Entry_ReviveSkill()
    {
        // Either of the two better perks restores everything, and ReviveHalf alone gives 0.5.
        var isFull = Has(Perk.ReviveShielded) || Has(Perk.ReviveFull);
        if (reviveNum > 0 || !(isFull || Has(Perk.ReviveHalf)))
            return false;
        reviveNum++;
        Revive(isFull ? 1 : 0.5f);
        if (Has(Perk.ReviveShielded))
        {
            m_Struct.powerUp_ShieldShow = 0.2f;
            OpenHolyShield();
        }
        return true;
    }

    void Entry_ReviveStrongth() =>
        m_Struct.hpUp_ReviveTime = m_Struct.powerUp_ReviveTime = With(Perk.StrongerOnRevive, 0.15f);
}
