/*
 * Exercises the timed boxes on the box page: starting one, shortening its wait with ads, buying it
 * open with diamonds and revealing its contents. WithBoxes prepares an account, fills the slots
 * and opens the page, after which tests tap slots counted from 0. A tap leads to the TimeBoxShow
 * dialog while a box is locked and to OpenTimeBox once its time is up. Starting and opening boxes
 * go through the same request, Operate. Two tests stand apart, one calling the price rule directly
 * and the other emptying a drop table.
 */
using Ombrel.Server;
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class TimeBoxTests
{
    const int Operate = 10077;

    /// <summary>
    /// Null when the slot holds no box, which is how a test sees that the last box has gone.
    /// </summary>
    static BoxStageDataMgr.TimeBoxRecord? Box(int slot) => BoxStageDataMgr.Instance.GetTimeBoxRecordByListId(slot);

    [Fact]
    public void A_box_counts_down_across_a_restart_and_opens_with_a_reveal()
    {
        // The fifth box lies in slot 4, which does not open a dialog. Once the first box is
        // removed the others move up, so 504 is expected in slot 3 at the end.
        using var game = WithBoxes(502, 501, 501, 501, 504);
        game.Tap(game.TimeBoxSlot(4));
        Assert.False(game.IsShown(UIDlgId.TimeBoxShow));
        game.Tap(game.TimeBoxSlot(0));
        game.Tap("Btn_OnStartClick");
        game.Pass(1);

        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.RestartAtHome();
        game.Tap("Btn_OnBoxPageClick");
        // The 502 box takes two hours. One second passed before the restart and an hour after it,
        // so just under an hour is left.
        game.Until(() => game.Sees("0h 59m"));
        game.Tap(game.TimeBoxSlot(0));
        game.WaitFor(UIDlgId.TimeBoxShow);
        // Runs out the rest of the wait while the dialog is open, which has to close by itself.
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Until(() => !game.IsShown(UIDlgId.TimeBoxShow), 1);

        game.Tap(game.TimeBoxSlot(0));
        game.WaitFor(UIDlgId.OpenTimeBox);
        game.Tap("Btn_OnSkipClick");
        game.Pass(1.5f);
        Assert.Contains((ItemId.Gold, 1500), Pilot.GoodsIn(game.Shown<OpenTimeBoxDlg>().Object));
        game.Tap("Close");
        Assert.Equal(504, Box(3)!.boxId);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Ads_upgrade_a_box_once_and_speed_it_up_while_another_opens_for_diamonds()
    {
        using var game = WithBoxes(501, 501);
        game.Tap(game.TimeBoxSlot(0));
        game.Tap("Btn_OnLevelUpClick");
        game.WatchAd();
        Assert.Equal(502, Box(0)!.boxId);
        Assert.False(game.CanTap("Btn_OnLevelUpClick"));
        game.Tap("Btn_OnStartClick");

        game.Tap(game.TimeBoxSlot(0));
        game.Tap("Btn_OnAddSpeedClick");
        game.WatchAd();
        // The ad for the upgraded box takes half an hour off two hours, from 7200 to 5400 seconds.
        // The 20 seconds of slack allow for time that runs during the test.
        Assert.InRange(Box(0)!.SecondsLeft, 5380, 5400);
        game.Tap("Close");

        int before = Diamonds;
        game.Tap(game.TimeBoxSlot(1));
        // One box is already unlocking, so this one reports that it is busy and can still be
        // bought open.
        game.Until(() => game.Sees(Texts.TimeBoxes.Busy));
        game.Tap("Btn_OnOpenNowClick");
        game.WaitFor(UIDlgId.OpenTimeBox);
        Assert.Equal(before - 8, Diamonds);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_started_box_asks_for_a_speed_up_ad_only_once_its_dialog_is_opened_again()
    {
        using var game = WithBoxes(501);
        // WithBoxes does not turn event recording on as EventStory.Open does, and the ad requests
        // are read from those events.
        CommonParam.isOpenTAStatistics = true;
        List<string> AdsOffered() => RecordedEvents.In(game.DataFolder, "advertisement_request");

        game.Tap(game.TimeBoxSlot(0));
        Assert.Equal(["{'ad_id':'TimeBoxLevelUp','ad_positon':'TimeBoxShow'}"], AdsOffered());
        game.Tap("Btn_OnStartClick");
        game.Pass(1);
        Assert.False(game.IsShown(UIDlgId.TimeBoxShow));
        Assert.Equal(TimeBoxState.Unlocking, Box(0)!.state);
        // The box is unlocking now, but its dialog is closed, so no speed-up ad may have been
        // requested yet.
        Assert.Single(AdsOffered());

        game.Tap(game.TimeBoxSlot(0));
        Assert.Equal("{'ad_id':'TimeBoxCutCD','ad_positon':'TimeBoxShow'}", AdsOffered()[^1]);
        Assert.Equal(2, AdsOffered().Count);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(500, 30, true)]
    public void Nothing_is_sent_without_diamonds_or_room_for_a_pet(int diamonds, int pets, bool isBagFull)
    {
        using var game = WithBoxes(
            account =>
            {
                account[ItemId.Diamond] = diamonds;
                // Puts the box into the unlocking state on the account itself. It is not among the
                // requests counted below, which must stay at 0.
                account.Request(Operate, new { boxInsId = "box-1", op = TimeBoxOperation.StartUnlocking });
                for (int i = 0; i < pets; i++)
                    account.GivePet(ConfigTables.Packaged()._petConfig.Keys[0]);
            },
            501
        );
        game.Tap(game.TimeBoxSlot(0));
        game.Tap("Btn_OnOpenNowClick");

        Assert.Equal(0, game.SentCount(Operate));
        Assert.Equal(isBagFull, game.IsShown(UITipId.PetCellResidue));
        Assert.Equal(!isBagFull, game.Sees(Texts.General.NotEnoughDiamonds));
    }

    [Fact]
    public void Skipping_the_wait_costs_by_the_block_begun()
    {
        using var game = Pilot.Start();
        var row = new PetBoxInfo { addSpeedPay = 1, lockTime = 1500 };
        int Price(int state, int left) => TimeBoxShowDlg.PriceOf(new() { state = state, cdSeconds = left }, row);

        // A block is 720 seconds and one that has begun is charged in full: 719 costs 1, 720 costs
        // 2, and 179280 is 249 whole blocks and costs 250. The price never falls below 1, even for
        // -5, and 999999 still costs 250.
        Assert.Equal(
            [1, 1, 2, 250, 250],
            ((int[])[-5, 719, 720, 179280, 999999]).Select(left => Price(TimeBoxState.Unlocking, left))
        );
        // By the rule above, -1 seconds would cost 1. The price of 2 shows that a waiting box is
        // not priced by its cdSeconds.
        Assert.Equal(2, Price(TimeBoxState.Waiting, -1));
    }

    [Theory]
    [InlineData("[]", 0)]
    [InlineData("[{'id':0,'num':1}]", 0)]
    [InlineData("[{'id':0,'num':1},{'id':2,'num':7}]", 1)]
    public void The_reveal_leaves_out_what_it_cannot_show(string items, int shown)
    {
        using var game = WithBoxes(501);
        // Ends the wait on the client so that the tap goes straight to opening, which the scripted
        // answer then serves.
        BoxStageDataMgr.Instance.TimeBoxCDOver(Box(0)!.boxInsId);
        game.Answer(Operate, $"{{'items':{items}}}");
        game.Tap(game.TimeBoxSlot(0));
        game.Pass(0.5f);
        // One press for each item that can be shown. With none, the reveal has to close without a
        // press.
        for (int i = 0; i < shown; i++)
            game.Tap("Btn_OnContinueClick");

        Assert.False(game.IsShown(UIDlgId.OpenTimeBox));
        Assert.Null(Box(0));
    }

    [Fact]
    public void A_box_stage_that_drops_nothing_gives_every_box_no_chance()
    {
        using var game = WithBoxes();
        var tables = ConfigAssetsMgr.Instance;
        int dropId = tables._boxStageConfig[BoxStageDataMgr.Instance.curStageId].boxStageDropId;
        // Emptied before the tip opens. The chances then have a total of zero, and dividing by it
        // would print NaN.
        tables._probabilityConfig[dropId].content.itemList.Clear();
        game.Tap("Btn_OnSeeTimeBoxDropProClick");

        Assert.True(game.IsShown(UITipId.TimeBoxDropPro));
        Assert.True(game.Sees("0.0%"));
        Assert.False(game.Sees("NaN"));
    }

    static Pilot WithBoxes(params int[] boxes) => WithBoxes(_ => { }, boxes);

    static Pilot WithBoxes(Action<AccountEditor> prepare, params int[] boxes)
    {
        var game = Pilot.AtHome(
            stage: 10,
            account =>
            {
                // The boxes come before prepare, which may already act on them, as the request for
                // box-1 does.
                foreach (int box in boxes)
                    account.GiveTimeBox(box);
                prepare(account);
            }
        );
        game.Tap("Btn_OnBoxPageClick");
        game.Pass(0.3f);
        return game;
    }
}
