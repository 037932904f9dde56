/*
 * Sorts item ids into kinds by fixed ranges that do not overlap, so the number alone tells the
 * kind; an id outside them, such as 8, has none.
 */
namespace Ombrel.Server;

/// <summary>The one numbering of everything that can be given.</summary>
static class Item
{
    public const int Diamond = 1;
    public const int Gold = 2;
    public const int SilverKey = 3;
    public const int GoldKey = 4;
    public const int TalentPoint = 5;
    public const int Stamina = 6;
    public const int Experience = 7;
    public const int SevenDayScore = 9;
    public const int SuperKey = 10;
    public const int ActivityScore = 11;
    public const int HeroCoin = 12;
    public const int PetCoin = 13;
    public const int PetKey = 16;

    /// <summary>A coupon's id is that of its equipment slot.</summary>
    public static readonly int[] Coupons = [101, 102, 103, 104, 105, 106];

    public static int HeroPiece(int heroId) => 300 + heroId;

    /// <summary>
    /// Integer division drops the last three digits: 403205 gives 3205 / 1000, hero 3.
    /// </summary>
    public static int HeroOfDress(int id) => (id - 400000) / 1000;

    /// <summary>
    /// The last two ranges must keep step with Coupons and HeroPiece: 301 to 320 covers heroes 1 to
    /// 20, and a hero 21 would need a wider range.
    /// </summary>
    public static bool IsCounted(int id) =>
        id is (>= 1 and <= 7) or (>= 9 and <= 13) or 16 or (>= 101 and <= 106) or (>= 301 and <= 320);

    public static bool IsPet(int id) => id is >= 20000 and <= 29999;

    public static bool IsDress(int id) => id is > 401100 and < 420401;

    public static bool IsEquipment(int id) => id is >= 1010000 and <= 1070000;
}
