/*
 * Fires the starting weapons at dummies placed so that the health they lose tells which shots
 * reached them. A test usually sets the bonuses, places its targets, arms a weapon and lets game
 * time pass, then compares losses with the armed row's own power, count and cooldown. Targets
 * stand on or off the hero's +z heading on purpose, and times stop just short of or just past the
 * next shot. Two tests start from worn equipment instead and look at the launcher it brings.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class StartingWeaponTests : RangeTest
{
    [Fact]
    public void Worn_equipment_brings_its_weapon_in_place_of_the_gun()
    {
        List<EquipmentInfo> pieces;
        // The bare fight is disposed before the loop opens its own games, so two games never run
        // side by side here.
        using (var bare = Pilot.InFight())
        {
            Assert.Equal(WeaponType.GunOrigin, bare.InPlay<AbstractLauncher>().Single().type);
            var rows = ConfigAssetsMgr.Instance._equipmentConfig.Rows;
            pieces = [.. rows.Where(row => row.ombrelSkillId > 0).DistinctBy(row => row.ombrelSkillId)];
        }

        // Without this an empty table would let the loop below pass without checking anything.
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            using var game = Pilot.InFight(prepare: account => account.GiveEquipment(piece.equipmentId, worn: true));
            Assert.Equal((WeaponType)piece.ombrelSkillId, game.InPlay<AbstractLauncher>().Single().type);
        }
    }

    [Fact]
    public void The_gun_holds_its_shot_for_a_target_and_pierces_only_so_many()
    {
        using var game = Pilot.OnRange();
        var row = game.Arm(WeaponType.GunOrigin);
        // Three seconds with nobody on the field must leave no bullet, so the shot is still
        // waiting when the dummies appear.
        game.Pass(3);
        Assert.Empty(game.InPlay<Bullet>());

        // It stands 15 away, straight ahead, while the line starts 8 away to the side. Its full
        // health at the end shows that the gun turned to the nearer target.
        var farther = game.Dummy(0, 15);
        // One dummy more than a bullet can strike. With penetrate 1 they stand at x = 8, 13 and
        // 18, and the expected losses are power, power and 0.
        var line = Enumerable.Range(0, row.penetrate + 2).Select(i => game.Dummy(8 + 5 * i, 0)).ToList();
        // Ends before a second shot is due, so the losses come from one bullet.
        game.Pass(row.cd - 0.1f);

        Assert.Equal([.. Enumerable.Repeat(row.attactPower, row.penetrate + 1), 0], line.Select(Lost));
        Assert.Equal(0, Lost(farther));
    }

    [Fact]
    public void Gun_perks_raise_every_shot_make_each_fifth_a_big_one_and_burst_and_stun()
    {
        using var game = Pilot.OnRange();
        Bonuses = Bonuses with
        {
            isGunFiveMul = true,
            gunDamageUp = 0.5f,
            gunBoom = 100,
            gunDizznessPro = 1,
            gunDizznessTimes = 1,
        };
        var (target, flashed) = (game.Dummy(0, 8), WatchPetSkills());
        // The 0.5 bonus in whole numbers: a power of 10 gives 10 * 3 / 2 = 15.
        int shot = game.Arm(WeaponType.GunOrigin).attactPower * 3 / 2;

        game.Until(() => flashed.Count == 5);

        // Four plain shots count once and the fifth counts five times, and with gunBoom set the
        // sum is doubled. A shot of 15 gives 2 * 9 * 15 = 270.
        Assert.Equal(2 * (4 + 5) * shot, Lost(target));
        Assert.All(flashed, kind => Assert.Equal(PetSkillKind.Stun, kind));
    }

    /// <summary>
    /// Goes through one account that is edited at home, restarted and sent into a fight. The pieces
    /// are put on one after another in the same account, so a new one must also displace the weapon
    /// worn before it.
    /// </summary>
    [Fact]
    public void A_worn_weapon_takes_the_place_of_the_plain_gun()
    {
        using var game = Pilot.AtHome();
        var pieces = ConfigAssetsMgr.Instance._equipmentConfig.Rows.Where(row => row.ombrelSkillId > 0);
        foreach (var piece in pieces.DistinctBy(row => row.ombrelSkillId).ToList())
        {
            game.EditAccount(account => account.GiveEquipment(piece.equipmentId, worn: true));
            // The restart comes after the edit and before the fight, so the worn piece has to come
            // from the saved account.
            game.RestartAtHome();
            game.StartFight(stage: 1);

            Assert.Equal(piece.ombrelSkillId, (int)Assert.Single(game.InPlay<AbstractLauncher>()).type);
        }
    }

    [Theory]
    [InlineData(WeaponType.Bible, PetSkillKind.Bleed)]
    [InlineData(WeaponType.Cross, PetSkillKind.Slow)]
    [InlineData(WeaponType.Club, PetSkillKind.Shock)]
    [InlineData(WeaponType.Sickle, PetSkillKind.Harvest)]
    [InlineData(WeaponType.Bow, PetSkillKind.Aim)]
    public void Each_weapon_fires_only_its_own_pet_skill(WeaponType weapon, PetSkillKind skill)
    {
        using var game = Pilot.OnRange();
        // Every weapon's chance is set to 100, not just that of the weapon under test, so a skill
        // leaking from another weapon would show up in the list.
        Bonuses = new()
        {
            gunDizznessPro = 100,
            bibleBleedPro = 100,
            crossSlownDownPro = 100,
            club_shockPro = 100,
            sickle_harvestPro = 100,
            bow_CritialPro = 100,
        };
        var flashed = WatchPetSkills();
        // Enough health to outlast four seconds of fire, and a ring close enough for weapons of
        // different reach.
        game.Surround(8, hp: 100_000, nearest: 8, farthest: 12);
        game.Arm(weapon);

        game.Pass(4);

        // A skill may flash many times in four seconds, hence Distinct. An empty list fails too,
        // so the skill must have fired at least once.
        Assert.Equal([skill], flashed.Distinct());
    }

    [Fact]
    public void A_cross_doubles_only_its_first_hit_and_its_trail_burns_latecomers()
    {
        using var game = Pilot.OnRange();
        Bonuses.crossFirstDouble = 1;
        // Both stand on the heading, one behind the other, so the same crosses pass through both.
        var (first, second) = (game.Dummy(0, 8), game.Dummy(0, 12));
        var row = game.Arm(WeaponType.Cross);
        game.Pass(0.7f);
        // With two crosses of power 10 the nearer dummy loses 2 * 2 * 10 = 40 and the farther one
        // 20.
        Assert.Equal((2 * row.num * row.attactPower, row.num * row.attactPower), (Lost(first), Lost(second)));

        NextFight(game);
        Bonuses.isCrossTrail = true;
        game.Arm(WeaponType.Cross);
        game.Pass(0.6f);
        // Set down after the crosses have had 0.6 seconds to fly past, so its loss is the trail's
        // fifth of the power, 2 for a power of 10, and not a direct hit.
        var latecomer = game.Dummy(0, 6);
        game.Pass(0.1f);
        Assert.Equal(Maths.Round(row.attactPower * 0.2f), Lost(latecomer));
    }

    [Fact]
    public void Shots_leave_in_their_patterns_about_the_heros_heading()
    {
        using var game = Pilot.OnRange();
        // Starts a fresh fight for each pattern so that shots of the previous weapon are not
        // counted. Offsets are relative to the heading and may be given in any order, since both
        // sides are sorted.
        void Expect<T>(WeaponType weapon, int level, params int[] offsets)
            where T : Component
        {
            NextFight(game);
            // The quarter degree keeps half-degree offsets away from rounding ties: a shot at -7.5
            // has a yaw of 22.75, which rounds to 23, the same as 30 - 7.
            Player.Instance.Transform.Angles = new(0, 30.25f, 0);
            game.Arm(weapon, level);
            Assert.Equal(
                offsets.Select(offset => Degrees(30 + offset)).Order(),
                Headings(Await<T>(game, offsets.Length))
            );
        }

        Expect<Bullet_Cross>(WeaponType.Cross, 6, 0, 45, 90, 135, 180, 225, 270, 315);
        Expect<BowArrow>(WeaponType.Bow, 2, -22, -7, 8);
        Expect<Sickle>(WeaponType.Sickle, 2, 0, 180, -90, 90);
        Expect<Sickle>(WeaponType.Sickle, 6, 0, 45, 90);
    }

    /// <summary>
    /// The last dummy lies beyond the arrow's ordinary reach. One hit point lets the arrow kill on
    /// its way, 9999 does not, so the second and third rows differ only in whether the extra pass
    /// is earned.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(9999, 1, false, false)]
    [InlineData(9999, 0, true, true)]
    public void An_arrow_passes_a_long_line_only_by_kills_or_by_the_perk(
        int hp,
        int killThrough,
        bool throughAll,
        bool passes
    )
    {
        using var game = Pilot.OnRange();
        (Bonuses.bow_killThroughNum, Bonuses.isBowThrough) = (killThrough, throughAll);
        var row = game.Arm(WeaponType.Bow);
        var line = Enumerable.Range(0, row.penetrate + 2).Select(i => game.Dummy(0, 22 + 5 * i, hp)).ToList();

        // The launcher is stopped because a second arrow could reach the last dummy once the first
        // had killed those in front.
        AwaitOnlyShot<BowArrow>(game);
        game.Pass(row.duration);

        Assert.Equal(passes, Lost(line[^1]) > 0);
    }

    /// <summary>
    /// Damage per flash is factor * power + extra. For a power of 10 the bow expects 3 * 10 = 30,
    /// the club 10 + 7 = 17 and the sickle 10 + 9 = 19.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Cross, PetSkillKind.Slow, 1, 0)]
    [InlineData(WeaponType.Bible, PetSkillKind.Bleed, 1, 0)]
    [InlineData(WeaponType.Bow, PetSkillKind.Aim, 3, 0)]
    [InlineData(WeaponType.Club, PetSkillKind.Shock, 1, 7)]
    [InlineData(WeaponType.Sickle, PetSkillKind.Harvest, 1, 9)]
    public void A_pets_bonus_works_through_its_weapon(WeaponType weapon, PetSkillKind kind, int factor, int extra)
    {
        using var game = Pilot.OnRange();
        (Bonuses.crossSlownDownPro, Bonuses.crossSlownDownTimes) = (100, 2);
        (Bonuses.bibleBleedPro, Bonuses.bibleBleedTimes) = (100, 2);
        (Bonuses.bow_CritialPro, Bonuses.bow_CritialDamageNum) = (100, 3);
        (Bonuses.club_shockPro, Bonuses.club_shockDamage) = (100, 7);
        (Bonuses.sickle_harvestPro, Bonuses.sickle_harvestDamage) = (100, 9);
        var (target, flashed) = (game.Dummy(0, 12), WatchPetSkills());
        var row = game.Arm(weapon);

        game.Until(() => Lost(target) > 0);

        Assert.Equal([kind], flashed.Distinct());
        // Multiplying by the number of flashes means each hit must have released the skill,
        // however many landed before the wait ended.
        Assert.Equal(flashed.Count * (factor * row.attactPower + extra), Lost(target));
        Assert.Equal(kind == PetSkillKind.Bleed, target.IsBeeding());
        // Set by hand to give a known base: a slow of 2 turns 10 into 5, and the other skills must
        // leave it alone.
        target.m_runSpeed = 10;
        Assert.Equal(kind == PetSkillKind.Slow ? 5 : 10, target.GetRunSpeed());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Only_the_evolved_club_stuns_and_then_hits_harder(int level, bool stuns)
    {
        using var game = Pilot.OnRange();
        (Bonuses.club_dizzyDamageMu_all, Bonuses.club_dizzyDamageMul) = (10, 2);
        var target = game.Dummy(8, 8);
        var row = game.Arm(WeaponType.Club, level);

        game.Until(() => Lost(target) > 0);

        // Checked as soon as health is lost, so the stunning blow itself must already count as one
        // on a stunned target: 20 instead of 10 for a power of 10.
        Assert.Equal((stuns, row.attactPower * (stuns ? 2 : 1)), (target.isDizzy, Lost(target)));
    }

    [Fact]
    public void A_sickle_may_grow_stronger_in_flight()
    {
        using var game = Pilot.OnRange();
        var target = game.Dummy(20, 0);
        var row = game.Arm(WeaponType.Sickle);
        // Thrown by hand, because percent is an argument of InitData. It is turned 90 degrees to
        // fly along +x, where the dummy stands.
        Sickle.Build("weapon-sickle").As(out var thrown).SetParent(null);
        thrown.Transform.Angles = new(0, 90, 0);
        thrown.Get<Sickle>().InitData(row, percent: 1.3f);
        game.Pass(row.duration);
        // The hit is expected partway through the growth, below the full 1.3: a power of 100 must
        // cost between 110 and 120.
        Assert.InRange(Lost(target), row.attactPower * 1.1f, row.attactPower * 1.2f);
    }

    [Fact]
    public void The_club_strikes_opposite_corners_in_turn_and_each_only_once()
    {
        using var game = Pilot.OnRange();
        // Listed in the order of the blows, which the loop relies on: front right, back left,
        // front left, back right.
        Enemy[] corners = [game.Dummy(8, 8), game.Dummy(-8, -8), game.Dummy(-8, 8), game.Dummy(8, -8)];
        var row = game.Arm(WeaponType.Club, 3);

        for (int blows = 1; blows <= corners.Length; blows++)
        {
            game.Until(() => Lost(corners[blows - 1]) > 0);
            // Summing over the four corners catches both a corner struck twice and one struck out
            // of turn.
            Assert.Equal(blows * row.attactPower, corners.Sum(Lost));
        }
        // Placed beside the last corner after its blow has landed, so a blow that went on hurting
        // newcomers would be noticed.
        var latecomer = game.Dummy(12, -6);
        game.Pass(row.duration);
        Assert.Equal(0, Lost(latecomer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tome_hits_all_in_its_fan_once_and_the_perk_only_widens_it(bool wide)
    {
        using var game = Pilot.OnRange();
        Bonuses.isBibleRed = wide;
        // Two ahead within reach, one about 76 degrees to the side, one behind and one ahead but
        // too far. The perk may change the result for the third alone.
        Enemy[] around = [game.Dummy(0, 6), game.Dummy(0, 18), game.Dummy(12, 3), game.Dummy(0, -8), game.Dummy(0, 35)];
        int power = game.Arm(WeaponType.Bible).attactPower;

        game.Pass(0.4f);

        Assert.Equal([power, power, wide ? power : 0, 0, 0], around.Select(Lost));
        Assert.False(around[0].IsBeeding());
        // At level 1 the tome caused no bleeding; at level 5 it has to, or the wait never
        // succeeds.
        game.Arm(WeaponType.Bible, 5);
        game.Until(around[0].IsBeeding);
    }

    [Theory]
    [InlineData(GunLauncher.MuzzleHeight)]
    [InlineData(Bible.RayHeight)]
    public void Every_kind_of_enemy_and_the_crates_stand_tall_enough_for_shots_and_rays(float height)
    {
        using var game = Pilot.OnRange();
        // Runs half a unit beside the centre line, so a target has to be wide enough as well as
        // tall enough at this height.
        var ray = new Ray(new(0.5f, height, 0), Vector3.UnitZ);
        bool IsStruck() => Physics.FirstAlongRay(ray, 20, AbstractBullet.Targets) is not null;
        foreach (var kind in ConfigAssetsMgr.Instance._enemyConfig.Rows)
        {
            // The field is emptied before each spawn, or an earlier kind could be struck in place
            // of a shorter one.
            EnemySpawnerMgr.Instance.ClearEnemy();
            EnemySpawnerMgr.Instance.SpawnEnemyOutSide(kind.index, new(0, 0, 15));
            Assert.True(IsStruck(), kind.name);
        }

        EnemySpawnerMgr.Instance.ClearEnemy();
        SupplyBoxSpawner.Instance.CreateSupplyBox(new(0, 15));
        Assert.True(IsStruck(), "crate");
    }

    [Fact]
    public void With_its_perk_the_twentieth_sickle_brings_a_big_one()
    {
        using var rig = new HeroRig().Start(Perk.BigSickle);
        var game = rig.Game;
        rig.Hero.Transform.Angles = Vector3.Zero;
        var row = game.Arm(WeaponType.Sickle);
        // Lies about 35 degrees off the heading, out of the way of the ordinary sickles.
        var target = game.Dummy(7, 10);

        // With 2 sickles per volley and a cooldown of 1.5, the twentieth leaves in the tenth
        // volley, after 9 * 1.5 = 13.5 seconds. Nothing may be hit up to 13.3, and the dummy must
        // be hit within the next 1.5.
        Assert.False(game.Within((20 / row.num - 1) * row.cd - 0.2f, () => Lost(target) > 0));
        Assert.True(game.Within(row.cd, () => Lost(target) > 0));
    }
}
