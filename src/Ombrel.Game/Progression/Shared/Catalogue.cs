using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>What the screens of equipment, heroes, talents and pets all look up.</summary>
static class Catalogue
{
    public static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;

    /// <summary>Owns every request that spends or grants, so that its reply counts even if the screen has closed.</summary>
    public static WindowNodeControl Home => WindowNodeControl.Instance;

    public static Sprite? ItemIcon(int itemId) =>
        Tables.itemSpriteConfig.GetSprite(Tables._itemConfig[itemId].iconName);

    public static Sprite? ItemPlate(int itemId) =>
        Tables.itemSpriteConfig.GetSprite(Tables._itemConfig[itemId].loadSpName);

    public static string ItemName(int itemId) => LanguageMgr.Text(Tables._itemConfig[itemId].nameId);

    /// <summary>Paled a little, so that blue and violet can be read on the night's blue.</summary>
    public static Colour QualityColour(EquipmentQuality quality) =>
        SpriteResoursControl.Instance.GetEquipmentColor(quality);

    public static Colour QualityColour(PetQuality quality) => QualityColour((EquipmentQuality)quality);

    /// <summary>What an entry does, with its figures in green while it is in force.</summary>
    public static string PerkText(int entryId, bool isLit = true) =>
        LanguageMgr
            .Text(Tables._entryConfig[entryId].desId)
            .Replace("[", isLit ? "<color=#00FF00FF>" : "")
            .Replace("]", isLit ? "</color>" : "");

    public static int Held(CurrencyType currency) => CurrencyMgr.Instance.GetCurrencyByType(currency);

    /// <summary>Whether the wallet holds the price. If it does not, the player is told.</summary>
    public static bool CanPay(CurrencyType currency, int price)
    {
        if (Held(currency) >= price)
            return true;
        UIDynamicEffectMgr.Say(
            currency switch
            {
                CurrencyType.Gold => Texts.General.NotEnoughGold,
                CurrencyType.Talent => Texts.Talents.NotEnoughPoints,
                _ => Texts.General.NotEnoughDiamonds,
            }
        );
        return false;
    }
}
