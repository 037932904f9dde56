/*
 * Plays a campaign from a new start with a fixed seed and compares the first fight with the one
 * that wins stage 3, to see that the player grows.
 */
namespace Ombrel.Game.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_fair_player_fights_through_the_guide_and_grows_stronger()
    {
        using var game = Pilot.Start();

        // Caps the run at eight fights; if none of them wins stage 3, First throws and the test
        // fails.
        var fights = new Campaign(game, seed: 1).Play().Take(8);
        var (first, third) = FirstAndThird(fights);
        game.FollowGuide();

        Assert.True(first.Won);
        Assert.InRange(first.FirstLevelUp!.Value, 1, 20);
        Assert.True(third.Attack > first.Attack && third.Health > first.Health);
        Assert.InRange(third.Crowd, 200, 600);
        Assert.Empty(NoviceGuideDataMgr.Instance.m_ForceGuideQueue);
        Assert.Empty(game.Drift());
    }

    /// <summary>Plays on only until stage 3 is won.</summary>
    static (FightRecord, FightRecord) FirstAndThird(IEnumerable<FightRecord> fights)
    {
        FightRecord? first = null;
        var third = fights.First(fight =>
        {
            // Keeps the opening fight while First moves on.
            first ??= fight;
            return fight is { Stage: 3, Won: true };
        });
        return (first!, third);
    }
}
