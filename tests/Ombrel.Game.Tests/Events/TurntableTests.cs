/*
 * Tests the lucky wheel: paying for a spin, the turning itself, the multiple it stops on and the
 * diamonds granted. Most tests start at VIP 3, which allows two spins, and let WatchSpin follow
 * one spin from rest to its closed result. The others interrupt the course with a level-up tip, a
 * failed request or a closed dialog. Two tests skip the payment and hand a reply to both the data
 * manager and the dialog.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class TurntableTests
{
    const int SpinRequest = 10087;

    [Fact]
    public void At_vip_3_the_wheel_spins_twice_always_forwards_and_pays_what_it_stops_on()
    {
        using var game = OpenAtVip3();
        for (int spin = 0; spin < 2; spin++)
        {
            // The VIP 3 label belongs to the second spin, so it must be absent before the first.
            Assert.Equal(spin == 1, game.Sees("VIP 3 "));
            int before = Diamonds;
            game.Pay("Btn3");
            game.Tap("Btn_Close");
            int multiple = WatchSpin(game);
            // The base prize is 60 diamonds, and before was read ahead of the payment, so the
            // payment itself must add none.
            Assert.Equal(before + 60 * multiple, Diamonds);
        }

        Assert.True(game.Sees(Texts.Turntable.NoSpinsLeft));
        Assert.Collection(
            RecordedEvents.In(game.DataFolder, "turntable_buy"),
            first => Assert.Contains("'turntable_type':'1'", first),
            second => Assert.Contains("'turntable_type':'2'", second)
        );
        int won = Diamonds;
        game.RestartAtHome();
        Assert.Equal(won, Diamonds);
    }

    [Fact]
    public void The_wheel_waits_while_the_vip_level_that_it_earned_is_announced()
    {
        using var game = Open(UIDlgId.LuckyTurntableDlg);
        game.Pay("Btn3");
        game.WaitFor(UITipId.VipUpTip);
        game.Pass(1);
        // One second after the tip appears the wheel has to be at its starting angle still.
        // Closing the tip sets it going.
        Assert.Equal(0, game.Shown<LuckyTurntableDlg>().WheelAngle);

        game.Tap("VipUpTip/Close");
        WatchSpin(game);
        Assert.True(game.Sees(Texts.Turntable.NoSpinsLeft));
    }

    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.ConnectionLost)]
    public void A_failed_spin_grants_nothing_and_can_be_asked_for_again_without_paying(Fault fault)
    {
        using var game = OpenAtVip3();
        int before = Diamonds;
        // Fails the spin and not the payment, so the player has paid but received nothing.
        game.Network.Requests.FailNext(SpinRequest, fault);
        game.Pay("Btn3");
        game.Pass(1);
        Assert.False(game.Shown<LuckyTurntableDlg>().turntableIng);
        Assert.Equal(before, Diamonds);

        game.Tap("Btn3");
        WatchSpin(game);
        // Two spins were asked for but 10038 was sent once, so the second press did not pay again.
        Assert.Equal(1, game.SentCount(10038));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_spin_is_granted_when_the_dialog_was_closed_during_the_payment()
    {
        using var game = OpenAtVip3();
        game.Tap("Btn3");
        // Closed between the tap and the confirmation, so no wheel is there to show the result and
        // the goods must arrive by themselves.
        UIMgr.Instance.HideDlg(UIDlgId.LuckyTurntableDlg);
        game.Pass(0.5f);
        game.ConfirmPayment();

        Assert.Equal(ItemId.Diamond, Assert.Single(game.TakeGoods()).Id);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Two_paid_spins_are_played_in_turn_each_with_its_own_reward()
    {
        using var game = OpenAtVip3();
        int before = Diamonds;
        // Both replies arrive before the first spin has played, so the dialog has to hold the
        // second until the first result is closed.
        foreach (
            string reply in (string[])
                [
                    """{"currentPickedTimes":1,"multiple":15,"items":[{"id":1,"num":10}]}""",
                    """{"currentPickedTimes":2,"multiple":3,"items":[{"id":1,"num":1}]}""",
                ]
        )
        {
            LuckyTurntableDataMgr.instance.BuyLuckyTurntableBack(reply);
            game.Shown<LuckyTurntableDlg>().BuyLuckyTurntableBack(reply, ReplyCode.Body);
        }

        Assert.Equal([15, 3], [WatchSpin(game), WatchSpin(game)]);
        // 10 * 15 + 1 * 3 = 153.
        Assert.Equal(before + 153, Diamonds);
    }

    [Fact]
    public void A_seventh_row_leaves_the_top_prize_to_the_sixth_and_its_multiple_stops_on_the_segment_of_its_place()
    {
        using var game = Pilot.AtHome(stage: 7, account => account.Account.Purchases.VipExperience = Vip3Experience);
        // Added before the dialog opens, so that it is built from seven rows.
        ConfigAssetsMgr.Instance._turntableConfig.lists.Add(new() { f_index = 7, f_multiple = 20 });
        game.OpenEvent(UIDlgId.LuckyTurntableDlg);
        var data = LuckyTurntableDataMgr.instance.turntableData;
        // The sixth row's 15 is still the top prize on show, not the new row's 20.
        Assert.True(game.Sees(Common.ConvertIntToString(data.baseNum * 15)));

        int before = Diamonds;
        const string Reply = """{"currentPickedTimes":1,"multiple":20,"items":[{"id":1,"num":10}]}""";
        LuckyTurntableDataMgr.instance.BuyLuckyTurntableBack(Reply);
        game.Shown<LuckyTurntableDlg>().BuyLuckyTurntableBack(Reply, ReplyCode.Body);
        game.Until(() => game.CanTap("TabAwardTipCloseBtn"), 15);

        float rest = game.Shown<LuckyTurntableDlg>().WheelAngle % 360;
        // The seventh row has index 6, hence six segments' worth of degrees. The wheel turns
        // towards smaller angles and % keeps the sign, so a negative rest is brought into range:
        // -3900 % 360 is -300, which becomes 60.
        Assert.Equal(6 * TurntableItem.Degrees, rest < 0 ? rest + 360 : rest, 0.01f);
        Assert.Equal(before + 200, Diamonds);
    }

    static Pilot OpenAtVip3() =>
        Open(UIDlgId.LuckyTurntableDlg, account => account.Account.Purchases.VipExperience = Vip3Experience);

    /// <returns>The multiple under the pointer, which the result also has to show.</returns>
    static int WatchSpin(Pilot game)
    {
        var dialog = game.Shown<LuckyTurntableDlg>();
        var segments = Pilot.AllShown<TurntableItem>();
        float resting = dialog.WheelAngle;
        // Waits for the wheel to leave its resting angle so that the samples cover the movement
        // alone.
        game.Until(() => dialog.WheelAngle != resting);
        List<float> angles = [];
        // The condition doubles as a sampler: each check notes the angle, until a segment flickers
        // to mark the stop.
        game.Until(
            () =>
            {
                angles.Add(dialog.WheelAngle);
                return segments.Any(segment => segment.IsFlickering);
            },
            12
        );
        // Sorting changes nothing if the angle never rose, which proves that the wheel did not
        // turn back. The drop must also exceed ten full turns.
        Assert.Equal(angles.OrderDescending(), angles);
        Assert.True(angles[0] - angles[^1] > 3600);

        // The pointer is at the top, so the segment whose label lies highest on the canvas is the
        // one that was won.
        var topmost = segments.MaxBy(segment => segment.Object.FindBelow<Label>()!.Object.Rect.CanvasPosition.Y)!;
        Assert.True(topmost.IsFlickering);
        game.Until(() => game.CanTap("TabAwardTipCloseBtn"));
        Assert.Equal(
            $"x{topmost.Multiple}",
            dialog.Object.Descendant("TabAwardTipCloseBtn")!.AllBelow<Label>().ElementAt(1).Text
        );
        game.Tap("TabAwardTipCloseBtn");
        return topmost.Multiple;
    }
}
