/*
 * Checks the camera shot of the walk to a boss by projecting points around the hero and the boss
 * into the viewport, with the hero coming from several directions.
 */
namespace Ombrel.Game.Tests;

public sealed class BossIntroTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(0.7f, 0.7f)]
    public void The_walk_to_a_boss_frames_the_hero_and_the_boss_whole_from_any_side(float x, float z)
    {
        using var game = Pilot.InFight(stage: 1);
        var boss = game.MeetBoss(301, distance: 19);
        boss.ChangeBehavior(Enums.BossBehaviorType.Idle);
        // The shot is checked around this point seconds later, so the boss was set to idle first.
        var centre = boss.Transform.Position;
        var hero = Player.Instance;
        hero.Transform.Position = centre + 50 * new Vector3(x, 0, z);

        hero.MoveToBossAround(centre, null, 30);
        game.Pass(4);

        Assert.True(CameraFollow.Instance.isIgnorePlayMove);
        var bossModel = boss.Object.AllBelow<Model>().First();
        var (scale, low, high) = (bossModel.Transform.WorldScale.X, bossModel.Asset.Min, bossModel.Asset.Max);
        // Takes the farthest side of the model from its origin, so the boss fits whichever way it
        // faces. Sides at -2 and 3 with scale 2 give a reach of 6.
        var bossReach = MathF.Max(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z)) * scale;
        foreach (
            var (foot, reach, tall) in new[] { (hero.Transform.Position, 3f, 7f), (centre, bossReach, high.Y * scale) }
        )
        foreach (var corner in new[] { -Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ })
        foreach (var height in new[] { 0, tall })
        {
            var seen = Camera.Main.ToViewport(foot + corner * reach + Vector3.UnitY * height);
            // Points on the very edge, at 0 or 1, fail too.
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{foot} {corner} {height} is seen at {seen}.");
        }
    }
}
