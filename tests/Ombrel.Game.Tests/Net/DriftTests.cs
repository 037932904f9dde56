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

        game.RestartAtHome();
        Assert.Empty(game.Drift());
    }
}
