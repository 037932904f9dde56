/*
 * Tries the creatures and projectiles that perks bring into a fight, on the same practice range as
 * the weapons. The tests set them off directly, by showing the bats, calling Flames or lending
 * from a template, and then measure harm, healing, sound or movement after a set time.
 */
namespace Ombrel.Game.Tests;

public sealed class PerkProjectileTests : RangeTest
{
    [Fact]
    public void Bats_heal_by_what_they_bite_and_bite_again_each_time_they_show()
    {
        using var game = Pilot.OnRange();
        var (hero, enemy) = (Player.Instance, game.Dummy(0, 8));
        var bats = hero.Object.FindBelow<VampireBat>()!;
        // A known starting health, from which the healing is counted.
        hero.m_Struct.curHp = 500;

        for (int showing = 1; showing <= 2; showing++)
        {
            bats.Object.Active = true;
            game.Pass(1.5f);
            bats.Object.Active = false;
            bats.Hide();
            game.Pass(2);
            // Each showing bites for 200 and heals 20, a tenth of it: 520 after the first and 540
            // after the second.
            Assert.Equal((200 * showing, 500f + 20 * showing), (Lost(enemy), hero.m_Struct.curHp));
        }
    }

    [Fact]
    public void Flames_burn_what_is_ahead_and_fall_silent_with_the_switch()
    {
        using var game = Pilot.OnRange();
        var (ahead, behind) = (game.Dummy(0, 12), game.Dummy(0, -12));
        Player.Instance.Flames();
        var roar = game.InPlay<Prop_Flames>().Single().Object.Get<SoundEmitter>();
        game.Pass(1);
        // The volume has to be 1 before the switch is used, or the silence below would prove
        // nothing.
        Assert.True(Lost(ahead) > 0 && Lost(behind) == 0 && roar is { IsPlaying: true, Volume: 1 });

        SoundManager.Instance.SetSoundEffectStatus();

        Assert.Equal(0, roar.Volume);
    }

    [Fact]
    public void A_meteorite_strikes_where_it_lands_and_a_sheep_runs_for_two_seconds()
    {
        using var game = Pilot.OnRange();
        var (under, beside) = (game.Dummy(20, 3), game.Dummy(20, 10));
        MeteoriteBullet.Template.Lend(new(20, 50, 0)).Get<MeteoriteBullet>().InitData();
        Sheep.Template.Lend(new(0, 0, 10)).Get<Sheep>().InitData(Vector3.UnitZ);

        game.Pass(1.9f);
        Assert.Equal((200, 0), (Lost(under), Lost(beside)));
        // At 15 units a second the sheep gets from 10 to 38.5 in 1.9 seconds.
        Assert.Equal(10 + 1.9f * 15, game.InPlay<Sheep>().Single().Transform.Position.Z, 0.5);

        // Brings the time to 2.05 seconds, just past the sheep's two.
        game.Pass(0.15f);
        Assert.Empty(game.InPlay<Sheep>());
    }
}
