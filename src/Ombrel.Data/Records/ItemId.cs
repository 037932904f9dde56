using static Ombrel.Data.Enums;

namespace Ombrel.Data;

/// <summary>The one numbering of everything that can be a reward or a cost.</summary>
public static class ItemId
{
    public const int Diamond = 1;
    public const int Gold = 2;
    public const int WhiteKey = 3;
    public const int YellowKey = 4;
    public const int TalentPoint = 5;
    public const int Stamina = 6;
    public const int RoleExp = 7;
    public const int SevenDayScore = 9;
    public const int SBoxKey = 10;
    public const int ActivityScore = 11;
    public const int HeroCoin = 12;
    public const int PetCoin = 13;
    public const int PetBoxKey = 16;

    /// <summary>The wallet's currency that the item is, if it is one.</summary>
    public static CurrencyType? CurrencyOf(int id) =>
        id switch
        {
            Diamond => CurrencyType.Diamond,
            Gold => CurrencyType.Gold,
            WhiteKey => CurrencyType.WhiteKey,
            YellowKey => CurrencyType.YellowKey,
            TalentPoint => CurrencyType.Talent,
            SBoxKey => CurrencyType.SBoxKey,
            PetBoxKey => CurrencyType.PetBoxKey,
            _ => null,
        };

    /// <summary>A coupon's id is the number of its equipment slot.</summary>
    public static bool IsCoupon(int id) => id is >= 101 and <= 106;

    public static bool IsHeroPiece(int id) => id is >= 301 and <= 320;

    public static bool IsPet(int id) => id is >= 20000 and <= 29999;

    public static bool IsDress(int id) => id is > 401100 and < 420401;

    public static bool IsEquipment(int id) => id is >= 1010000 and <= 1070000;

    public static int HeroOfPiece(int id) => id - 300;

    public static int PieceOfHero(int heroId) => heroId + 300;

    public static int HeroOfDress(int id) => (id - 400000) / 1000;
}
