/*
 * Covers the offline earnings dialog: the claim for time away, the quick earnings bought with an
 * ad or stamina, and the text of an hourly rate. Request 10009 fetches the state that the dialog
 * shows and 10010 claims it. Tests that need an exact time or count script the 10009 answer before
 * opening the dialog, and the others let the account produce it. Results are read from the goods
 * received, the button colours, the red points and the recorded events.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public class OfflineTests
{
    const string Claim = "Btn_OnEarningClick",
        Quick = "Btn_OnFastEarningClick";

    [Fact]
    public void A_day_away_pays_the_most_and_clears_the_red_point()
    {
        using var game = Pilot.AtHome(stage: 3);
        game.PassDays(1);
        game.RestartAtHome();
        Assert.True(HomeRedPoint.IsDue(HomeRedPoint.Kind.OffLine));
        game.OpenEvent(UIDlgId.Offline);
        Assert.False(game.CanTap(Quick));

        // A full day is 24 hours, yet the pay is 12 * 500 = 6000 gold, in line with the 12-hour
        // cap that the next test sees on the clock.
        Assert.Contains((ItemId.Gold, 12 * 500), game.TapForGoods(Claim));
        game.DismissPopups();
        Assert.False(HomeRedPoint.IsDue(HomeRedPoint.Kind.OffLine));
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void The_time_is_capped_and_the_claim_wakes_at_ten_minutes()
    {
        using var game = Pilot.AtHome(stage: 7);
        // 99999 seconds are more than 27 hours, so the 12:00:00 on show can come only from the
        // cap.
        OpenAfter(99999);
        Assert.True(game.Sees("12:00:00"));
        game.DismissPopups();

        // Starts two seconds short of the 600 that a claim needs. The early tap must send nothing,
        // and passing two seconds turns the button green without another fetch being scripted.
        OpenAfter(598);
        var button = game.Shown<OfflineDlg>().Object.Descendant(Claim)!.Get<Picture>();
        game.Tap(Claim);
        Assert.Equal(0, game.SentCount(10010));
        Assert.Equal(Tone.Grey.Main, button.Plate!.Bottom);
        game.Pass(2);
        Assert.Equal(Tone.Green.Main, button.Plate!.Bottom);
        Assert.NotEmpty(game.TapForGoods(Claim));

        void OpenAfter(int seconds)
        {
            game.Answer(
                10009,
                $"{{'items':[{{'id':2,'num':5}}],'offlineSeconds':{seconds},'quick_free':0,'quick_num':0}}"
            );
            game.OpenEvent(UIDlgId.Offline);
        }
    }

    [Fact]
    public void After_a_failed_fetch_the_next_press_fetches_again()
    {
        using var game = Pilot.AtHome(stage: 7);
        game.Network.Requests.FailNext(10009, Fault.ConnectionLost);
        game.OpenEvent(UIDlgId.Offline);

        // The press after the failure yields no goods because it goes into repeating the fetch.
        // The press after that one claims.
        Assert.Empty(game.TapForGoods(Claim));
        Assert.NotEmpty(game.TapForGoods(Claim));
    }

    [Fact]
    public void Quick_earnings_take_an_ad_or_stamina_and_point_to_the_top_up_when_it_is_short()
    {
        using var game = Open(UIDlgId.Offline, account => account.ReachRoleLevel(40));
        game.Tap(Quick);
        game.Tap("ByAd");
        game.WatchAd();
        // The reports below give 14400 seconds for each quick earning, which is 4 hours, here at
        // 900 gold an hour.
        Assert.Contains((ItemId.Gold, 4 * 900), game.TakeGoods());
        for (int i = 0; i < 2; i++)
        {
            game.Tap(Quick);
            Assert.NotEmpty(game.TapForGoods("ByStamina"));
        }

        // One ad and two stamina earnings are spent by now, so the ad button is dead and the
        // stamina button leads to the top-up tip instead of goods.
        game.Tap(Quick);
        game.WaitFor(UITipId.QuickEarning);
        Assert.False(game.CanTap("ByAd"));
        game.Tap("ByStamina");
        Assert.True(game.IsShown(UITipId.Pow));
        // In the order of play: the ad earning reports type 3, the two stamina earnings type 2.
        string[] reports = ["3", "2", "2"];
        Assert.Equal(
            reports.Select(type => $"{{'offline_type':'{type}','offline_time':14400}}"),
            RecordedEvents.In(game.DataFolder, "offline_gain")
        );
        Assert.Empty(game.Drift());
    }

    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(0, 2, true, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(1, -1, true, false)] // spent past the last: the ad earning is still left, though the pair sums to none
    public void The_quick_button_points_to_any_earning_left_and_greys_when_the_pair_sums_to_none(
        int byAd,
        int byStamina,
        bool hasRedPoint,
        bool isLit
    )
    {
        using var game = Pilot.AtHome(stage: 7);
        game.Answer(10009, $"{{'items':[],'offlineSeconds':0,'quick_free':{byAd},'quick_num':{byStamina}}}");
        game.OpenEvent(UIDlgId.Offline);
        var button = game.Shown<OfflineDlg>().Object.Descendant(Quick)!;
        // The red point looks at each count by itself and the plate at their sum, so 0 and 2 turn
        // both on, while 1 and -1 sum to 0 and leave a red point on a grey plate.
        Assert.Equal(hasRedPoint, HasRedPoint(button));
        Assert.Equal(isLit ? Tone.Blue.Main : Tone.Grey.Main, button.Get<Picture>().Plate!.Bottom);
    }

    [Fact]
    public void A_rate_shows_its_bonus_with_halves_rounded_to_even()
    {
        using var game = Pilot.AtHome();
        Assert.Equal("1000/h", OfflineDlg.RateText(1000, 0));
        Assert.Equal("1000 <color=#8AFF52>+300</color>/h", OfflineDlg.RateText(1000, 30));
        // 10 percent of 25 is 2.5, which goes to the even 2. Rounding halves up would show +3.
        Assert.Equal("25 <color=#8AFF52>+2</color>/h", OfflineDlg.RateText(25, 10));
    }
}
