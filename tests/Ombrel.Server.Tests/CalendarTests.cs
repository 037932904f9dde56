/*
 * Moves the bench's clock to check rewards that depend on the day: gift pages, sign-in, the free
 * box, month cards, timed events, rankings and mail. A test typically claims something, is refused
 * a second time, passes time and claims again. Time stands still unless the test moves it, so
 * limits can be checked to the second.
 */
namespace Ombrel.Server.Tests;

using static Ombrel.Server.Tests.Bench;

public sealed class CalendarTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(1, "day", "2027-12-16")]
    [InlineData(2, "week", "2027-12-20")]
    [InlineData(3, "month", "2028-01-01")]
    public void A_gift_page_returns_at_local_midnight(int page, string key, string date)
    {
        var ada = bench.SignIn();
        var pack = new { fIndex = Tables._giftConfig.Rows.First(row => row.pageId == page && row.payType != 1).id };
        ada.Ask(10053, pack);
        // Stops one second before the announced return, where a second purchase must still be
        // refused.
        bench.Time.Pass(ada.Ask(10045)[key]!.Int("offsetSeconds") - 1);
        ada.IsRefused(Refused.AlreadyDone, 10053, pack);
        bench.Time.Pass(1);
        Assert.Equal(DateTime.Parse(date), bench.Time.Now.DateTime);
        ada.Ask(10053, pack);
    }

    [Fact]
    public void The_sign_in_ladder_moves_only_after_a_claim_and_wraps()
    {
        var ada = bench.SignIn();
        // The first row is added again at the end to show that the ladder starts over after its
        // last day.
        foreach (var day in Tables._signInConfig.Rows.Append(Tables._signInConfig[1]))
        {
            bench.Time.Pass(days: 1);
            ada.SignIn();
            // Three days go by for each claim, with a sign-in among them, yet the next rung is
            // still the one paid.
            bench.Time.Pass(days: 2);
            Assert.Equal(Lot.Of(day.awardList), ada.Ask(10044).Lots());
        }
    }

    [Fact]
    public void A_step_into_yesterday_repeats_nothing_but_a_clock_put_right_does_not_freeze_the_account()
    {
        var ada = bench.SignIn();
        ada.Ask(10044);
        // Going back one day must not allow a second claim, nor must returning to the day already
        // claimed. A jump of 400 days back counts as a corrected clock, and claiming works again.
        bench.Time.Pass(days: -1);
        ada.IsRefused(Refused.AlreadyDone, 10044);
        bench.Time.Pass(days: 1);
        ada.IsRefused(Refused.AlreadyDone, 10044);
        bench.Time.Pass(days: -400);
        ada.Ask(10044);
    }

    [Fact]
    public void The_free_box_climbs_its_ladder_and_then_says_that_the_day_is_over()
    {
        var ada = bench.SignIn();
        var box = ada.Ask(10072);
        // A negative totalSeconds marks the end of the ladder. Until then each box is refused
        // before its wait is over and granted right after.
        while (box.Int("totalSeconds") >= 0)
        {
            ada.IsRefused(Refused.LimitReached, 10073);
            bench.Time.Pass(box.Int("continueSeconds"));
            box = ada.Ask(10073);
        }
        Assert.Equal(0, box.Int("continueSeconds"));
        ada.IsRefused(Refused.LimitReached, 10073);
    }

    [Fact]
    public void A_month_card_pays_on_thirty_days()
    {
        var ada = bench.SignIn(account => account.Purchase(203));
        var days = 0;
        // Claims once a day until the answer has no body, counting the days paid. Afterwards the
        // card can be bought again.
        for (; ada.Try(10030, new { mothType = 1 }).Body != null; days++)
            bench.Time.Pass(days: 1);
        Assert.Equal(30, days);
        ada.Buy(203);
    }

    [Fact]
    public void The_seven_days_wait_for_the_player_and_then_run_out()
    {
        var ada = bench.SignIn();
        bench.Time.Pass(days: 20);
        // The days begin when the stage is reached, not at sign-up: the 20 days before do not
        // count, and six days later it is day 7.
        bench.Server.Edit(ada.User, account => account.ReachStage(Common.sevenTaskOpen));
        bench.Time.Pass(days: 6);
        Assert.Equal(7, ada.Ask(10019).Int("dayNum"));
        ada.Ask(10020, new { index = 1 });

        bench.Time.Pass(days: 1);
        // The day number stays at 7 once the time has run out, and the module is then switched
        // off.
        Assert.Equal((7, 0), (ada.Ask(10019).Int("dayNum"), ada.Ask(10019).Int("remainTime")));
        Assert.False(ada.Ask(10040, new { modules = new[] { 2 } }).Bool("enableDay7Task"));
    }

    [Fact]
    public void A_missed_surprise_day_is_made_up_with_a_paid_boxs_chance_or_restarts_the_streak()
    {
        var ada = bench.SignIn();
        // Jumps to the end of the current round, so that the streak starts on the first day of a
        // new one.
        bench.Time.Now = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse((string)ada.Ask(10084)["boxActivityEnd"]!));
        var daily = new { pickupType = 0, f_value = 2 };
        ada.Ask(10082, daily);
        bench.Time.Pass(days: 2);
        ada.IsRefused(Refused.NotAvailable, 10082, daily);
        // Making up a day needs a chance, which comes with the box bought below.
        ada.IsRefused(Refused.CannotAfford, 10083, new { additions = true });
        ada.IsRefused(Refused.NotAvailable, 10085, new { boxId = "706" });

        ada.Buy(702);
        ada.Ask(10085, new { boxId = "702" });
        Assert.Equal([702, 706, 710, 703], ada.Ask(10084).List("boxs").Select(box => box.Int("boxId")));
        ada.Ask(10083, new { additions = true });
        // The first day, the one made up and today make 3.
        Assert.Equal(3, ada.Ask(10082, daily).Int("collectionDays"));

        bench.Time.Pass(days: 2);
        // Another day is missed, and declining to make it up starts the streak over at 1.
        Assert.Equal(1, ada.Ask(10083, new { additions = false }).Int("collectionDays"));
    }

    [Fact]
    public void The_top_spender_gets_the_first_tier_by_mail_and_mail_expires()
    {
        var ada = bench.SignIn(account => account.Account.Leaderboard.Score = 1_000_000);
        Assert.Equal(1, ada.Ask(10090).Int("playerRanking"));
        List<JsonNode> Mail() => ada.Ask(10022, new { language = "ko" }).List("mails");
        Assert.Equal([0, 1, 2], Mail().Select(mail => mail.Int("mailsType")).Order());

        bench.Time.Pass(days: Common.mailSaveDay);
        Assert.Empty(Mail());
        Assert.False(ada.Ask(10090).Bool("foundInRanking"));
        // The prize mail is there after this sign-in; the list was still empty just before it.
        ada.SignIn();
        var prize = Tables.payRankingConfig.Rows[0].payRankingRewardList.Select(entry => new Lot(entry.id, entry.num));
        Assert.Equal(prize, ada.Ask(10023, new { id = Mail()[0].Int("id") }).Lots());
    }
}
