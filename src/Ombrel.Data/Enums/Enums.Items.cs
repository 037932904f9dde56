namespace Ombrel.Data;

/// <summary>Game-wide codes. Tables, saves and the server hold their numbers, so never renumber one.</summary>
public static partial class Enums
{
    public enum CurrencyType
    {
        Gold = 0,
        Diamond = 1,
        WhiteKey = 2,
        YellowKey = 3,
        Talent = 4,
        SBoxKey = 5,
        PetBoxKey = 6,
    }

    public enum ItemType
    {
        CommonCurrency = 1,
        OtherCurrency = 2,
        EquipmentCoupon = 3,
        GiftPack = 4,
        Equipment = 5,
        GameInsideProp = 6,
        Entry = 7,
        Pet = 8,
    }

    /// <summary>An Employ item stands for one pick from the drop table that has its id.</summary>
    public enum UseType
    {
        Normal = 0,
        Employ = 1,
    }

    public enum ShopPropType
    {
        Gold = 1,
        Diamond = 2,
        WhiteKey = 3,
        YellowKey = 4,
        Drawing = 5,
        Equipment = 6,
        Power = 7,
        Tanlent = 8,
    }

    public enum GiftType
    {
        Permanent = 1,
        TimeLimit = 2,
        Activity = 3,
    }

    public enum EveryDayBtnType
    {
        canBeClaimed = 0,
        already = 1,
        remedy = 2,
    }

    public enum BoxQuality
    {
        White = 1,
        Green = 2,
        Blue = 3,
        Purple = 4,
        Orange = 5,
        Red = 6,
    }

    public enum PropQuality
    {
        White = 1,
        Green = 2,
        Blue = 3,
        Purple = 4,
        Orange = 5,
        Red = 6,
    }
}
