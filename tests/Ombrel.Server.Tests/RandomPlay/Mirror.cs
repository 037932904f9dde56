/*
 * Keeps a running tally of one client's item amounts, pet count and equipment, so that it can be
 * compared with a tally built afresh from the server. The constructor signs in and fills the tally
 * from replies; afterwards Gain, Lose and TakeBag alter it as requests succeed. ToString flattens
 * the whole state into one string for the comparison, and the sorted dictionaries keep that string
 * independent of the order of changes.
 */
namespace Ombrel.Server.Tests;

/// <summary>The books that a client keeps between sign-ins, from nothing but replies and its own tables.</summary>
sealed class Mirror
{
    static readonly Dictionary<string, int> SignInKeys = new()
    {
        ["diamonds"] = ItemId.Diamond,
        ["gold"] = ItemId.Gold,
        ["silverKeyCnt"] = ItemId.WhiteKey,
        ["goldKeyCnt"] = ItemId.YellowKey,
        ["skillCnt"] = ItemId.TalentPoint,
        ["strength"] = ItemId.Stamina,
        ["expr"] = ItemId.RoleExp,
        ["xBoxKeyCnt"] = ItemId.SBoxKey,
        ["petBoxKey"] = ItemId.PetBoxKey,
        ["cntWuQiQuan"] = 101,
        ["cntXiangLianQuan"] = 102,
        ["cntShouTaoQuan"] = 103,
        ["cntYiFuQuan"] = 104,
        ["cntYaoDaiQuan"] = 105,
        ["cntXieZiQuan"] = 106,
    };

    /// <summary>Signs in afresh.</summary>
    public Mirror(Client client)
    {
        Account = client.SignIn();
        foreach (var (key, itemId) in SignInKeys)
            Amounts[itemId] = Account.Int(key);
        TakeBag(Account.List("equipment"));

        var (heroes, pets) = (client.Ask(10061), client.Ask(10200));
        Amounts[ItemId.HeroCoin] = heroes.Int("heroCoin");
        heroes.List("heroes").ForEach(hero => Amounts[ItemId.PieceOfHero(hero.Int("id"))] = hero.Int("heroPart"));
        Amounts[ItemId.PetCoin] = pets.Int("petCoin");
        Pets = pets.List("petBagList").Count;
        Amounts[ItemId.SevenDayScore] = client.Ask(10019).Int("active7DayRate");
        Amounts[ItemId.ActivityScore] = client.Ask(10058).Int("activeTaskRate");
    }

    public JsonNode Account { get; }
    public SortedDictionary<int, int> Amounts { get; } = [];
    public SortedDictionary<int, (int EquipmentId, int Level)> Bag { get; } = [];
    public int Pets { get; set; }

    public void TakeBag(List<JsonNode> pieces)
    {
        Bag.Clear();
        pieces.ForEach(piece => Bag[piece.Int("id")] = (piece.Int("equipmentId"), piece.Int("lv")));
    }

    public void Gain(params IEnumerable<Lot> lots)
    {
        foreach (var (id, num) in lots)
        {
            // Ids that were not loaded at construction are skipped, since a fresh mirror would
            // lack them too and the strings would differ.
            if (Amounts.ContainsKey(id))
                Amounts[id] += num;
            Pets += ItemId.IsPet(id) ? num : 0;
            // A new piece gets the lowest free id: with 1, 2 and 4 taken, it is 3. A negative
            // number adds nothing here, so Lose removes no pieces.
            for (var unit = 0; unit < num && ItemId.IsEquipment(id); unit++)
                Bag[Enumerable.Range(1, Bag.Count + 1).First(guess => !Bag.ContainsKey(guess))] = (id, 1);
        }
    }

    public void Lose(params IEnumerable<Lot> lots) => Gain(lots.Select(lot => lot.Times(-1)));

    public override string ToString() => $"{string.Concat(Amounts)} {Pets} pets {string.Concat(Bag)}";
}
