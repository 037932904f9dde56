using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class EquipmentDataMgr
{
    /// <param name="onlyId">The unique id of the item worn in the slot; 0 when it is empty.</param>
    public bool CheckWearEquipment(EquipmentType _type, out int onlyId)
    {
        var worn = WornIn(_type);
        onlyId = worn?.id ?? 0;
        return worn != null;
    }

    /// <summary>Puts the item on, in place of what its slot held.</summary>
    public void OnWearUp(int onlyId)
    {
        if (!_dataDic.TryGetValue(onlyId, out var item))
            return;
        WornIn(item.Info.type)?.isWear = false;
        SetWorn(item, true);
    }

    public void OnWearDown(int onlyId)
    {
        if (_dataDic.GetValueOrDefault(onlyId) is { isWear: true } item)
            SetWorn(item, false);
    }

    public List<EquipmentData> GetOnWearEquipmentList() => [.. Worn];

    /// <summary>The unique id worn in each of the six slots, or 0.</summary>
    public List<int> GetOnWearIdList() => [.. Enum.GetValues<EquipmentType>().Select(slot => WornIn(slot)?.id ?? 0)];

    /// <summary>The perks of everything worn.</summary>
    public List<int> GetOnWearEntryList() => [.. Worn.SelectMany(item => item.Info.entryList)];

    /// <summary>Whether this table row is better than what its slot holds.</summary>
    public bool IsCheckEquipmentWearHigh(int equipmentId)
    {
        var row = Tables._equipmentConfig[equipmentId];
        return WornIn(row.type) is not { } worn || worn.Info.qualityIndex < row.qualityIndex;
    }

    /// <summary>Something can be levelled, composed, or worn to advantage.</summary>
    public bool IsCheckRedPoint() =>
        Worn.Any(CanLevelUp)
        || IsCheckCompose()
        || _dataDic.Values.Any(item => !item.isWear && IsCheckEquipmentWearHigh(item.equipmentIndex));

    /// <summary>The item is below its top level, and the gold and coupons for the next are held.</summary>
    public bool CanLevelUp(EquipmentData item) =>
        item.level < item.Info.maxLevel
        && Tables._equipmentGradeConfig.GetInfo(item.level) is { } cost
        && GetDrawingNumber(item.Info.type) >= cost.drawingNum
        && CurrencyMgr.Instance.GetCurrencyByType(CurrencyType.Gold) >= cost.goldNum;

    EquipmentData? WornIn(EquipmentType slot) => Worn.FirstOrDefault(item => item.Info.type == slot);

    void SetWorn(EquipmentData item, bool isWear)
    {
        item.isWear = isWear;
        Analytics.SetSuperProperties();
        SaveItems();
    }
}
