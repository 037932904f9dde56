/*
 * Keeps the owned talents in one list and splits it into a vice and a main branch by id range.
 * AddTalent stores a new id, reports the changed figures and raises the red point signal; it takes
 * no payment. The other methods derive their answers from the list and the talent table at each
 * call, including the bonuses that the attack and hit point sums use.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class PlayerDataMgr
{
    const int FirstViceTalent = 1001;
    const int FirstMainTalent = 2001;

    /// <summary>Owned talent ids, in the order in which they were bought.</summary>
    public List<int> talentList = [];

    public readonly Signal OnRefrushTalentRedPoint = new();

    /// <summary>
    /// Id 2000 belongs to neither branch.
    /// </summary>
    IEnumerable<int> ViceTalents => talentList.Where(id => id is >= FirstViceTalent and < 2000);
    IEnumerable<int> MainTalents => talentList.Where(id => id >= FirstMainTalent);

    public void AddTalent(int talentId)
    {
        // A talent already owned stops here, with no save, report or signal. The id is in the list
        // before the steps below, so the new attack and hit points include it.
        if (!talentList.AddOnce(talentId))
            return;
        SaveData();
        PowerAndHpTAStatistics();
        Analytics.SetSuperProperties();
        SetUserProperty("total_talent", GetTotalTalentNumber());
        SetUserProperty("total_senior_talent", GetHeighTalentNumber());
        OnRefrushTalentRedPoint.Raise();
    }

    /// <summary>True when the talent is <b>owned</b>; 0, which stands for no prerequisite, always is.</summary>
    public bool IsLockTalent(int talentId) => talentId == 0 || talentList.Contains(talentId);

    /// <summary>
    /// Gives 1001 when no vice talent is owned, the same as when only 1001 is.
    /// </summary>
    public int GetMaxViceTalent() => ViceTalents.DefaultIfEmpty(FirstViceTalent).Max();

    public int GetTotalTalentNumber() => talentList.Count;

    public int GetHeighTalentNumber() => MainTalents.Count();

    /// <summary>The talent red point: the next talent of either branch can be bought.</summary>
    public bool IsCheckTanlent() =>
        IsCanBeUnLock(NextTalent(ViceTalents, FirstViceTalent))
        || IsCanBeUnLock(NextTalent(MainTalents, FirstMainTalent));

    /// <summary>
    /// Checks table row, level and price, but not whether the talent is already owned. Any currency
    /// other than these two gives false.
    /// </summary>
    public bool IsCanBeUnLock(int talentId) =>
        Tables._talentConfig.GetInfo(talentId) is { } row
        && curRoleLevel >= row.levelLimit
        && ItemId.CurrencyOf(row.itemId) is (CurrencyType.Talent or CurrencyType.Gold) and var currency
        && CurrencyMgr.Instance.GetCurrencyByType(currency) >= row.price;

    public List<int> GetMainTalentTypeList() => [.. TalentRows(MainTalents).Select(row => row.attributeType)];

    public int GetTanlentAddValue(PlayerAttributeType type) =>
        TalentRows(talentList).Where(row => row.attributeType == (int)type).Sum(row => row.addValue);

    /// <summary>
    /// One past the highest owned id, not the first gap: 1001 and 1003 give 1004.
    /// </summary>
    static int NextTalent(IEnumerable<int> owned, int first) => owned.Select(id => id + 1).DefaultIfEmpty(first).Max();

    /// <summary>
    /// Ids without a table row drop out.
    /// </summary>
    static IEnumerable<TalentInfo> TalentRows(IEnumerable<int> ids) =>
        ids.Select(id => Tables._talentConfig.GetInfo(id)).OfType<TalentInfo>();
}
