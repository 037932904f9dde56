/*
 * Checks what weapons have in common: they hurt enemies, break crates, make sounds, take their
 * numbers from attributes and reductions, and stop when a fight ends. Several tests play many
 * fights in one game by way of NextFight, so shots, bonuses or volleys carried over from an
 * earlier fight would show in a later one. Level 6 stands for the evolved form, and launchers are
 * looked up by weapon type.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class WeaponFrameTests : RangeTest
{
    static WeaponSkillManager Weapons => WeaponSkillManager.Instance;

    [Fact]
    public void Every_weapon_plain_and_evolved_hurts_enemies_and_breaks_crates_fight_after_fight()
    {
        using var game = Pilot.OnRange();
        // Each level comes twice in a row, so a weapon also has to work in the fight right after
        // its own.
        foreach (var weapon in Enum.GetValues<WeaponType>())
        foreach (int level in new[] { 1, 1, 6, 6 })
        {
            game.Surround(count: 20, hp: 1_000_000, nearest: 8, farthest: 30);
            var enemies = EnemySpawnerMgr.Instance.m_enemyList;
            game.Arm(weapon, level);
            Assert.True(game.Within(6, () => enemies.Any(enemy => Lost(enemy) > 0)), $"{weapon} {level} hurts nobody");

            // Lightning needs an enemy to aim at.
            EnemySpawnerMgr.Instance.ClearEnemy();
            if (weapon == WeaponType.Thunder)
                game.Dummy(3, 3);
            List<SupplyBox> crates = [];
            // Fills a grid of 6 by 6 crates from -15 to 15 around the hero, so that weapons with
            // different patterns can find one.
            for (int x = -15; x <= 15; x += 6)
            for (int z = -15; z <= 15; z += 6)
                crates.Add(SupplyBoxSpawner.Instance.CreateSupplyBox(new(x, z)));
            Assert.True(game.Within(12, () => crates.Any(crate => crate.IsHide)), $"{weapon} {level} breaks no crate");

            NextFight(game);
            // Ending a fight must take its bullets off the field, or they could hurt the next
            // round's enemies.
            Assert.Empty(game.InPlay<AbstractBullet>());
        }
    }

    [Fact]
    public void Every_weapon_is_heard_and_its_evolved_form_sounds_different()
    {
        using var game = Pilot.OnRange();
        foreach (var weapon in Enum.GetValues<WeaponType>())
        foreach (int level in new[] { 1, 6 })
        {
            game.Surround(count: 20, hp: 1_000_000, nearest: 8, farthest: 30);
            game.Arm(weapon, level);
            var launcher = game.InPlay<AbstractLauncher>().Single(launcher => launcher.type == weapon);
            // The two clips must differ first; otherwise hearing one would not tell which form was
            // playing.
            Assert.NotEqual(launcher.m_clip, launcher.m_superClip);
            var clip = level == 1 ? launcher.m_clip : launcher.m_superClip;

            Assert.True(
                game.Within(
                    6,
                    () => SoundSys.Instance.listAudioSource.Any(sound => sound.IsPlaying && sound.Clip == clip)
                ),
                $"{weapon} {level} is not heard as {clip}"
            );
            NextFight(game);
        }
    }

    [Fact]
    public void Attributes_and_reductions_shape_the_row_until_the_fight_ends()
    {
        using var game = Pilot.OnRange();
        // Taken before any attribute is owned, as the base for the sums below.
        var plain = game.Arm(WeaponType.Tornado);
        float Raised(OmbrelOptionsType attribute, int levels)
        {
            game.Own(attribute, levels);
            return OmbrelOptionsMgr.Instance.GetAddValue(attribute);
        }
        // Attributes are owned at different levels, and the values read back are used as factors,
        // so the test does not repeat the table's numbers.
        var (power, size, haste, keep, speed) = (
            Raised(OmbrelOptionsType.AddPower, 1),
            Raised(OmbrelOptionsType.AddDistance, 2),
            Raised(OmbrelOptionsType.AddCd, 1),
            Raised(OmbrelOptionsType.AddKeepTime, 4),
            Raised(OmbrelOptionsType.AddBulletSpeed, 5)
        );
        // Adds up to 0.25, but the sum below counts 0.2, so the reduction from kills is expected
        // to stop there.
        for (int kill = 0; kill < 25; kill++)
            Weapons.AddCdReduction(0.01f);
        Weapons.SetCdReduction_Challenge(0.5f);

        var row = game.InPlay<TornadoLauncher>().Single().info;
        Assert.Equal(Maths.Round(plain.attactPower * power), row.attactPower);
        Assert.Equal(
            (plain.size * size, plain.duration * keep, plain.speed * speed),
            (row.size, row.duration, row.speed)
        );
        // Haste and the kill reduction are taken off together, then the challenge halves the rest.
        // With a cooldown of 10 and a haste of 1.1 that is 10 * (2 - 1.1 - 0.2) / 2 = 3.5.
        Assert.Equal(plain.cd * (2 - haste - 0.2f) / 2, row.cd, 0.001);

        Weapons.CdReduction_Pet(0.9f);
        // However large the reductions grow, the cooldown does not fall below the row's limitCd.
        Assert.Equal(plain.limitCd, Weapons.GetCurWeaponInfo(WeaponType.Tornado).cd);
        // A level past the last one is brought down to 6.
        Assert.Equal(6, game.Arm(WeaponType.Tornado, 9).level);

        NextFight(game);
        Assert.Equivalent(plain, game.Arm(WeaponType.Tornado));
    }

    [Theory]
    [InlineData(WeaponType.Gun)]
    [InlineData(WeaponType.Bow)]
    [InlineData(WeaponType.Club)]
    public void A_volley_cut_short_by_the_end_of_a_fight_does_not_go_on_in_the_next(WeaponType weapon)
    {
        using var game = Pilot.OnRange();
        game.Dummy(0, 30);
        game.Arm(weapon, 6);
        // Waits for the first shot alone, so the rest of the volley is still due when the fight
        // ends.
        Await<AbstractBullet>(game);

        NextFight(game);
        game.Dummy(0, 30);
        float cooldown = game.Arm(weapon).cd;

        // A freshly armed weapon first waits its whole cooldown. A shot up to 0.1 before that must
        // be left over from the old volley, and the weapon's own must come by 0.1 after it.
        Assert.False(game.Within(cooldown - 0.1f, () => game.InPlay<AbstractBullet>().Count > 0));
        Assert.True(game.Within(0.2f, () => game.InPlay<AbstractBullet>().Count > 0));
    }

    [Fact]
    public void A_target_cools_down_for_the_interval_and_only_while_the_fight_is_played()
    {
        using var game = Pilot.OnRange();
        game.Arm(WeaponType.SurroundGuard);
        var (guard, target) = (game.InPlay<SurroundGuard>()[0], game.Dummy(0, 40).Object);

        // False means the target may be hit and starts its interval; true means it is still
        // cooling down.
        Assert.False(guard.CheckEnemy(target, 0.5f));
        GameManager.IsPlaying = false;
        game.Pass(1);
        // A second has passed, twice the interval, yet the target is not released while the fight
        // is not being played. The first played step then lets it go.
        Assert.True(guard.CheckEnemy(target, 0.5f));

        GameManager.IsPlaying = true;
        game.Step();
        Assert.False(guard.CheckEnemy(target, 0.5f));
        game.Pass(0.4f);
        Assert.True(guard.CheckEnemy(target, 0.5f));
    }
}
