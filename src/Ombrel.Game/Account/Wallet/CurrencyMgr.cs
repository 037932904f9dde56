/*
 * Holds the amounts in currencyDic, which starts from the saved state and is overwritten by the
 * sign-in. Later changes go through AddCurrency, which Buy reaches by way of SpendCurrency; it
 * updates the holding, reports the change, raises the refresh signal and saves, in that order. A
 * currency without an entry reads as 0 but cannot be spent.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The client's copy of the seven currencies. The sign-in sets them; rewards and prices move them.</summary>
public sealed class CurrencyMgr : AccountModel
{
    public static CurrencyMgr Instance => Registry.Get<CurrencyMgr>();

    public readonly Signal OnRefreshCurrencyAction = new();

    readonly Dictionary<CurrencyType, int> currencyDic = [];

    public CurrencyMgr() => LoadingData();

    /// <summary>Starts from the amounts last seen on this device. Pet-chest keys have no local copy.</summary>
    public void LoadingData()
    {
        // Also drops the pet-chest keys, which then have no entry until a sign-in or a gain makes
        // one.
        currencyDic.Clear();
        currencyDic[CurrencyType.Gold] = Saved.goldNum;
        currencyDic[CurrencyType.Diamond] = Saved.diamondNum;
        currencyDic[CurrencyType.WhiteKey] = Saved.whiteKey;
        currencyDic[CurrencyType.YellowKey] = Saved.yellowKey;
        currencyDic[CurrencyType.Talent] = Saved.talentNum;
        currencyDic[CurrencyType.SBoxKey] = Saved.sBoxKey;
    }

    public void LoadingData(
        int diamond,
        int gold,
        int whiteKey,
        int yellowKey,
        int talentNum,
        int sBoxKey,
        int petBoxKey
    )
    {
        // These amounts reach the saved state with the next SaveData, not here.
        currencyDic[CurrencyType.Gold] = gold;
        currencyDic[CurrencyType.Diamond] = diamond;
        currencyDic[CurrencyType.WhiteKey] = whiteKey;
        currencyDic[CurrencyType.YellowKey] = yellowKey;
        currencyDic[CurrencyType.Talent] = talentNum;
        currencyDic[CurrencyType.SBoxKey] = sBoxKey;
        currencyDic[CurrencyType.PetBoxKey] = petBoxKey;
        OnRefreshCurrencyAction.Raise();
    }

    public int GetCurrencyByType(CurrencyType type) => currencyDic.GetValueOrDefault(type);

    /// <summary>Adds a signed amount; the holding stops at 0.</summary>
    public void AddCurrency(CurrencyType type, int num, string scene_id)
    {
        // With no entry there is nothing to take from, so a loss becomes a change of 0: -3 is
        // booked and reported as 0.
        if (!currencyDic.TryGetValue(type, out int held))
            num = Math.Max(num, 0);
        currencyDic[type] = AddClamped(held, num);
        // Reads the new holding from the dictionary, so it comes after the write. It also raises
        // the totals in Saved, which the SaveData below then stores.
        ReportChange(type, num, scene_id);
        OnRefreshCurrencyAction.Raise();
        SaveData();
    }

    /// <summary>Pays the amount; false, with no change, when less is held.</summary>
    public bool SpendCurrency(CurrencyType type, int num, string scene_id)
    {
        // The price is given as a positive number and negated below. Holding exactly the price is
        // enough: 100 held pays 100 and leaves 0.
        if (!currencyDic.TryGetValue(type, out int held) || held < num)
            return false;
        AddCurrency(type, -num, scene_id);
        return true;
    }

    /// <summary>
    /// The callback runs before this returns, and also when the payment fails.
    /// </summary>
    public void Buy(CurrencyType type, int num, Action<bool> cb, string scene_id) =>
        cb(SpendCurrency(type, num, scene_id));

    public void SaveData()
    {
        // The indexer throws on a missing key; LoadingData gives these six an entry from the
        // start.
        Saved.goldNum = currencyDic[CurrencyType.Gold];
        Saved.diamondNum = currencyDic[CurrencyType.Diamond];
        Saved.whiteKey = currencyDic[CurrencyType.WhiteKey];
        Saved.yellowKey = currencyDic[CurrencyType.YellowKey];
        Saved.talentNum = currencyDic[CurrencyType.Talent];
        Saved.sBoxKey = currencyDic[CurrencyType.SBoxKey];
        Saved.SaveData();
    }

    void ReportChange(CurrencyType type, int change, string source)
    {
        int amount = currencyDic[type];
        Analytics.SetSuperProperties();
        switch (type)
        {
            case CurrencyType.Gold:
                ReportBalance("gold", ref Saved.totalGoldNum);
                Analytics.DoStatistics_CurrencyChange(type, change, amount, source);
                break;
            case CurrencyType.Diamond:
                ReportBalance("diamond", ref Saved.totalDiamondNum);
                SubmitRoleUpdate();
                Analytics.DoStatistics_CurrencyChange(type, change, amount, source);
                break;
            // Takes every type not named above except Talent, so a newly added currency would be
            // reported as a box key.
            case not CurrencyType.Talent:
                Analytics.DoStatistics_BoxKeyChange(type.ToString(), change, amount, source);
                break;
        }

        void ReportBalance(string property, ref int totalGained)
        {
            SetUserProperty(property, amount);
            // The total counts gains alone: from 500, a gain of 100 makes 600 and a later spend of
            // 50 leaves it there. The max_ property therefore carries the sum gained, not the
            // highest balance.
            if (change <= 0)
                return;
            totalGained = AddClamped(totalGained, change);
            SetUserProperty("max_" + property, totalGained);
        }
    }
}
