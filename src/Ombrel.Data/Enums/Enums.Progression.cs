/*
 * Numbers the slots, qualities and attributes of equipment, pets and the hero. The values are
 * explicit, so members can be reordered freely.
 */
namespace Ombrel.Data;

public static partial class Enums
{
    /// <summary>The first three digits of an equipment id.</summary>
    public enum EquipmentType
    {
        /// <summary>
        /// Dividing a seven-digit equipment id by 10000 gives the slot: 1030000 becomes 103, Glove.
        /// ItemId.IsCoupon accepts the same 101 to 106 as coupon ids.
        /// </summary>
        Weapon = 101,
        Necklace = 102,
        Glove = 103,
        Clothes = 104,
        Belt = 105,
        Shoes = 106,
    }

    public enum EquipmentQuality
    {
        White = 1,
        Green = 2,
        Blue = 3,
        Purple = 4,
        Orange = 5,
        Red = 6,
    }

    /// <summary>
    /// Matches EquipmentQuality value for value, so a number means the same colour in both.
    /// </summary>
    public enum PetQuality
    {
        White = 1,
        Green = 2,
        Blue = 3,
        Purple = 4,
        Orange = 5,
        Red = 6,
    }

    public enum EntryType
    {
        AddPower = 4,
        AddHp = 5,
        Other = 6,
    }

    public enum PetAddAttributeType
    {
        Speed = 201,
        Recovery = 202,
        Critical = 203,
        CriticalDamage = 204,
        Dodge = 205,
        Seckill = 206,
        CD = 207,
    }

    public enum PlayerAttributeType
    {
        Power = 1,
        Hp = 2,
        Reduce = 3,
        HpRecover_Meat = 4,
    }

    public enum HeroDressType
    {
        Head = 1,
        Hand = 2,
        Back = 3,
    }
}
