/*
 * Numbers the weapons and attributes of a fight, and merges both into one list of level-up
 * options. Weapons take 1 to 18 and attributes 101 to 110, so the merged enum holds both without a
 * clash.
 */
namespace Ombrel.Data;

public static partial class Enums
{
    /// <summary>
    /// A weapon added or renumbered here needs the same name and value in OmbrelOptionsType, or the
    /// cast yields a different or undefined option.
    /// </summary>
    public enum WeaponType
    {
        Boomerang = 1,
        Rocket = 2,
        Thunder = 3,
        Gun = 4,
        SurroundGuard = 5,
        Region = 6,
        BurnBottle = 7,
        BoringCrown = 8,
        Bible = 9,
        BurstSeed = 10,
        BlackHole = 11,
        Cross = 12,
        Bow = 13,
        Club = 14,
        Sickle = 15,
        Tornado = 16,
        Tentacle = 17,
        GunOrigin = 18,
    }

    public enum AttributeType
    {
        AddPower = 101,
        AddDistance = 102,
        AddCd = 103,
        AddExpDistance = 104,
        AddHp = 105,
        AddResistance = 106,
        AddKeepTime = 107,
        AddBulletSpeed = 108,
        AddHpTimes = 109,
        AddSpeed = 110,
    }

    /// <summary>Level-up options. Weapons and attributes keep their values, so a cast converts them.</summary>
    public enum OmbrelOptionsType
    {
        Boomerang = 1,
        Rocket = 2,
        Thunder = 3,
        Gun = 4,
        SurroundGuard = 5,
        Region = 6,
        BurnBottle = 7,
        BoringCrown = 8,
        Bible = 9,
        BurstSeed = 10,
        BlackHole = 11,
        Cross = 12,
        Bow = 13,
        Club = 14,
        Sickle = 15,
        Tornado = 16,
        Tentacle = 17,
        GunOrigin = 18,
        AddPower = 101,
        AddDistance = 102,
        AddCd = 103,
        AddExpDistance = 104,
        AddHp = 105,
        AddResistance = 106,
        AddKeepTime = 107,
        AddBulletSpeed = 108,
        AddHpTimes = 109,
        AddSpeed = 110,
        /// <summary>
        /// Has no weapon or attribute counterpart. Casting 1001 to either enum doesn't throw but
        /// gives an undefined value, so test for it before converting.
        /// </summary>
        RecoveryHp = 1001,
    }
}
