/*
 * Plays out races between a bag list on its way and a change made meanwhile. Each test sets up its
 * account or order at normal speed, then raises the latency, so that the list is asked for first
 * and the change follows before the reply. After three latencies everything is in, and the bag is
 * compared with what the server holds. Some tests also count the list requests, which shows
 * whether the game asked again.
 */
namespace Ombrel.Game.Tests;

/// <summary>A list that the server wrote before a change of the player's must not undo the change.</summary>
public sealed class ListReplyTests
{
    const float Latency = 3; // seconds
    const int BagList = 10012;
    const int PackWithAPiece = 302; // the one-off gift
    const int WornCloak = 1040103,
        OtherCloak = 1040104;

    public enum Move
    {
        Nothing,
        WearAnother,
        WearOneComposedAway,
        LevelUp,
    }

    /// <summary>
    /// Wearing another piece makes the first list out of date, so a second one is asked for.
    /// Levelling up a piece, like doing nothing, needs only the one.
    /// </summary>
    [Theory]
    [InlineData(Move.Nothing, 1)]
    [InlineData(Move.WearAnother, 2)]
    [InlineData(Move.WearOneComposedAway, 2)]
    [InlineData(Move.LevelUp, 1)]
    public void The_bag_shows_what_the_server_holds_once_its_last_list_is_in(Move move, int lists)
    {
        // Filled in by the account setup below, which hands out the ids; they are needed later to
        // tap the pieces.
        int worn = 0,
            other = 0;
        using var game = Pilot.AtHome(
            stage: 4,
            account =>
            {
                account[ItemId.Gold] = 100_000;
                account.Give((int)Enums.EquipmentType.Clothes, 50); // coupons
                worn = account.GiveEquipment(WornCloak, worn: true).Id;
                other = account.GiveEquipment(OtherCloak).Id;
            }
        );
        // The server no longer has the piece while the game still shows it, so wearing it cannot
        // succeed and the first cloak must stay on.
        if (move == Move.WearOneComposedAway) // as a compose whose reply left the bag to its next list
            game.EditAccount(account => account.Account.Equipment.RemoveAll(piece => piece.Id == other));
        // Drops the lists asked for during the start, so that the count below begins with
        // OpenEquipment.
        game.Network.Requests.ForgetSent();
        game.Network.Requests.Latency = Latency;
        game.OpenEquipment(); // which asks for the bag's list
        if (move is Move.WearAnother or Move.WearOneComposedAway)
        {
            game.TapPiece(other);
            game.Tap("Btn_OnWearUpClick");
        }
        else if (move == Move.LevelUp)
        {
            game.TapPiece(worn);
            game.Tap("Btn_OnLevelUpClick");
        }
        // Enough for the change's reply and for a list asked for only after it: 3 + 3 of the 9
        // seconds.
        game.Pass(3 * Latency);

        Assert.Equal(lists, game.Network.Requests.Sent(BagList).Count);
        Assert.Empty(game.Drift());
        var wornNow = move == Move.WearAnother ? other : worn;
        Assert.Contains(wornNow, EquipmentDataMgr.Instance.GetOnWearIdList());
    }

    [Fact]
    public void Goods_paid_for_while_the_bag_list_is_on_its_way_stay_in_the_bag()
    {
        using var game = Pilot.AtHome(stage: 4);
        var pieces = PiecesInThePack();
        // Without a piece in the pack the test would pass without checking anything.
        Assert.NotEqual(0, pieces);
        int before = EquipmentDataMgr.Instance.GetEquipmentDic().Count;
        WindowNodeControl.Instance.CreateOrder(PackWithAPiece, body => Rewards.Grant(body, "Test"));
        // The order is brought as far as the pay sheet at normal speed; only the payment itself
        // then races the list.
        game.Until(() => Host.SdkSheet.Current is Host.PaySheet);
        game.Network.Requests.ForgetSent();
        game.Network.Requests.Latency = Latency;

        WindowNodeControl.Instance.EquiipmentData(null); // written before the payment, in after its goods
        game.ConfirmPayment();
        game.Pass(3 * Latency);

        Assert.Equal(before + pieces, EquipmentDataMgr.Instance.GetEquipmentDic().Count);
        Assert.Empty(game.Drift());
        Assert.Equal(3, game.Network.Requests.Sent(BagList).Count); // asked again, and once for the goods' piece ids
    }

    [Fact]
    public void Pieces_delivered_while_an_opening_is_on_its_way_keep_the_ids_that_the_server_gave()
    {
        using var game = Pilot.AtHome(stage: 4, account => account[ItemId.YellowKey] = 1);
        var chest = ConfigTables.Packaged()._boxConfig.GetInfo(ShopChest.Gold)!;
        int before = EquipmentDataMgr.Instance.GetEquipmentDic().Count;
        WindowNodeControl.Instance.CreateOrder(PackWithAPiece, body => Rewards.Grant(body, "Test"));
        game.Until(() => Host.SdkSheet.Current is Host.PaySheet);
        game.Network.Requests.Latency = Latency;

        // The server numbers the chest's piece first, and the game hears of the paid one first.
        ShopChest.Open(WindowNodeControl.Instance, chest, ChestOpenType.One, useKey: true);
        // Confirmed while the opening still waits for its reply, so both deliveries are under way
        // at once.
        game.ConfirmPayment();
        game.Pass(3 * Latency);

        Assert.Empty(game.Drift());
        // The pack's pieces and the one from the chest, with neither lost nor counted twice.
        Assert.Equal(before + PiecesInThePack() + 1, EquipmentDataMgr.Instance.GetEquipmentDic().Count);
    }

    /// <summary>
    /// Counts the award entries that are equipment, not the amounts in them.
    /// </summary>
    static int PiecesInThePack() =>
        ConfigTables.Packaged()._payConfig[PackWithAPiece].awardList.Count(award => ItemId.IsEquipment(award.itemId));
}
