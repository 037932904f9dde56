using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>Which card a player takes who works towards evolutions. It has no favourite weapon.</summary>
static class CardSense
{
    /// <summary>Weapons to hold before deepening them matters more than a new one.</summary>
    const int Breadth = 4;

    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;

    public static int Appeal(OmbrelOptionsType card)
    {
        var level = Options.GetSkillNumByType(card);
        var weapons = Options.GetOmbrelOptionStrList_Weapon();
        if (card.IsWeapon)
            return level == OptionKinds.TopLevel ? 100
                : level > 0 ? 50 + 4 * level
                : weapons.Count < Breadth ? 60
                : 35;

        var partner = weapons.Where(weapon => weapon.redMust == (int)card).MaxBy(weapon => weapon.level);
        return level == 0 && partner is not null ? 36 + 8 * partner.level
            : card is OmbrelOptionsType.AddPower or OmbrelOptionsType.AddCd ? 40
            : level > 0 ? 30
            : 20;
    }
}
