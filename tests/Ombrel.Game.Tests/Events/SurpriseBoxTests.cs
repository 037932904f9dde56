/*
 * Follows the surprise box dialog through its daily box, its streak milestone, its four paid
 * stages and the free boxes that each payment unlocks. Request 10082 serves both the daily box and
 * the milestone, and 10085 follows a payment. Several tests break the sequence with a lost
 * request, a closed dialog or a scripted answer, then check that a reward arrives exactly once or
 * not at all. The last test needs no game and builds a SurpriseOffer directly.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class SurpriseBoxTests
{
    /// <summary>
    /// Looks the record up on each access, so an assertion after a claim reads what the manager
    /// holds at that moment.
    /// </summary>
    static SurpriseBoxDataMgr.BoxInfoData Daily => SurpriseBoxDataMgr.instance.boxInfoData;

    [Fact]
    public void The_daily_box_pays_once_a_day_and_its_streak_opens_a_milestone()
    {
        using var game = Open(UIDlgId.SurpriseBoxDlg);
        Assert.Empty(game.TapForGoods("SliderRewardItem"));

        game.Tap("EveryDayBtn");
        game.WatchAd();
        Assert.Contains((ItemId.Gold, 1000), game.TakeGoods());
        Assert.Equal([(ItemId.Diamond, 30)], game.TapForGoods("SliderRewardItem"));
        Assert.Empty(game.TapForGoods("SliderRewardItem"));
        Assert.Empty(game.TapForGoods("EveryDayBtn"));

        // One request for the daily box and one for the milestone. The three fruitless taps, one
        // before the daily box and two after the claims, sent nothing.
        Assert.Equal(2, game.SentCount(10082));
        Assert.False(SurpriseBoxDataMgr.instance.IsCheckRedPoint());
        Assert.Equal(
            ["{'activity_open_type':'1','activity_num_new':'0'}"],
            RecordedEvents.In(game.DataFolder, "boxactivity_daily_open")
        );
        Assert.Equal(["{'activity_reward_id':'0'}"], RecordedEvents.In(game.DataFolder, "boxactivity_reward"));
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// A chance carries the streak of 2 on to day 3. Without one, the daily button grants nothing
    /// yet, and the restart button begins again at day 1.
    /// </summary>
    [Theory]
    [InlineData(1, "EveryDayBtn", 3)]
    [InlineData(0, "RestartTipBuyBtn ", 1)]
    public void A_missed_day_is_made_up_with_a_chance_or_starts_the_streak_again(int chances, string button, int days)
    {
        using var game = Open(
            UIDlgId.SurpriseBoxDlg,
            account =>
            {
                // A last day two days back leaves exactly one missed day, yesterday, between the
                // streak and today.
                var round = account.Account.Surprise;
                (round.Streak, round.LastDay, round.Chances) = (2, account.Account.Today.Day - 2, chances);
            }
        );
        if (chances == 0)
            game.Tap("EveryDayBtn");

        Assert.NotEmpty(game.TapForGoods(button));
        Assert.Equal(days, Daily.collectionDays);
        Assert.False(game.CanTap("RemedyTipCloseBtn"));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Each_paid_stage_unlocks_two_free_boxes_until_all_four_are_sold()
    {
        using var game = Open(UIDlgId.SurpriseBoxDlg);
        for (int stage = 1; stage <= 4; stage++)
        {
            // The free box must refuse before each payment, which shows that a new stage locks it
            // again.
            Assert.Empty(game.TapForGoods("SurpriseItemBtn0"));
            game.Pay("DiscountBtn");
            game.TakeGoods();
            game.Tap("AwardTipCloseBtn");
            // Rewards grow with the stage: 3000, 6000, 9000 and 12000 gold, and 50 to 200 pet
            // coins.
            Assert.Contains((ItemId.Gold, 3000 * stage), game.TapForGoods("SurpriseItemBtn0"));
            Assert.Contains((ItemId.PetCoin, 50 * stage), game.TapForGoods("SurpriseItemBtn1"));
        }

        Assert.Equal(3, game.Words().Count(text => text == LanguageMgr.Text(Texts.SurpriseBox.Done)));
        Assert.Equal(4, Daily.chances);
        // Each event ends in a quote and a brace, so the range from the fifth-last to the
        // third-last character cuts out the three-digit id.
        Assert.Equal(
            ["702", "703", "704", "705"],
            RecordedEvents.In(game.DataFolder, "boxactivity_pay_open").Select(open => open[^5..^2])
        );
        Assert.Empty(game.Drift());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_box_survives_a_closed_dialog_and_a_lost_request(bool isRequestLost)
    {
        using var game = Open(UIDlgId.SurpriseBoxDlg);
        int before = Diamonds;
        // Only starts the payment. The fault or the closing of the dialog has to come before
        // ConfirmPayment to fall between paying and receiving.
        game.Tap("DiscountBtn");
        if (isRequestLost)
            game.Network.Requests.FailNext(10085, Fault.ConnectionLost);
        else
            UIMgr.Instance.HideDlg(UIDlgId.SurpriseBoxDlg);
        game.ConfirmPayment();
        game.TakeGoods();
        // A plain tap, with no payment confirmed after it, has to fetch the box already paid for.
        if (isRequestLost)
            game.TapForGoods("DiscountBtn");

        Assert.Equal(before + 60, Diamonds);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Old_rewards_are_never_granted_again()
    {
        // Left without its closing brace so that one use below can append an items list and the
        // other can close it as it is.
        const string NoItems = """{"chances":0,"collectionDays":1,"pickupStatus":2,"pickupValues":[]""";
        using var game = Open(UIDlgId.SurpriseBoxDlg);
        game.Tap("EveryDayBtn");
        game.WatchAd();
        game.TakeGoods();

        game.Network.Requests.FailNext(10082, Fault.ConnectionLost);
        game.TapForGoods("SliderRewardItem");
        // A new sign-in hands the manager a record of the same shape.
        SurpriseBoxDataMgr.instance.LoadingStageData(
            "",
            "",
            JsonTree.Parse(NoItems + """, "items":[{"id":1,"num":5}]}""")
        );
        Assert.Empty(game.TakeGoods());

        game.Answer(10082, NoItems + "}");
        Assert.Empty(game.TapForGoods("SliderRewardItem"));
        // The daily box, the lost claim and the answered claim. The lost one counts as sent too.
        Assert.Equal(3, game.SentCount(10082));
        Assert.Empty(game.Drift());
    }

    [Theory]
    [InlineData(709, 712, true)]
    [InlineData(708, 713, true)]
    [InlineData(708, 712, false)]
    public void Either_free_box_of_the_last_stage_marks_both_as_done(int firstFree, int secondFree, bool isLast)
    {
        // The boxes share one pickup state, so the ids alone decide the result: 709 as the first
        // free box or 713 as the second is enough.
        PreviewBoxData Box(int id, int type) =>
            new()
            {
                boxId = id,
                boxType = type,
                pickupState = 2,
            };

        var offer = new SurpriseOffer([Box(705, 2), Box(firstFree, 3), Box(secondFree, 4)]);

        Assert.Equal(isLast, offer.IsLastStage);
    }
}
