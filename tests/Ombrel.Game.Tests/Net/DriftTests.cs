/*
 * Tests the drift check on which other tests rely: game.Drift() lists the differences between what
 * the game holds and what the server's account says. EditAccount changes the account behind the
 * game's back to create such differences.
 */
namespace Ombrel.Game.Tests;

public class DriftTests
{
    [Fact]
    public void A_change_that_only_the_server_knows_shows_as_drift_until_the_next_start()
    {
        using var game = Pilot.AtHome(stage: 4, account => account.GiveTimeBox(501));
        Assert.Empty(game.Drift());

        game.EditAccount(account => account.GiveEquipment(1010101, level: 2, worn: true));
        Assert.StartsWith("Equipment", Assert.Single(game.Drift()));

        // A new start loads the account again, so the difference is gone without the game having
        // been told of it.
        game.RestartAtHome();
        Assert.Empty(game.Drift());
    }

    [Fact]
    public void Stamina_is_compared_away_from_a_point_of_regeneration_and_once_the_game_has_heard_of_a_jump()
    {
        using var game = Pilot.AtHome(stage: 4, account => account[ItemId.Stamina] = 10);
        game.PassDays(1);
        Assert.Empty(game.Drift()); // the game cannot know until it asks

        // Refreshing makes the game ask the server, and only then does it learn that a day has
        // taken the stamina from 10 to 30.
        WindowNodeControl.Instance.RefreshState([RedPointModule.Shop]);
        game.Pass(0.5f);
        Assert.Equal(30, PowMgr.Instance.GetNowPow());
        Assert.Empty(game.Drift());

        game.EditAccount(account => account[ItemId.Stamina] = 20);
        Assert.Empty(game.Drift()); // the server's count of the next point has just begun
        // Right after the edit the difference is held back, because the two sides may count a new
        // point at slightly different moments. Three seconds later it is reported.
        game.Pass(3);
        Assert.Equal("Stamina: the game has 30, the server 20", Assert.Single(game.Drift()));
    }
}
