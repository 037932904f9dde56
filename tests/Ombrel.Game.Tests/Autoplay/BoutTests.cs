/*
 * Plays whole fights with an automatic player to check that difficulty holds at both ends. Pilot
 * sets up the game and account, Outfit equips for a given stage, and Bout plays to the end and
 * returns the result.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class BoutTests
{
    const int LastStage = 15;

    [Theory]
    [InlineData(StageType.BoxStage)]
    [InlineData(StageType.Challenge_One)]
    [InlineData(StageType.DailyChallenge)]
    public void A_well_equipped_player_wins_every_other_kind_of_fight(StageType type)
    {
        // Gear for stage 25 on an account at stage 10 gives the player a wide margin.
        using var game = Pilot.AtHome(stage: 10, account => Outfit.Give(account, stage: 25));
        game.StartFromHome(type);

        var fight = new Bout(game).Play();
        game.FollowGuide();

        Assert.Equal((type, true), (fight.Type, fight.Won));
        Assert.Empty(game.Drift());
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(LastStage, LastStage, true)]
    [InlineData(LastStage, 1, false)]
    public void Neither_standing_still_nor_starting_gear_is_enough(int stage, int gear, bool standsStill)
    {
        using var game = Pilot.InFight(stage, prepare: account => Outfit.Give(account, gear));

        Assert.False(
            new Bout(game) { StandsStill = standsStill }
                .Play()
                .Won
        );
    }
}
