/*
 * Checks the gifts that come back each day: sign-in, mail, free box, stamina and offline earnings.
 * Tests work through the home screen by tapping buttons, and move the calendar instead of waiting.
 * They compare the goods received with the number of requests sent and with the red points that
 * mark a claim as due. ClaimTheDay strings the claims together for the test that crosses into a
 * second day, and Points names the marks it has to clear.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class DailyGiftTests
{
    [Fact]
    public void Each_day_has_one_sign_in_and_only_its_own_cell_claims_it()
    {
        using var game = Open(UIDlgId.SignIn);
        // Tapping the cell of another day must not even send a request, so the count is checked
        // before the right cell is tapped.
        game.Tap(Day(2));
        Assert.Equal(0, game.SentCount(10044));
        game.Tap(Day(1));
        Assert.Equal([(ItemId.Gold, 3000)], game.TakeGoods());
        Assert.False(game.IsShown(UIDlgId.SignIn));
        Assert.False(HomeRedPoint.IsDue(HomeRedPoint.Kind.SignIn));

        game.PassDays(1);
        // The experience is set high enough for a VIP bonus, and the restart lets the game load
        // it. The gift of day 2 is then 60 diamonds times the multiplier shown on the screen.
        game.EditAccount(account => account.Account.Purchases.VipExperience = 9999999);
        game.RestartAtHome();
        Assert.True(HomeRedPoint.IsDue(HomeRedPoint.Kind.SignIn));
        game.OpenEvent(UIDlgId.SignIn);
        int multiplier = VipDataMgr.instance.GetVIPAddValue(7);
        Assert.Single(game.Words(), $"X{multiplier}");
        game.Tap(Day(2));
        Assert.Equal([(ItemId.Diamond, 60 * multiplier)], game.TakeGoods());
        Assert.Equal(["{'signin_id':'1'}", "{'signin_id':'2'}"], RecordedEvents.In(game.DataFolder, "signin"));
        Assert.Empty(game.Drift());

        // Days count from 1 and the shown cells from 0.
        static SceneObject Day(int day) => Pilot.AllShown<UISignInItem>()[day - 1].Object;
    }

    [Fact]
    public void Mail_leaves_the_list_when_claimed_by_a_tap_or_an_ad_and_not_before()
    {
        using var game = Open(UIDlgId.Mail);
        game.Tap("UIMailItem");
        game.WaitFor(UITipId.Mail);
        // This looks for a backslash followed by an n, which would show if line breaks in the
        // letter were left as written.
        Assert.False(game.Sees("\\n"));
        // The first claim loses its connection and yields nothing. The same button must still work
        // afterwards and give the full gift, so a failed claim may not use up the mail.
        game.Network.Requests.FailNext(10023, Fault.ConnectionLost);
        Assert.Empty(game.TapForGoods("MailTip/Btn_OnGetClick"));
        Assert.Equal([(ItemId.Diamond, 100), (ItemId.Gold, 1000)], game.TapForGoods("MailTip/Btn_OnGetClick"));

        game.Tap(Pilot.AllShown<UIMailItem>()[1].Object);
        game.Tap("MailTip/Btn_OnAdClick");
        game.WatchAd();
        Assert.NotEmpty(game.TakeGoods());

        // Assert.Single also proves that both claimed letters have left the list. The last has no
        // gift, so its tip offers only Close, and reading it is enough to clear the red point.
        game.Tap(Assert.Single(Pilot.AllShown<UIMailItem>()).Object);
        game.WaitFor(UITipId.Mail);
        Assert.Equal(["Close"], game.Reachable().Select(button => button.Name));
        Assert.False(HomeRedPoint.IsDue(HomeRedPoint.Kind.Mail));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void A_row_whose_mail_has_left_the_list_opens_nothing_in_place_of_the_mail_before()
    {
        using var game = Open(UIDlgId.Mail);
        var rows = Pilot.AllShown<UIMailItem>();
        game.Tap(rows[1].Object);
        game.WaitFor(UITipId.Mail);
        game.Tap("Close");

        // A fetch of the list replaces it without redrawing the dialog, whose rows may then name mails no longer sent.
        var mail = MailDataMgr.Instance;
        mail.mailList = mail.mailList[1..];
        // This row belongs to the mail that was just cut off. The tip last showed another mail,
        // and it must not open again with that content.
        game.Tap(rows[0].Object);
        game.Pass(0.5f);
        Assert.False(game.IsShown(UITipId.Mail));
        Assert.Equal(0, game.SentCount(10023));
    }

    [Fact]
    public void The_free_box_refills_until_the_day_has_none_left()
    {
        using var game = Pilot.AtHome(stage: 7);
        // The box is not ready at first, so this tap yields nothing. It must not send a request
        // either, as the count of 5 at the end covers the whole test.
        Assert.Empty(game.TapForGoods("UIFreeBoxShow"));
        for (int box = 0; box < 5; box++)
        {
            // The calendar jumps over exactly the remaining wait, and raising the refresh event
            // makes the screen take note of it.
            game.Calendar.Advance(TimeSpan.FromSeconds(OfflineDataMgr.Instance.GetCurFreeBoxSeconds()));
            OfflineDataMgr.Instance.OnFreeBoxRefreshAction.Raise();
            Assert.True(HasRedPoint(game.Shown<UIFreeBoxShow>().Object));
            Assert.NotEmpty(game.TapForGoods("UIFreeBoxShow"));
            Assert.False(HasRedPoint(game.Shown<UIFreeBoxShow>().Object));
        }

        Assert.True(game.Sees(Texts.Offline.FreeBoxOver));
        game.TapForGoods("UIFreeBoxShow");
        Assert.Equal(5, game.SentCount(10073));
        Assert.Empty(game.Drift());
    }

    /// <summary>
    /// Stamina starts at 18 of 30. Diamonds add 15 each time, which gives 18 + 3 * 15 = 63, for 3 *
    /// 100 diamonds. By ad it stops at the maximum of 30. The fourth try is refused either way, so
    /// no ad is watched for it.
    /// </summary>
    [Theory]
    [InlineData("Btn_OnAdClick", 30, 0)]
    [InlineData("Btn_OnDiamondClick", 63, 300)]
    public void Stamina_is_topped_up_three_times_a_day_and_only_diamonds_pass_the_maximum(
        string button,
        int stamina,
        int spent
    )
    {
        using var game = Pilot.AtHome(
            stage: 7,
            account =>
                (account[ItemId.Stamina], account[ItemId.Diamond], account.Account.StaminaSince) = (
                    18,
                    1000,
                    long.MaxValue
                )
        );
        int before = Diamonds;
        for (int time = 0; time < 4; time++)
        {
            game.Tap("UIPowerShow");
            game.Tap($"PowTip/{button}");
            if (spent == 0 && time < 3)
                game.WatchAd();
            game.Pass(0.2f);
        }

        Assert.True(game.Sees(Texts.General.NotPossibleNow));
        Assert.True(game.Sees($"{stamina}/30"));
        Assert.Equal(before - spent, Diamonds);
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_next_day_brings_every_daily_claim_back_and_a_restart_shows_the_same_wallet()
    {
        using var game = Pilot.AtHome(stage: 7);
        var now = game.Calendar.GetLocalNow();
        // A Sunday noon, so that the next day also brings the week's mail.
        game.Calendar.Set(new(now.Date.AddDays(7 - (int)now.DayOfWeek).AddHours(12), now.Offset));
        // Quick earnings may have to be paid with stamina, so there has to be enough of it before
        // the claims start. The same is done for the second day.
        game.EditAccount(account => account[ItemId.Stamina] = 100);
        game.RestartAtHome();
        ClaimTheDay(game, day: 1);

        game.PassDays(1);
        game.EditAccount(account => account[ItemId.Stamina] = 100);
        game.RestartAtHome();
        Assert.All(Points, kind => Assert.True(HomeRedPoint.IsDue(kind), $"{kind}"));
        ClaimTheDay(game, day: 2);
        var wallet = Wallet();

        game.RestartAtHome();
        // The wallet was noted before the restart. An equal one afterwards shows that the amounts
        // on the screen were those the account holds.
        Assert.Equal(wallet, Wallet());
        Assert.DoesNotContain(Points, HomeRedPoint.IsDue);
        Assert.Empty(game.Drift());

        static (int, int, int, int) Wallet() =>
            (
                CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Gold),
                Diamonds,
                PowMgr.Instance.curPow,
                PlayerDataMgr.Instance.curRoleExp
            );
    }

    /// <summary>
    /// The marks that ClaimTheDay must put out, and that have to be lit again on the next day.
    /// </summary>
    static readonly HomeRedPoint.Kind[] Points =
    [
        HomeRedPoint.Kind.SignIn,
        HomeRedPoint.Kind.Mail,
        HomeRedPoint.Kind.OffLine,
    ];

    /// <summary>Takes the sign-in of that day, every letter, a free box and, after its wait, all quick earnings and the offline earnings.</summary>
    static void ClaimTheDay(Pilot game, int day)
    {
        game.OpenEvent(UIDlgId.SignIn);
        game.Tap(Pilot.AllShown<UISignInItem>()[day - 1].Object);
        Assert.NotEmpty(game.TakeGoods());
        game.DismissPopups();

        game.OpenEvent(UIDlgId.Mail);
        // A claimed letter leaves the list; one without gifts stays there once read.
        for (int turn = 0, read = 0; HomeRedPoint.IsDue(HomeRedPoint.Kind.Mail); turn++)
        {
            // The index read skips letters that stay in the list once opened. With a giftless
            // letter first, read becomes 1 and the next turn opens the second row; a claimed
            // letter leaves, so the following one moves up to the same index. The limit of 10
            // turns a mark that never goes out into a failure instead of an endless loop.
            Assert.True(turn < 10, "The mail is never all taken.");
            game.Tap(Pilot.AllShown<UIMailItem>()[read].Object);
            game.WaitFor(UITipId.Mail);
            if (game.CanTap("MailTip/Btn_OnGetClick"))
                Assert.NotEmpty(game.TapForGoods("MailTip/Btn_OnGetClick"));
            else if (game.CanTap("MailTip/Btn_OnAdClick"))
            {
                game.Tap("MailTip/Btn_OnAdClick");
                game.WatchAd();
                Assert.NotEmpty(game.TakeGoods());
            }
            else
            {
                game.Tap("Close");
                read++;
            }
        }
        game.DismissPopups();

        game.Calendar.Advance(TimeSpan.FromSeconds(OfflineDataMgr.Instance.GetCurFreeBoxSeconds()));
        OfflineDataMgr.Instance.OnFreeBoxRefreshAction.Raise();
        Assert.True(HasRedPoint(game.Shown<UIFreeBoxShow>().Object));
        Assert.NotEmpty(game.TapForGoods("UIFreeBoxShow"));
        Assert.False(HasRedPoint(game.Shown<UIFreeBoxShow>().Object));
        game.DismissPopups();

        var offline = OfflineDataMgr.Instance;
        // The two counts are what is left by ad and by stamina. A turn uses up one of them, and
        // the dialog is opened anew each time because the popups are dismissed at the end of the
        // turn.
        while (offline.fastVedioNum + offline.fastPowNum > 0)
        {
            game.OpenEvent(UIDlgId.Offline);
            game.Tap("Btn_OnFastEarningClick");
            game.WaitFor(UITipId.QuickEarning);
            // The choice is noted before the tap, since the button may be gone afterwards. Ads are
            // used while they are offered, and stamina pays for the rest.
            bool isByAd = game.CanTap("ByAd");
            game.Tap(isByAd ? "ByAd" : "ByStamina");
            if (isByAd)
                game.WatchAd();
            Assert.NotEmpty(game.TakeGoods());
            game.DismissPopups();
        }
        game.OpenEvent(UIDlgId.Offline);
        Assert.NotEmpty(game.TapForGoods("Btn_OnEarningClick"));
        game.DismissPopups();

        Assert.DoesNotContain(Points, HomeRedPoint.IsDue);
    }
}
