/*
 * Checks what a status does to an enemy over time: knock-back, bleeding, repeated harm, slows,
 * stuns, ice, pulls and flames. Each test opens its own Pilot on an empty field, places enemies,
 * applies the statuses straight to them and then plays frames with Step or Pass. Results are read
 * from Hurt, the run speed or the transform, so the time that passes between two calls is part of
 * the expected values.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.Battlefield;

namespace Ombrel.Game.Tests;

public class EnemyStatusTests
{
    [Theory]
    [InlineData(false, 5.6f)]
    [InlineData(true, 0)]
    public void A_hit_flashes_squashes_pushes_and_shows_its_number_unless_enemies_stand_firm(
        bool standsFirm,
        float pushed
    )
    {
        using var game = Pilot.OnEmptyField();
        Hero.isEnemyCantBeatBack = standsFirm;
        var enemy = game.Attacker(new(20, 0, 0));
        // With no walk of its own the enemy is moved by the push alone, which ends it at 25.6, or
        // at 20 when enemies stand firm.
        enemy.m_runSpeed = 0;

        enemy.Hit(10, repel: 30);
        Assert.Equal(1, enemy.mode.Flash);
        game.Step();
        Assert.Contains(Common.ConvertIntToString(enemy.Hurt()), game.Words());
        game.Pass(0.15f);
        Assert.Equal(!standsFirm, enemy.Transform.LocalScale.X < 0.9f);
        game.Pass(1);

        Assert.Equal(20 + pushed, enemy.Transform.Position.X, 0.3f);
        Assert.Equal((0, 1), (enemy.mode.Flash, enemy.Transform.LocalScale.X));
    }

    /// <summary>
    /// The sum fits a tick each half second that takes half the given amount: 20 over 1.1 s gives
    /// two ticks of 10, and 200 over 0.6 s gives one of 100. If the first Bible bleed of 1000 ran
    /// on, the total would be far above 120.
    /// </summary>
    [Fact]
    public void Bleeds_of_two_names_add_up_and_one_name_starts_over()
    {
        using var game = Pilot.OnEmptyField();
        var enemy = game.Dummy(20, 0);

        enemy.Bleeding("Bible", 1000, 9);
        enemy.Bleeding("Bible", 20, 1.1f);
        enemy.Bleeding("Thorn", 200, 0.6f);
        game.Pass(3);

        Assert.Equal(2 * 10 + 100, enemy.Hurt());
    }

    [Fact]
    public void Blood_shows_only_on_those_that_bleed()
    {
        using var game = Pilot.OnEmptyField();
        var (first, second) = (game.Dummy(20, 0), game.Dummy(-20, 0));
        first.Bleeding("Bible", 10, 0.1f);
        game.Pass(0.2f + PoolRest);
        Assert.False(first.Carries(Hero.beedEffect));

        second.Bleeding("Bible", 10, 5);
        first.Bleeding("Bible", 10, 0.5f);
        Assert.True(first.Carries(Hero.beedEffect));
        game.Pass(1);

        Assert.Equal(second.Transform.Position, second.Object.Descendant(Hero.beedEffect.Name)!.Transform.Position);
        Assert.False(first.Carries(Hero.beedEffect));
    }

    [Fact]
    public void Stepping_in_and_out_of_lasting_harm_is_no_worse_than_staying()
    {
        using var game = Pilot.OnEmptyField();
        var (inAura, inArea, inFire) = (game.Dummy(20, 0), game.Dummy(-20, 0), game.Dummy(0, 20));

        for (var frame = 0; frame < 100; frame++)
        {
            // A hundred frames at 60 a second last about 1.67 s. At an interval of 0.5 s that fits
            // four hits of 10, at 0, 0.5, 1 and 1.5 s, even though the harm is ended and begun
            // again on every frame.
            inAura.EndRegionHurt();
            inAura.StartRegionHurt(null, 0.5f, 10, 0, 1, 1);
            inArea.EndContinueHurt(Hero.Object);
            inArea.StartContinueHurt(Hero.Object, null, 0.5f, 10, 0, 1, 1);
            inFire.StartFireHurt("Trail", null, 0.5f, 10, 0, 1);
            game.Step();
        }
        inAura.EndRegionHurt();
        inArea.EndContinueHurt(Hero.Object);
        game.Pass(3);

        // The burn that was lit last still has its one hit to give.
        Assert.Equal((40, 40, 50), (inAura.Hurt(), inArea.Hurt(), inFire.Hurt()));
    }

    [Fact]
    public void Slows_multiply_and_wear_off_but_not_in_a_pause()
    {
        using var game = Pilot.OnEmptyField();
        Debugger.isDebug = true;
        var enemy = game.Attacker(new(70, 0, 0));
        enemy.SetSlownDownSpeedF_Bow(0.5f, 1);
        enemy.StartDizzy(0.5f, 2, 3);

        // Three seconds outlast both effects, so they reach the next check only if the pause holds
        // their clocks. Then 0.5 * 0.5 leaves 0.25 of the speed, and the stun's last argument
        // triples the hit of 10 to 30.
        GameManager.Instance.PauseGame();
        game.Pass(3);
        GameManager.Instance.ContinueGame();
        enemy.Hit(10);
        Assert.Equal((0.25f, 30), (enemy.GetRunSpeed() / enemy.m_runSpeed, enemy.Hurt()));
        game.Pass(1.1f);
        Assert.Equal(0.5f, enemy.GetRunSpeed() / enemy.m_runSpeed);
        game.Pass(1);
        Assert.Equal((enemy.m_runSpeed, false), (enemy.GetRunSpeed(), enemy.dizzyGo!.Active));
        // The lock keeps a writer that takes the same lock from changing the list while it is
        // searched.
        lock (game.LogLines)
            Assert.Single(game.LogLines, line => line.EndsWith("isDizzy", StringComparison.Ordinal));
    }

    [Fact]
    public void Fresh_ice_holds_anew_and_the_nearer_hole_still_pulls()
    {
        using var game = Pilot.OnEmptyField();
        var enemy = game.Attacker(new(30, 0, 0));
        // The holes lie 60 and 40 away on opposite sides, so the sign of the final Z tells which
        // one pulled. It must be positive, towards the nearer.
        enemy.StartAdsorb(game.Dummy(30, -60).Object, 2);
        enemy.StartAdsorb(game.Dummy(30, 40).Object, 2);

        Hero.IceBlock();
        game.Pass(2);
        Hero.IceBlock();
        // This is 4.5 s after the first ice but 2.5 s after the second. X is still 30, so the
        // second ice began a new hold; 0.6 s later the speed is back.
        game.Pass(2.5f);
        Assert.InRange(Vector3.Distance(new(30, 0, 9), enemy.Transform.Position), 0, 0.1f);
        game.Pass(0.6f);

        Assert.Equal(enemy.m_runSpeed, enemy.GetRunSpeed());
    }

    [Fact]
    public void Flames_hit_ten_times_a_second_at_most()
    {
        using var game = Pilot.OnEmptyField();
        var enemy = game.Dummy(20, 0);

        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty strikes fall within one second, yet only about ten may count, at 150 each.
            enemy.OnParticleStrike(new(Enemy.FlamesTag, LayerSet.All));
            game.Step();
        }

        Assert.InRange(enemy.Hurt(), 8 * 150, 10 * 150);
    }
}
