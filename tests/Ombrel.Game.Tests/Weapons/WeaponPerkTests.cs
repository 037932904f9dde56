/*
 * Runs the same measurement in a fight without a perk and in one with it, and compares the ratio.
 * Measures holds one function per tested perk, which sets up its own enemy and weapon and returns
 * a number that is above zero even without the perk. Starting the rig anew before each run keeps
 * the first result from touching the second.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class WeaponPerkTests : RangeTest
{
    /// <summary>What a weapon does to a lone enemy in its way, or how many shots it looses.</summary>
    static readonly Dictionary<Perk, Func<HeroRig, float>> Measures = new()
    {
        [Perk.BiblePower] = rig =>
        {
            var enemy = rig.Spawn(distance: 10);
            enemy.Bleeding("test", 0, 60);
            rig.Game.Arm(WeaponType.Bible);
            rig.Game.Pass(0.4f);
            return Lost(enemy);
        },
        [Perk.BiblePush] = rig =>
        {
            var enemy = rig.Spawn(distance: 10);
            rig.Game.Arm(WeaponType.Bible);
            rig.Game.Pass(0.6f);
            // The enemy starts 10 ahead of the hero, so this is how far it was pushed.
            return enemy.Transform.Position.Z - rig.Hero.Transform.Position.Z - 10;
        },
        [Perk.CrossPower] = rig =>
        {
            var enemy = rig.Spawn(distance: 8);
            rig.Game.Arm(WeaponType.Cross);
            rig.Game.Pass(0.7f);
            return Lost(enemy);
        },
        [Perk.BowExtraFan] = rig =>
        {
            rig.Game.Arm(WeaponType.Bow);
            Await<BowArrow>(rig.Game);
            rig.Game.Pass(0.3f);
            return rig.Game.InPlay<BowArrow>().Count;
        },
        [Perk.SickleGrows] = rig =>
        {
            var enemy = rig.Spawn(distance: 20);
            rig.Game.Arm(WeaponType.Sickle);
            rig.Game.Until(() => Lost(enemy) > 0);
            return Lost(enemy);
        },
    };

    /// <summary>
    /// Equal bounds ask for an exact factor. The sickle has a range because its growth depends on
    /// the distance flown, and for the push just the lower bound matters.
    /// </summary>
    [Theory]
    [InlineData(Perk.BiblePower, 1.5, 1.5)]
    [InlineData(Perk.BiblePush, 1.5, 100)]
    [InlineData(Perk.CrossPower, 1.3, 1.3)]
    [InlineData(Perk.BowExtraFan, 2, 2)]
    [InlineData(Perk.SickleGrows, 1.1, 1.3)]
    public void A_weapons_perk_changes_what_the_weapon_does(Perk perk, double least, double most)
    {
        using var rig = new HeroRig();
        float Measure(params Perk[] perks)
        {
            rig.Start(perks);
            rig.Hero.Transform.Angles = Vector3.Zero;
            return Measures[perk](rig);
        }

        var (without, with) = (Measure(), Measure(perk));

        // A measure of zero would make the ratio below meaningless.
        Assert.True(without > 0, $"Measured nothing without {perk}.");
        Assert.InRange(with / without, least - 0.02, most + 0.02);
    }
}
