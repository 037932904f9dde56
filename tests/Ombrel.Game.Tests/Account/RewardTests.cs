/*
 * Checks how granted items reach the account: single items through ItemObtain, whole replies
 * through Rewards, and chance rows through GetPropItemByProbabilityId. The tests grant something
 * and then read the balances, hero data, refresh callbacks or analytics lines that should have
 * changed. The managers are singletons, so a test that depends on exact starting balances loads
 * them before it grants.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class RewardTests : AccountTest
{
    static ProbabilityDropMgr Drops => ProbabilityDropMgr.Instance;

    [Fact]
    public void Every_kind_of_item_reaches_its_own_holder_and_no_other()
    {
        var hero = Profile.GetHeroData(20);
        // Keys are item ids, and an id is later granted in a number equal to itself. A holder that
        // reads anything but its own key has missed its item or taken another's.
        var holders = new Dictionary<int, Func<int>>
        {
            [1] = () => Wallet.GetCurrencyByType(CurrencyType.Diamond),
            [2] = () => Wallet.GetCurrencyByType(CurrencyType.Gold),
            [3] = () => Wallet.GetCurrencyByType(CurrencyType.WhiteKey),
            [4] = () => Wallet.GetCurrencyByType(CurrencyType.YellowKey),
            [5] = () => Wallet.GetCurrencyByType(CurrencyType.Talent),
            [6] = () => PowMgr.Instance.curPow,
            [7] = () => Profile.curRoleExp,
            [9] = () => SevenDayDataMgr.Instance.GetCurScore(),
            [10] = () => Wallet.GetCurrencyByType(CurrencyType.SBoxKey),
            [11] = () => Shop.GetActivitySecoreNum(),
            [12] = () => Profile.curHeroCoin,
            [13] = () => Pets.petPieceNum,
            [16] = () => Wallet.GetCurrencyByType(CurrencyType.PetBoxKey),
            [106] = () => Bag.GetDrawingNumber(EquipmentType.Shoes),
            [320] = () => hero.pieceNum,
            [29999] = () => Pets.addPetNum,
        };
        int[] withoutHolder = [8, 14, 107, 321, 30000, 420401, 1070001];
        int refreshes = 0;
        Drops.OnRefreshPoropItem.Add(() => refreshes++);

        foreach (int id in holders.Keys.Concat(withoutHolder).Concat([420400, 0, -5]))
            Drops.ItemObtain(new(id, number: id), "");

        Assert.Equal(holders.Keys, holders.Values.Select(held => held()));
        Assert.Equal([420400], hero.dressList);
        // That is 16 holders, 7 ids without one and the dress 420400, so 24 refreshes. Ids 0 and
        // -5 were passed in too and must not add to the count.
        Assert.Equal(holders.Count + withoutHolder.Length + 1, refreshes);
    }

    [Theory]
    [InlineData(1, 5, "diamond_change 5 15 Tag")]
    [InlineData(2, -7, "gold_change -7 0 Tag")]
    [InlineData(3, 2, "boxkey_change WhiteKey 2 3 Tag")]
    [InlineData(16, -1, "boxkey_change PetBoxKey -1 1 Tag")]
    [InlineData(5, 4, null)]
    [InlineData(6, 4, "strength_change 4 34 Tag")]
    [InlineData(7, 9, "exp_change 9 9 Tag")]
    [InlineData(104, 3, "scroll_change 104 3 3 Tag")]
    public void A_counted_amount_reports_the_change_its_new_holding_and_the_callers_tag(
        int id,
        int number,
        string? expected
    )
    {
        // The expected lines build on these balances: 10 diamonds and 5 more report 15, while 3
        // gold less 7 report the full -7 but a holding of 0.
        Wallet.LoadingData(diamond: 10, gold: 3, whiteKey: 1, yellowKey: 0, talentNum: 0, sBoxKey: 0, petBoxKey: 2);
        PowMgr.Instance.LoadingData(power: 30, seconds: 0, maxPow: 30, 5, 5);
        var events = RecordAnalytics();

        Drops.ItemObtain(new(id, number), "Tag");

        // Lines such as "gold=20" set a value rather than report a change, so they are left out of
        // the comparison.
        Assert.Equal(expected is null ? [] : [expected], events.Where(line => !line.Contains('=')));
    }

    [Fact]
    public void A_reply_grants_and_deducts_all_but_its_empty_entries()
    {
        const string reply = """
            {"items": [{"id":2,"num":100}, {"id":0,"num":5}, {"id":2,"num":-7}, {"id":"1","num":"3"}],
             "consume": [{"id":2,"num":30}, {"id":2,"num":-9}]}
            """;

        // Id 0 and the negative number are skipped, and numbers written as strings are read like
        // plain ones.
        var granted = Rewards.Grant(reply, "");
        Rewards.Deduct(reply, "", "consume");

        Assert.Equal([(2, 100), (1, 3)], granted.Select(item => (item.itemId, item.number)));
        // 100 granted less 30 consumed; applying the -7 or the -9 would give another total.
        Assert.Equal(70, Wallet.GetCurrencyByType(CurrencyType.Gold));
        Assert.Equal(4, Rewards.ReadAll(reply).Count);
    }

    [Fact]
    public void A_damaged_list_grants_nothing()
    {
        // The valid 100 gold stands before the broken entry, so the whole list has to be parsed
        // before the first item is granted.
        Assert.Throws<FormatException>(() =>
            Rewards.Grant("""{"items":[{"id":2,"num":100},{"id":2,"num":"?"}]}""", "")
        );

        Assert.Equal(0, Wallet.GetCurrencyByType(CurrencyType.Gold));
    }

    [Theory]
    [InlineData(901, new[] { ItemId.Gold })] // by way of row 902
    [InlineData(903, new int[0])] // points at a row that is missing
    [InlineData(905, new int[0])] // points at itself
    [InlineData(999, new int[0])]
    public void A_drop_is_rolled_on_until_it_is_a_real_item(int row, int[] expected)
    {
        // Items 901 to 905 are of type Employ, which sends the roll on to the row with the same
        // index as the item.
        Fill(
            Tables._itemConfig,
            Enumerable.Range(901, 5).Select(id => new ItemInfo { itemId = id, useType = UseType.Employ })
        );
        Fill(Tables._probabilityConfig, Row(901, 902), Row(902, ItemId.Gold), Row(903, 904), Row(905, 905));

        Assert.Equal(expected, Drops.GetPropItemByProbabilityId(row).Select(item => item.itemId));

        static ProbabilityInfo Row(int index, int itemId) =>
            new()
            {
                index = index,
                content = new() { itemList = [new(itemId, 1, weight: 1)] },
            };
    }
}
