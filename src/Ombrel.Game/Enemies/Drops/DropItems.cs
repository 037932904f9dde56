namespace Ombrel.Game;

/// <summary>The ids of the items that lie on the ground in a fight.</summary>
public static class DropItems
{
    public const int SmallGem = 200,
        MediumGem = 201,
        BigGem = 202,
        LargeGem = 203;
    public const int SmallTreasure = 209,
        MediumTreasure = 210,
        GreatTreasure = 211;

    public static bool IsGem(int itemId) => itemId is >= SmallGem and <= LargeGem;

    public static bool IsPickup(int itemId) => itemId is >= 204 and <= 216;

    public static bool IsTreasure(int itemId) => itemId is >= SmallTreasure and <= GreatTreasure;

    /// <summary>A bag's id is also that of the drop row of its contents.</summary>
    public static bool IsBag(int itemId) => itemId is 2001 or 2002;

    /// <summary>Gold and bags, which the player takes home. Challenges give none.</summary>
    public static bool IsLoot(int itemId) => itemId is 207 or 208 || IsBag(itemId);

    public static Template? TemplateOf(int itemId)
    {
        var tables = ConfigAssetsMgr.Instance;
        return tables.itemPrefabConfig.GetObject(tables._itemConfig[itemId].prefabName);
    }
}
