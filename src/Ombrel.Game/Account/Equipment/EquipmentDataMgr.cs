using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The equipment bag: every item owned, which ones are worn, and the coupons of the six slots.</summary>
public sealed partial class EquipmentDataMgr : AccountModel
{
    /// <summary>Asks <see cref="AddEquipment"/> for an id that no item has.</summary>
    public const int FreshId = -1;

    public static EquipmentDataMgr Instance => Registry.Get<EquipmentDataMgr>();

    public readonly Signal OnRefreshEquipmentAction = new();

    /// <summary>Raised with the unique id of an item that was just put on.</summary>
    public readonly Signal<int> OnWearUpEffectAtion = new();

    OrderedDictionary<int, EquipmentData> _dataDic = [];
    OrderedDictionary<EquipmentType, int> _drawingDic = [];

    public int curSortId => Saved.equipmentSortId;

    /// <summary>How many pieces have taken an id of the game's own choosing, which the server may have given another.</summary>
    public int GuessedIds { get; private set; }

    IEnumerable<EquipmentData> Worn => _dataDic.Values.Where(item => item.isWear);

    /// <summary>The sign-in state.</summary>
    public void LoadingData(List<EquipmentData> eqList, OrderedDictionary<EquipmentType, int> drawDic)
    {
        _dataDic = eqList.KeepLastBy(item => item.id);
        _drawingDic = drawDic;
    }

    /// <summary>The equipment-list reply, which leaves the coupons alone.</summary>
    public void LoadingData(string bodyStr)
    {
        _dataDic = JsonTree.Parse(bodyStr)["equipmentList"].Map(EquipmentData.Read).KeepFirstBy(item => item.id);
        SetUserProperty("max_equipment", GetMaxEquipmentQualityLevel(false));
        ReportTopLevel();
    }

    public void AddEquipment(int eIndex, int level, bool isWear, int id)
    {
        if (id == FreshId)
        {
            id = Enumerable.Range(1, _dataDic.Count + 1).First(free => !_dataDic.ContainsKey(free));
            GuessedIds++;
        }
        var item = _dataDic.GetOrAdd(id, () => new() { id = id });
        (item.equipmentIndex, item.level, item.isWear) = (eIndex, level, isWear);
        SaveItems();
    }

    public EquipmentData? GetEquipmentData(int onlyId)
    {
        if (!_dataDic.TryGetValue(onlyId, out var item))
            Debugger.LogError("onlyId = " + onlyId);
        return item;
    }

    public OrderedDictionary<int, EquipmentData> GetEquipmentDic() => _dataDic;

    public void LevelUp(int onlyId, int levelNum)
    {
        if (!_dataDic.TryGetValue(onlyId, out var item))
            return;
        item.level += levelNum;
        SaveItems();
        Analytics.SetSuperProperties();
        ReportTopLevel();
    }

    /// <summary>Takes the item back to level 1; the refund arrives as a reward.</summary>
    public void Decompose(int onlyId)
    {
        if (!_dataDic.TryGetValue(onlyId, out var item))
            return;
        item.level = 1;
        ReportTopLevel();
    }

    public int GetMaxEquipmentQualityLevel(bool isCheckWear) => Highest(isCheckWear, item => item.Info.qualityIndex);

    public int GetMaxEquipmentLevel(bool isCheckWear) => Highest(isCheckWear, item => item.level);

    /// <summary>The name of a quality, with " +2" for its steps.</summary>
    public string GetEquipmentTitleName(EquipmentQuality qua, int qualityLevel)
    {
        string name = Enum.IsDefined(qua)
            ? LanguageMgr.Text(Texts.Equipment.White + (qua - EquipmentQuality.White))
            : "";
        return qualityLevel > 0 ? $"{name} +{qualityLevel}" : name;
    }

    public int GetSortId() => curSortId;

    public void SetSortId(int id)
    {
        Saved.equipmentSortId = id;
        Saved.SaveData();
    }

    /// <summary>The coupons held for a slot.</summary>
    public int GetDrawingNumber(EquipmentType _type) => _drawingDic.GetValueOrDefault(_type);

    public void AddDrawing(EquipmentType type, int number, string scene_id)
    {
        int held = _drawingDic[type] = AddClamped(GetDrawingNumber(type), number);
        Analytics.SetSuperProperties();
        Analytics.DoStatistics_CouponChange(((int)type).ToString(), number, held, scene_id);
        Saved.drawingList = [.. _drawingDic.Values];
        Saved.SaveData();
    }

    int Highest(bool wornOnly, Func<EquipmentData, int> figure) =>
        (wornOnly ? Worn : _dataDic.Values).Select(figure).DefaultIfEmpty().Max();

    void ReportTopLevel() => SetUserProperty("lv_equipment", GetMaxEquipmentLevel(false));

    void SaveItems()
    {
        Saved.equipmentData = string.Concat(
            _dataDic.Values.Select(item => $"{item.equipmentIndex},{item.level},{(item.isWear ? 1 : 0)},{item.id};")
        );
        Saved.SaveData();
    }

    public sealed class EquipmentData
    {
        /// <summary>The key of the item's row in the equipment table.</summary>
        public int equipmentIndex;
        public int level;
        public bool isWear;

        /// <summary>Unique in the bag.</summary>
        public int id;

        public EquipmentInfo Info => Tables._equipmentConfig[equipmentIndex];

        public static EquipmentData Read(JsonTree item) =>
            new()
            {
                equipmentIndex = item["equipmentId"].Int,
                level = item["lv"].Int,
                isWear = item["isWear"].Bool,
                id = item["id"].Int,
            };
    }
}
