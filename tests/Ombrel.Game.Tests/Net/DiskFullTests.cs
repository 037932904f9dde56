/*
 * Claims the first sign-in reward while the server cannot write to its disk, then again when it
 * can. The first attempt must leave the account as it was and name the full disk as the cause; the
 * second must pay 3000 gold once.
 */
using static Ombrel.Game.Tests.EventStory;

namespace Ombrel.Game.Tests;

public sealed class DiskFullTests
{
    [Fact]
    public void A_claim_on_a_full_disk_says_so_and_gives_nothing_until_there_is_room_and_then_once()
    {
        using var game = Open(UIDlgId.SignIn);
        var gold = game.Server.Read(game.Run.UserId, account => account[ItemId.Gold]);

        game.Server.IsDiskFull = true;
        game.Tap(Day(1));
        Assert.Empty(game.TakeGoods());
        Assert.True(game.Sees(Texts.General.DiskFull));
        // The server did answer, so the player must not be told that the network failed.
        Assert.False(game.Sees(Texts.General.NetworkFailed));

        game.Server.IsDiskFull = false;
        // Read before the second tap: this shows that the failed claim left nothing half booked.
        Assert.Equal(gold, game.Server.Read(game.Run.UserId, account => account[ItemId.Gold]));
        game.Tap(Day(1));
        Assert.Equal([(ItemId.Gold, 3000)], game.TakeGoods());
        Assert.Equal(gold + 3000, game.Server.Read(game.Run.UserId, account => account[ItemId.Gold]));
        Assert.Empty(game.Drift());

        // Days count from 1 and the list from 0.
        static SceneObject Day(int day) => Pilot.AllShown<UISignInItem>()[day - 1].Object;
    }
}
