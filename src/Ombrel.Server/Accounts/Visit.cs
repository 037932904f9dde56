using System.Security.Cryptography;
using System.Text;

namespace Ombrel.Server;

/// <summary>One account for the length of one transaction, with what every rule needs: tables, time, luck and wallet.</summary>
sealed class Visit(int id, Account account, ServerContent content, Moment now, OrderBook orders)
{
    /// <summary>Balances stop here, short of what the client's 32-bit numbers can hold.</summary>
    const int Ceiling = 2_000_000_000;

    public int Id => id;
    public Account Account { get; set; } = account;
    public Moment Now => now;
    public OrderBook Orders => orders;
    public ConfigTables Tables => content.Tables;
    public ServerSheets Sheets => content.Sheets;
    public CommonInfo Common => Tables.GetCommonParam();
    public DayLedger Today => Account.Today;
    public int FurthestStage => Account.Stages.Furthest;

    /// <summary>
    /// A fresh source of chance. Each purpose has its own sequence, so the order in which simultaneous requests
    /// arrive changes no roll.
    /// </summary>
    public Random Luck(string purpose)
    {
        var roll = Account.Rolls[purpose] = Account.Rolls.GetValueOrDefault(purpose) + 1;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{Account.Seed} {purpose} {roll}"));
        return new Random(BitConverter.ToInt32(hash));
    }

    public int Amount(int itemId) => Account.Wallet.GetValueOrDefault(itemId);

    /// <summary>Ids that nothing receives, such as a heal or a daily-task icon, are passed over as on the client.</summary>
    public void Give(Lot lot)
    {
        if (IsCounted(lot.Id))
            Raise(Account.Wallet, lot.Id, lot.Num);
        else if (ItemId.IsEquipment(lot.Id))
            Armoury.Add(this, lot.Id, lot.Num);
        else if (ItemId.IsPet(lot.Id))
            PetNursery.Add(this, lot.Id, lot.Num);
        else if (ItemId.IsDress(lot.Id))
            Heroes.AddDress(this, lot.Id);
    }

    public List<Lot> Give(IEnumerable<Lot> lots)
    {
        var given = lots.ToList();
        given.ForEach(Give);
        return given;
    }

    /// <summary>Gives the lots and makes the usual reply of a claim.</summary>
    public object Award(params IEnumerable<Lot> lots) => new { items = Give(lots) };

    public object Award(IEnumerable<AwardClassInfo> awards) => Award(Lot.Of(awards));

    public void Take(int itemId, int amount)
    {
        Refusal.Unless(Amount(itemId) >= amount, Refused.CannotAfford);
        if (amount <= 0)
            return;

        if (itemId == ItemId.Stamina)
            Stamina.BeforeSpending(this);
        Account.Wallet[itemId] -= amount;
        if (itemId is ItemId.Diamond or ItemId.Gold)
            Count(itemId == ItemId.Diamond ? Deed.DiamondsSpent : Deed.GoldSpent, amount);
    }

    /// <summary>Takes the lots and lists them for a reply that states its cost.</summary>
    public List<Lot> Charge(params IEnumerable<Lot> lots)
    {
        var cost = Lot.Merge(lots);
        cost.ForEach(lot => Take(lot.Id, lot.Num));
        return cost;
    }

    /// <summary>Advances every task that counts this deed.</summary>
    public void Count(Deed deed, int times = 1)
    {
        Raise(Account.Deeds, deed, times);
        Raise(Today.Deeds, deed, times);
        Raise(Account.Activity.Deeds, deed, times);
    }

    static bool IsCounted(int itemId) =>
        ItemId.CurrencyOf(itemId) is not null
        || ItemId.IsCoupon(itemId)
        || ItemId.IsHeroPiece(itemId)
        || itemId
            is ItemId.Stamina
                or ItemId.RoleExp
                or ItemId.HeroCoin
                or ItemId.PetCoin
                or ItemId.SevenDayScore
                or ItemId.ActivityScore;

    static void Raise<T>(Dictionary<T, int> counts, T key, int amount)
        where T : notnull => counts[key] = (int)Math.Min(Ceiling, (long)counts.GetValueOrDefault(key) + amount);
}
