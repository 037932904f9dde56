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
