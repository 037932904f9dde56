namespace Ombrel.Game.Tests;

/// <summary>Short forms of <c>./dev monkey</c> and <c>./dev kills</c>.</summary>
public sealed class AbuseTests
{
    [Theory]
    [InlineData(3, 1)] // a sound network
    [InlineData(4, 4)] // a slow one
    [InlineData(5, 12)] // a broken one
    public void A_monkey_breaks_nothing(int seed, int stage)
    {
        using var monkey = new Monkey(seed, stage);

        monkey.Play(steps: 800);

        Assert.True(monkey.PanelsSeen.Count >= 5, "The monkey hardly got anywhere.");
    }

    [Theory]
    [InlineData(2, "EveryDayBtn", false)] // two days missed, so the second press makes up the second
    [InlineData(0, "RestartTipBuyBtn ", true)] // a server that forgets the new streak gives its day again for nothing
    public void A_press_repeated_after_its_lost_reply_is_no_double_payment_while_it_spends_again(
        int chances,
        string button,
        bool serverForgets
    )
    {
        using var game = EventStory.Open(
            UIDlgId.SurpriseBoxDlg,
            account =>
            {
                var round = account.Account.Surprise;
                (round.Streak, round.LastDay, round.Chances) = (2, account.Account.Today.Day - 3, chances);
            }
        );
        var weather = new Weather(Weather.Kind.Broken, new Random(1), game);
        weather.SetIn();
        weather.Clear(); // no mishap but the planned one
        if (chances == 0)
            game.Tap("EveryDayBtn");
        game.Network.Requests.FailNext(10083, Fault.ReplyLost);
        game.Tap(button);
        game.Pass(1);
        if (serverForgets)
            game.EditAccount(account =>
            {
                var round = account.Account.Surprise;
                (round.Streak, round.LastDay) = (2, account.Account.Today.Day - 3);
            });

        var doubled = weather.RepeatUnheard();

        if (serverForgets)
            Assert.Contains("Request 10083 paid again: ", doubled);
        else
            Assert.Null(doubled);
        Assert.Equal(0, game.ReadAccount(account => account.Account.Surprise.Chances));
    }

    [Theory]
    [InlineData(nameof(FightKill))]
    [InlineData(nameof(PurchaseKill))]
    [InlineData(nameof(DownloadKill))]
    [InlineData(nameof(ChangeKill))]
    [InlineData(nameof(ResultKill))] // while the cleared save of a won fight would wait for its write
    public void A_kill_loses_nothing_that_was_acknowledged(string scene)
    {
        var kill = Implementations.Of<IKillScene>([scene]).Single();
        Assert.Null(Kill.During(kill, Kill.WholeWindow(kill) * 0.3));
    }
}
