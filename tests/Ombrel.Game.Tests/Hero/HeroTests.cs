/*
 * Plays short fights on a HeroRig and checks how the hero takes damage, moves, finds targets,
 * keeps timed effects and dies. Each test builds its own rig, calls Start to open a fight with
 * 1000 hit points and a speed of 30, acts on the hero or lets game time run with rig.Game.Pass,
 * and then compares numbers, positions or dialogs. The game's managers are reached through static
 * Instance properties, so a test's acts also change state outside the rig.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class HeroTests
{
    /// <summary>
    /// The flat part comes off before the share: (100 - 20) * (1 - 0.25) = 60, while the other
    /// order would give 55. In the last row (10 - 500) * (1 - 1.5) would come to +245, so a floor
    /// applied only to the product would miss it.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 0.25f, 60)]
    [InlineData(1, 10, 0, 1)]
    [InlineData(500, 0, 1.2f, 1)]
    [InlineData(10, 500, 1.5f, 1)] // two negative factors
    public void A_hurt_is_reduced_and_still_takes_one_hit_point(int damage, int flat, float share, int taken)
    {
        using var rig = new HeroRig().Start();
        (rig.Stats.reductionNum, rig.Stats.reduction_Ombrel) = (flat, share);

        Assert.Equal(taken, rig.Hurt(damage));
    }

    [Fact]
    public void Poison_counts_once_in_a_tenth_of_a_second_and_nothing_hurts_in_a_pause()
    {
        using var rig = new HeroRig().Start();
        // The hurts fall at about 0, 0.05 and 0.25 seconds. The second comes too soon after the
        // first and is ignored, so 1000 - 2 * 10 = 980 remain.
        foreach (var wait in (float[])[0.05f, 0.2f, 0.2f])
        {
            rig.Hero.PoisonHurt(10, null, false);
            rig.Game.Pass(wait);
        }
        Assert.Equal(980, rig.Hp);

        GameManager.Instance.PauseGame();
        Assert.Equal(0, rig.Hurt(10));
    }

    [Fact]
    public void The_stick_walks_the_hero_who_keeps_its_facing_and_never_slides_on_when_dead()
    {
        using var rig = new HeroRig().Start();
        var place = rig.Hero.Transform;
        rig.Game.Steer(Vector2.UnitX);
        // At a speed of 30, the 0.2 seconds that follow cover 30 * 0.2 = 6 units.
        var start = place.Position;
        rig.Game.Pass(0.2f);
        Assert.Equal(6, (place.Position - start).X, 0.01f);

        // The stick is still held from above, so a dead hero who went on obeying it would move
        // during the next wait.
        rig.Hurt(9999);
        start = place.Position;
        rig.Game.Pass(0.3f);
        Assert.Equal(start, place.Position);
        Assert.Equal(90, place.Forward.Yaw(), 0.01f);
    }

    [Fact]
    public void A_vortex_pulls_once_until_its_source_is_gone_and_a_shove_is_brief()
    {
        using var rig = new HeroRig().Start();
        var source = rig.Spawn(distance: 50).Transform;
        // The same pull is started twice, but only one may work: 6 * 0.5 seconds gives the Z of 3
        // expected below, where two would give 6.
        HeroRig.Times(2, () => rig.Hero.StartBeVortex(source, 6));
        rig.Game.Pass(0.5f);
        // Switching the source off has to end the pull, or the full second that follows would add
        // to Z.
        source.Object.Active = false;
        rig.Hero.BeAttackByEnemy(new(20, 9, 0));
        rig.Game.Pass(1);

        Assert.Equal(0, Vector3.Distance(new(2.2f, 0, 3), rig.Hero.Transform.Position), 0.25f);
    }

    [Fact]
    public void Targets_are_the_nearest_or_any_in_a_band_and_none_beyond_the_queue()
    {
        using var rig = new HeroRig().Start();
        // Only the enemy at 15 lies between 10 and 20, and asking 20 times keeps a lucky random
        // choice from passing. The one at 200 is inside the band from 22 to 300, yet it must not
        // be found.
        var (_, inBand, nearest, _) = (rig.Spawn(21), rig.Spawn(15), rig.Spawn(9), rig.Spawn(200));

        Assert.Same(nearest.Object, rig.Hero.GetCloseInEnemy(0));
        HeroRig.Times(20, () => Assert.Same(inBand.Object, rig.Hero.GetDistanceEnemy(new(10, 20), 0)));
        Assert.Null(rig.Hero.GetDistanceEnemy(new(22, 300), 0));
        Assert.Null(rig.Hero.GetEnyoneEnemy(99));
    }

    [Fact]
    public void A_second_sprint_starts_the_time_over_and_does_not_add_up()
    {
        using var rig = new HeroRig().Start();
        rig.Hero.PropAddSpeed();
        rig.Game.Pass(3);
        // Two of the first sprint's five seconds are left here. Adding them up would last 7
        // seconds, but 5 are expected, at the speed of a single sprint.
        rig.Hero.PropAddSpeed();

        Assert.Equal((42, 5), (rig.Speed, rig.Lasts(() => rig.Speed > 30)));
    }

    [Fact]
    public void Attributes_act_at_once_and_the_next_fight_starts_without_them()
    {
        using var rig = new HeroRig().Start();
        // Takes the attribute as a side effect and returns its share, for example 0.1 for a factor
        // of 1.1. The asserts below rely on C# evaluating the expected argument first: the
        // attribute is already owned when the actual value is measured.
        float Bonus(OmbrelOptionsType type)
        {
            rig.Game.Own(type);
            return OmbrelOptionsMgr.Instance.GetAddValue(type) - 1;
        }

        Assert.Equal(30 * (1 + Bonus(OmbrelOptionsType.AddSpeed)), rig.Speed, 0.01f);
        Assert.Equal(1000 * Bonus(OmbrelOptionsType.AddHpTimes), rig.Gain(400, () => rig.Game.Pass(10)), 0.5f);
        Assert.Equal(300 * (1 - Bonus(OmbrelOptionsType.AddResistance)), rig.Hurt(300), 0.5f);
        Assert.Equal(1000 * (1 + Bonus(OmbrelOptionsType.AddHp)), rig.Stats.GetTotalHp(), 0.5f);

        rig.Start();
        Assert.Equal((1000, 1000, 30), (rig.Hp, rig.Stats.GetTotalHp(), rig.Speed));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void From_the_third_stage_one_death_can_be_bought_off_which_clears_the_field(int reached, bool isOffered)
    {
        using var rig = new HeroRig(stage: reached).Start();
        var enemy = rig.Spawn();
        rig.Die();
        Assert.Equal(isOffered, rig.Game.IsShown(UIDlgId.Revive));
        if (isOffered)
        {
            // Buying off the death brings the hero back with half of 1000 hit points, hides the
            // enemy and lets the next hurt of 100 do nothing. The second death then has to end the
            // fight, just as the first one does when no offer is made.
            rig.Game.Pass(0.5f);
            rig.Game.ReviveByAd();
            rig.Game.Until(() => !rig.Hero.isDie);
            Assert.Equal((500, true, 0), (rig.Hp, enemy.IsHide, rig.Hurt(100)));
            rig.Die();
        }
        Assert.True(GameManager.Instance.IsOver);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_is_forgotten_once_the_fight_has_been_won_or_left(bool isWon)
    {
        using var rig = new HeroRig().Start();
        rig.Hurt(9999);
        if (isWon)
            EnemySpawnerMgr.Instance.ResultClick(isPass: true);
        else
            GameInsideData.Instance.Leave();

        // Waits up to three seconds, because a death that was still pending would open its dialog
        // only after a delay.
        Assert.False(rig.Game.Within(3, () => rig.Game.IsShown(UIDlgId.Revive)));
        Assert.Equal(isWon, rig.Game.SeesResult);
    }
}
