using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The one road by which a reward reaches the account, and the rolls on the weighted drop tables.</summary>
public sealed class ProbabilityDropMgr : AccountModel
{
    /// <summary>How deep drop rows may point at further rows; only a cycle in the table gets this far.</summary>
    const int MaxRollDepth = 16;

    public static ProbabilityDropMgr Instance => Registry.Get<ProbabilityDropMgr>();

    /// <summary>Raised after every applied entry.</summary>
    public readonly Signal OnRefreshPoropItem = new();

    /// <summary>Hands one entry to the manager that holds its kind of item. A negative number takes away.</summary>
    /// <param name="scene_id">Where the entry came from, for analytics.</param>
    public void ItemObtain(PropItem item, string scene_id)
    {
        if (item.itemId <= 0)
            return;
        Apply(item.itemId, item.number, scene_id);
        OnRefreshPoropItem.Raise();
    }

    /// <summary>One weighted pick from a drop row; null when the row is missing or empty.</summary>
    public PropItem? GetPropItem(int probability) =>
        Tables._probabilityConfig.GetInfo(probability)?.content.PrintPropItem(Dice.Source);

    /// <summary>One pick from a drop row, rolled on until it is a real item: a list of at most one entry.</summary>
    public List<PropItem> GetPropItemByProbabilityId(int probability) =>
        GetPropItem(probability) is { } pick ? EmployPropItem([pick]) : [];

    /// <summary>Replaces each item that stands for a roll by the outcome of that roll.</summary>
    public List<PropItem> EmployPropItem(List<PropItem> propItems) => [.. propItems.Select(Resolve).OfType<PropItem>()];

    PropItem? Resolve(PropItem item)
    {
        for (int depth = 0; depth < MaxRollDepth; depth++)
        {
            if (Tables._itemConfig.GetInfo(item.itemId)?.useType != UseType.Employ)
                return new(item.itemId, item.number, item.weight);
            if (GetPropItem(item.itemId) is not { itemId: not 0 } pick)
                return null;
            item = pick;
        }
        Debugger.LogError($"The drop rows form a cycle at item {item.itemId}");
        return null;
    }

    static void Apply(int id, int number, string source)
    {
        switch (id)
        {
            case var _ when ItemId.CurrencyOf(id) is { } currency:
                CurrencyMgr.Instance.AddCurrency(currency, number, source);
                break;
            case ItemId.Stamina:
                PowMgr.Instance.AddPow(number, true, source);
                break;
            case ItemId.RoleExp:
                PlayerDataMgr.Instance.AddExp(number, source);
                break;
            case ItemId.SevenDayScore:
                SevenDayDataMgr.Instance.AddCurScore(number);
                break;
            case ItemId.ActivityScore:
                ShopDataMgr.Instance.AddActivitySecore(number);
                break;
            case ItemId.HeroCoin:
                PlayerDataMgr.Instance.AddHeroCoin(number);
                break;
            case ItemId.PetCoin:
                PetDataMgr.Instance.AddPetPiece(number);
                break;
            case var _ when ItemId.IsCoupon(id):
                EquipmentDataMgr.Instance.AddDrawing((EquipmentType)id, number, source);
                break;
            case var _ when ItemId.IsHeroPiece(id):
                PlayerDataMgr.Instance.AddHeroPiece(id, number);
                break;
            case var _ when ItemId.IsPet(id):
                PetDataMgr.Instance.AddPet(id, number);
                break;
            case var _ when ItemId.IsDress(id):
                PlayerDataMgr.Instance.AddHeroDress(id);
                break;
            case var _ when ItemId.IsEquipment(id):
                for (int i = 0; i < number; i++)
                    EquipmentDataMgr.Instance.AddEquipment(id, 1, false, EquipmentDataMgr.FreshId);
                break;
        }
    }
}
