/*
 * Tries the weapons that a hero finds in a fight, one at a time, on a practice range without other
 * enemies. A test arms the weapon, sets dummies where its shots should or should not reach, lets
 * game time pass and compares what the dummies lost with the row of settings that Arm returned.
 * Arming a weapon again raises its level, and one step beyond level 5 brings the evolved form, so
 * a row read earlier may no longer hold. Helpers such as Lost, Await and Bearings are inherited
 * from RangeTest. The time steps are tuned to fall just before or just after an event, so they
 * depend on one another.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class FoundWeaponTests : RangeTest
{
    [Fact]
    public void A_rocket_hits_what_it_pierces_and_explodes_once_on_the_next()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.Rocket, 6);
        var pierced = Enumerable.Range(0, row.penetrate).Select(i => game.Dummy(0, 6 + 5 * i)).ToList();
        Enemy[] blasted = [game.Dummy(-2, 32), game.Dummy(2, 32), game.Dummy(7, 30)];

        Await<RocketBulletExplosion>(game);
        game.Step(3);

        Assert.All(blasted, enemy => Assert.Equal(row.attactPower, Lost(enemy)));
        // Each of the row.num rockets passes through the whole line, so these dummies are hit that
        // many times, while the blast counts once for each dummy around it.
        Assert.All(pierced, enemy => Assert.Equal(row.num * row.attactPower, Lost(enemy)));
    }

    [Fact]
    public void Thunder_waits_for_an_enemy_however_far()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.Thunder);
        // Five seconds without a target: the strikes must be held back, so that they fall soon
        // after the dummy appears.
        game.Pass(5);
        var distant = game.Dummy(0, 300);

        game.Pass(1);

        Assert.Equal(row.num * row.attactPower, Lost(distant));
    }

    [Fact]
    public void The_aura_goes_on_burning_through_its_evolution_and_lets_go_of_who_leaves()
    {
        using var game = Pilot.OnRange();
        var enemy = game.Dummy(0, 6);
        game.Arm(WeaponType.Region, 5);
        game.Pass(1);

        var row = game.Arm(WeaponType.Region);
        // Full health again, so that Lost counts only what the evolved aura does.
        enemy.realHp = enemy.totalHp;
        game.Pass(10 * row.cd);
        Assert.Equal("weapon-region-evolved", game.InPlay<Region>().Single().Object.Name);
        // Ten intervals should bring about ten burns. Two may be missing because of the change and
        // the timing, but more than ten would mean that the old aura was burning too.
        Assert.InRange(Lost(enemy), 8 * row.attactPower, 10 * row.attactPower);

        enemy.Transform.Position = new(0, 0, 30);
        // Two steps give the aura time to notice that the enemy has left before its health is
        // filled up again.
        game.Step(2);
        enemy.realHp = enemy.totalHp;
        game.Pass(2);
        Assert.Equal(0, Lost(enemy));
    }

    [Fact]
    public void A_hole_opens_under_a_distant_enemy_pulls_in_its_neighbours_and_ends()
    {
        using var game = Pilot.OnRange();
        var (target, neighbour) = (game.Dummy(26, 0), game.Dummy(33, 0));
        neighbour.additionalPercent = 1;
        var row = game.Arm(WeaponType.BlackHole);

        // The hole opens right under the nearer dummy, at 26. The neighbour stands 7 units further
        // out and has to be drawn in from 33 to below 31.
        Assert.Equal(26, AwaitOnlyShot<BlackHole>(game).Transform.Position.X, 0.01);
        game.Pass(row.duration + 0.05f);
        Assert.True(neighbour.Transform.Position.X < 31);

        // Taken just after the hole's time is up. The same loss 0.6 seconds later shows that it
        // has stopped hurting, and a loss above zero that it did hurt before.
        int lost = Lost(target);
        game.Pass(0.6f);
        Assert.True(lost > 0 && Lost(target) == lost);
        Assert.Empty(game.InPlay<BlackHole>());
    }

    [Fact]
    public void A_boomerang_hits_on_its_way_out_and_back_past_the_hero_and_is_gone_after_2_2_seconds()
    {
        using var game = Pilot.OnRange();
        var (ahead, behind) = (game.Dummy(6, 0), game.Dummy(-40, 0));
        var row = game.Arm(WeaponType.Boomerang);
        AwaitOnlyShot<BoomerangBullet>(game);

        // Out 5 units in 0.2 s, and back past the hero 50 units the other way in 2 s, whatever the row says.
        game.Pass(2.1f);
        // The blade turns at 5 and flies 50 units back, as far as -45. At 25 units a second it
        // passes -40 about 2 seconds after the throw, just before this check.
        Assert.Equal((row.attactPower, row.attactPower), (Lost(ahead), Lost(behind)));
        Assert.Single(game.InPlay<BoomerangBullet>());
        game.Pass(0.15f);
        Assert.Empty(game.InPlay<BoomerangBullet>());
    }

    [Fact]
    public void Evolved_blades_fly_in_pairs_left_and_right_and_live_exactly_their_duration()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.Boomerang, 6);
        var firstPair = Await<BoomerangBullet_Red>(game, 2);
        Assert.Equal([90, 270], Headings(firstPair));

        // The pairs follow one another every 0.3 seconds, so the last comes 0.3 * (num - 1) after
        // the first: with three pairs, after 0.6 seconds.
        game.Pass(0.3f * (row.num - 1) + 0.05f);
        Assert.Equal(2 * row.num, game.InPlay<BoomerangBullet_Red>().Count);
        // Together with the wait above, this makes the first pair 0.05 seconds younger than its
        // duration. The next 0.1 takes it 0.05 beyond.
        game.Pass(row.duration - 0.3f * (row.num - 1) - 0.1f);
        Assert.All(firstPair, blade => Assert.Contains(blade, game.InPlay<BoomerangBullet_Red>()));
        game.Pass(0.1f);
        Assert.All(firstPair, blade => Assert.DoesNotContain(blade, game.InPlay<BoomerangBullet_Red>()));
    }

    [Fact]
    public void Eyes_rise_in_different_quarters_and_keep_the_form_they_rose_in()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.Tentacle, 5);
        var eyes = Await<Tentacle>(game, row.num);
        // Numbers the quarter in which each eye stands. The half degree keeps one that should be
        // at 90 but comes out as 89.99 from being counted in the quarter before.
        Assert.Equal(4, eyes.DistinctBy(eye => MathF.Floor((eye.Transform.Position.Yaw() + 0.5f) / 90)).Count());

        game.Arm(WeaponType.Tentacle);
        var target = game.Dummy(0, 5);
        game.Until(() => Lost(target) > 0);
        // The eyes were up before the weapon evolved, so the first harm must come from their plain
        // shots. Red ones come only from eyes that rise later.
        Assert.Empty(game.InPlay<TentacleBullet_Red>());

        Await<TentacleBullet_Red>(game);
    }

    [Fact]
    public void Crowns_stay_in_view_and_evolved_ones_come_once_and_wait_beside_the_hero()
    {
        using var game = Pilot.OnRange();
        game.Arm(WeaponType.BoringCrown, 5);
        // Forty looks a quarter of a second apart watch the crowns for 10 seconds.
        for (int look = 0; look < 40; look++)
        {
            game.Pass(0.25f);
            Assert.All(game.InPlay<BoringCrown>(), crown => Assert.True(Camera.Main.Sees(crown.Transform.Position, 2)));
        }

        NextFight(game);
        var row = game.Arm(WeaponType.BoringCrown, 6);
        game.Pass(8);
        // Exactly row.num crowns, all at the same place: after 8 seconds no second set may have
        // joined them.
        Assert.Equal(
            Enumerable.Repeat(new Vector3(10, 0, 0), row.num),
            game.InPlay<BoringCrown_Red>().Select(crown => crown.Transform.Position)
        );

        var intruder = game.Dummy(-20, 0);
        Assert.True(game.Within(1, () => Lost(intruder) > 0));
    }

    [Fact]
    public void Bottles_land_in_a_ring_and_burn_only_there()
    {
        using var game = Pilot.OnRange();
        // Turns the hero towards the dummies, so that the first of the three bottles flies over
        // the near one at 4 and lands by the one at 13.
        Player.Instance.Transform.Angles = new(0, 90, 0);
        var (flownOver, landedOn) = (game.Dummy(4, 0), game.Dummy(13, 0));
        var row = game.Arm(WeaponType.BurnBottle, 2);

        game.Pass(1.2f);
        Assert.Equal([90, 210, 330], Bearings(game.InPlay<BurnBottle>()));
        game.Pass(row.duration);

        Assert.Equal(0, Lost(flownOver));
        // Compares the number of burns with the duration divided by the interval, give or take
        // one. A duration of 4 and an interval of 0.5 would allow 7 to 9.
        Assert.Equal(row.duration / row.attackInterval, Lost(landedOn) / row.attactPower, 1.0);
    }

    [Fact]
    public void Bottles_fly_further_by_the_distance_attribute_over_an_arc_of_fixed_height()
    {
        using var game = Pilot.OnRange();
        game.Own(OmbrelOptionsType.AddDistance, 3);
        game.Arm(WeaponType.BurnBottle);
        var bottle = Await<BurnBottle>(game)[0];
        float top = 0;
        // The condition can never hold, as the greatest height starts at 0 and only grows. Within
        // therefore runs for the whole second and samples the height on the way.
        game.Within(1, () => (top = MathF.Max(top, bottle.Transform.Position.Y)) < 0);

        float multiplier = OmbrelOptionsMgr.Instance.GetAddValue(OmbrelOptionsType.AddDistance);
        // Makes sure that the attribute has any effect, as the distance check below would also
        // pass with a multiplier of 1.
        Assert.True(multiplier > 1);
        Assert.Equal(15, top, 0.2f);
        Assert.Equal(bottle.flyDistance * multiplier, bottle.Transform.Position.Flat().Length(), 0.01f);
    }

    [Fact]
    public void A_seed_touched_by_two_goes_off_once_and_an_evolved_one_scatters_six()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.BurstSeed, 6);
        Await<BurstSeed>(game);
        // Placed only once the seed is there, at the same distance on both sides, so that both
        // touch it together. Each must lose the power of one explosion, not two.
        Enemy[] touching = [game.Dummy(3.5f, 0), game.Dummy(-3.5f, 0)];

        game.Pass(0.3f);

        Assert.All(touching, enemy => Assert.Equal(row.attactPower, Lost(enemy)));
        Assert.Equal([0, 60, 120, 180, 240, 300], Bearings(game.InPlay<SmallSeed>()));
    }

    [Fact]
    public void Guards_rest_between_pulses_and_a_level_brings_them_back_at_once()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.SurroundGuard);
        var enemy = game.Dummy(0, 10);
        game.Pass(row.duration + 0.6f);
        int lost = Lost(enemy);
        // Ends 0.2 seconds before duration and cd have both run out, so the whole wait falls into
        // the guards' rest.
        game.Pass(row.cd - 0.8f);
        Assert.True(lost > 0 && Lost(enemy) == lost);

        // The new level brings the guards back without waiting for the end of that rest. The row
        // is read again because the checks below need the new level's values.
        row = game.Arm(WeaponType.SurroundGuard);
        Assert.Equal([0, 120, 240], Bearings(game.InPlay<SurroundGuard>()));
        game.Pass(row.duration - 0.1f);
        Assert.Equal(
            Enumerable.Repeat(row.size, row.num),
            game.InPlay<SurroundGuard>().Select(guard => guard.Transform.LocalScale.X)
        );
    }

    [Fact]
    public void Evolved_tornadoes_replace_the_plain_one_and_circle_opposite_ways()
    {
        using var game = Pilot.OnRange();
        game.Arm(WeaponType.Tornado, 5);
        game.Pass(1);
        game.Arm(WeaponType.Tornado);
        game.Pass(0.7f);

        var twins = game.InPlay<Tornado>();
        Assert.Equal(["weapon-tornado-evolved", "weapon-tornado-evolved"], twins.Select(twin => twin.Object.Name));
        // Away from the middle, so that the mirrored positions checked next are not merely two
        // zeros.
        Assert.True(MathF.Abs(twins[0].Transform.Position.X) > 5);
        Assert.Equal(-twins[0].Transform.Position.X, twins[1].Transform.Position.X, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Guards_swat_only_the_shots_that_can_be_destroyed(bool destroyable)
    {
        using var game = Pilot.OnRange();
        game.Arm(WeaponType.SurroundGuard);
        // The shot hangs still where the guards pass, and its shooter stands far outside at 40.
        // Here isDestroyed says whether a shot may be destroyed, and isDie whether it has been.
        var shot = EnemyBulletSpawner.Instance.CreateBullet(EnemyProjectiles.Spit, new(0, 1.5f, 10), 0);
        (shot.speed, shot.isDestroyed) = (0, destroyable);
        shot.InitData(1, default, default, game.Dummy(0, 40));

        game.Pass(2);

        Assert.Equal(destroyable, shot.isDie);
    }
}
