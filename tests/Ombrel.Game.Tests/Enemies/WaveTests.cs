/*
 * Checks the timetable of a fight: hordes, chargers, replacements, boss waves and the saving of
 * progress. WindTo moves the clock to a second just before or at an event, and Until plays on
 * until the Director's state or the Formation list shows that it has begun. Several tests run on
 * maps of different shape, because the shape decides from which sides enemies may come and where a
 * fence is needed. Positions are judged from the hero's place.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.Battlefield;

namespace Ombrel.Game.Tests;

public class WaveTests
{
    /// <summary>
    /// Stage numbers, named for the shape of their map. The shape is what the theories vary.
    /// </summary>
    const int OpenMap = 3,
        CorridorAlongZ = 5,
        ClosedMap = 6,
        CorridorAlongX = 8;

    [Theory]
    [InlineData(OpenMap)]
    [InlineData(CorridorAlongZ)]
    [InlineData(ClosedMap)]
    [InlineData(CorridorAlongX)]
    public void A_horde_is_announced_and_arrives_from_out_of_sight_inside_the_map(int stage)
    {
        using var game = Pilot.OnEmptyField(stage);
        game.WindTo(90);
        Assert.True(game.Sees(Texts.Fight.BigWave));

        game.Until(() => Director.m_enemyList.Count > 0);
        AssertPlaced(Director.m_enemyList);
        game.Until(() => Formation.Count > 0);
        AssertPlaced(Formation);

        static void AssertPlaced(List<Enemy> arrivals)
        {
            // Placement is checked as soon as the arrivals are listed, before they have had time
            // to walk into view.
            Assert.All(arrivals, enemy => Assert.False(Camera.Main.Sees(enemy.Transform.Position)));
            Assert.All(
                arrivals,
                enemy =>
                    Assert.True(
                        Director.Field.Contains((int)enemy.Transform.Position.X, (int)enemy.Transform.Position.Z)
                    )
            );
            // A negative dot product means more than 90 degrees between two directions, so the
            // horde comes from more than one side.
            Assert.Contains(arrivals, enemy => Vector3.Dot(enemy.FromHero(), arrivals[0].FromHero()) < 0);
        }
    }

    /// <summary>
    /// The angles are yaws seen from the hero, where 0 and 180 lie along Z and 90 and -90 along X.
    /// Open and closed maps use all four sides in turn, while a corridor can only alternate between
    /// its two ends.
    /// </summary>
    [Theory]
    [InlineData(OpenMap, new[] { -90, 0, 90, 180 })]
    [InlineData(ClosedMap, new[] { -90, 0, 90, 180 })]
    [InlineData(CorridorAlongZ, new[] { 0, 180, 0, 180 })]
    [InlineData(CorridorAlongX, new[] { 90, -90, 90, -90 })]
    public void Chargers_come_in_four_rounds_and_those_that_miss_are_gone(int stage, int[] sides)
    {
        using var game = Pilot.OnEmptyField(stage);
        game.WindTo(150);
        game.Until(() => Formation.Count > 0);

        foreach (var side in sides)
        {
            // The last of the list belongs to the newest round. Each pass of 5.1 s brings the next
            // one, and the angle may be off by 25 degrees.
            Assert.InRange(Maths.TurnBetween(side, Formation[^1].FromHero().Yaw()), -25, 25);
            game.Pass(5.1f);
        }
        game.Pass(6);

        Assert.Empty(Formation);
        Assert.Equal(0, Fight.KillEnemyNumber);
    }

    [Theory]
    [InlineData(StageType.Normal, 18)]
    [InlineData(StageType.Challenge_Three, 22)]
    public void The_fallen_are_replaced_once_they_have_dissolved(StageType type, int headCount)
    {
        using var game = Pilot.OnEmptyField(3, type);
        game.WindTo(0);
        game.Pass(1.5f);
        Assert.Equal(headCount, Director.m_enemyList.Count);

        Director.OnReviveClear();
        // At 0.55 s the fallen are still in the list and nobody has taken their place. By 1.25 s
        // the full head count is alive again.
        game.Pass(0.55f);
        Assert.All(Director.m_enemyList, enemy => Assert.True(enemy.IsDead));
        game.Pass(0.7f);

        Assert.Equal(headCount, Director.m_enemyList.Count(enemy => !enemy.IsDead));
    }

    [Theory]
    [InlineData(OpenMap)]
    [InlineData(CorridorAlongZ)]
    public void The_outrun_reappear_ahead_while_a_formation_is_let_go_without_a_trace(int stage)
    {
        using var game = Pilot.OnEmptyField(stage);
        game.WindTo(90);
        game.Until(() => Formation.Count > 0);
        var (formation, crowd) = (Formation, Director.m_enemyList.Except(Formation).ToList());
        // One member is killed outright, so that a real kill can be told from those that are
        // merely let go.
        formation[0].Die(0, 0);
        Director.m_enemyList.ForEach(enemy => enemy.Transform.Position = new(0, 0, -300));

        game.Until(() => Formation.Count <= 1);
        Assert.All(crowd, enemy => Assert.InRange(enemy.FromHero().Z, 70, 100));
        Assert.All(formation, enemy => Assert.True(enemy.IsDead && enemy.IsHide));
        game.Pass(Dissolve);

        // The one kill and one drop belong to the member killed above. The rest of the formation
        // adds no kill, no experience and no harm to the hero.
        Assert.Equal((1, 1, 0), (Fight.KillEnemyNumber, Drops.ExpList.Count, HeroHurt));
    }

    [Fact]
    public void A_resumed_fight_takes_up_its_wave_and_saves_on_the_minute()
    {
        using var game = Pilot.OnEmptyField();

        game.WindTo(115);
        Assert.Equal(4, Director.curWave);
        // From 115 the clock reaches 121. The stored fight says 120, so the save was made on the
        // full minute and not at the latest second.
        game.Pass(6);

        Assert.Equal((5, 120), (Director.curWave, GameInsideData.StoredFight!.seconds));
    }

    [Fact]
    public void Weapons_are_told_of_the_living_in_view_or_else_of_anyone()
    {
        using var game = Pilot.OnEmptyField();
        Assert.True(Director.CaulateMinDistanceEnemy(default) > 1e19f);
        // Alone on the field, an enemy 90 away is still returned. Once another stands at 10, only
        // that one is.
        var far = game.Dummy(90, 0);
        Assert.Equal([far.Object], Director.GetScreenEnemy(0));

        var near = game.Dummy(10, 0);
        // This one is nearer than the others but dead, so the smallest distance has to stay 10 and
        // not become 5.
        game.Dummy(0, 5).Die(0, 0);

        Assert.Equal([near.Object], Director.GetScreenEnemy(0));
        Assert.Equal([near.Object], Director.GetRadiusEnemyList(default, 10));
        Assert.Equal(10, Director.CaulateMinDistanceEnemy(default));
    }

    [Theory]
    [InlineData(OpenMap, 158, 0, 35)]
    [InlineData(CorridorAlongZ, 48, 0, 35)]
    [InlineData(CorridorAlongX, 44, 0, 0)]
    [InlineData(ClosedMap, 0, 0, 0)]
    public void A_boss_wave_clears_the_field_fences_the_open_sides_stops_the_clock_and_shows_its_bar(
        int stage,
        int posts,
        int x,
        int z
    )
    {
        using var game = Pilot.OnEmptyField(stage);
        // A chance of zero keeps the secret shop from opening between the boss and the next wave.
        ShopDataMgr.Instance.SecretShop_ShowPercent = 0;
        game.WindTo(stage == CorridorAlongX ? 205 : 145);
        var bystander = game.Dummy(30, 0);

        game.Until(() => Director.isBossTime);
        // The clock is read as boss time begins and again when the boss is there. Equal values
        // show that it stood still in between.
        var stoppedAt = Director.timer;
        Assert.True(bystander.IsDead);
        Assert.Equal((posts, new Vector3(x, 0, z)), (Director.wallRoot!.Children.Count, Director.bossCenterPos));
        game.Until(() => Director.bossNumber == 1);
        Assert.Equal(stoppedAt, Director.timer);
        Assert.True(PlayWindow.Instance.ShowsBossBar);

        game.KillBosses();
        Assert.Null(Director.wallRoot);
        game.Until(() => Director.m_enemyList.Count > 0, what: "the next wave");
        Assert.False(PlayWindow.Instance.ShowsBossBar);
    }

    [Fact]
    public void The_fence_holds_and_stings_and_the_third_challenge_sends_a_pair()
    {
        using var game = Pilot.OnEmptyField(3, StageType.Challenge_Three);
        game.WindTo(240);
        game.Until(() => Director.isBossTime);

        game.Steer(-Vector2.UnitY);
        // Walking towards negative Z, the hero must be stopped between -35 and -30. The harm is
        // read before the wait for the bosses.
        game.Pass(1.8f);
        Assert.InRange(Hero.Transform.Position.Z, -35, -30);
        Assert.True(HeroHurt > 0);
        game.Until(() => Director.bossNumber > 0);
        Assert.Equal([-20, 20], Director.m_enemyList.Select(boss => boss.Transform.Position.X));

        // Only the very last boss of a fight leaves nothing.
        Director.m_enemyList[0].Die(0, 0);
        var left = Drops.propList.Count;
        // After the dissolve the first boss has left the list, so index 0 below is the second one.
        // Its death must leave the number of props as it was.
        game.Pass(Dissolve);
        Assert.True(left > 0 && Director.isBossTime);
        Director.m_enemyList[0].Die(0, 0);
        Assert.Equal(left, Drops.propList.Count);
    }
}
