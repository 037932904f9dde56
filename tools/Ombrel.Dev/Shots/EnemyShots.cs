/*
 * Pictures a fight on stage 3 as it begins and seven seconds later.
 */
namespace Ombrel.Dev;

public sealed class EnemyShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.InFight(3);
        album.Add("screen-gem-ring");
        game.Pass(7);
        album.Add("screen-first-wave");
    }
}
