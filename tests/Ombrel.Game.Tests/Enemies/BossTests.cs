/*
 * Plays single boss skills against the hero in a running fight and checks aim, timing, damage and
 * what remains after a death. xUnit makes a new instance for each test case, so each starts in its
 * own fight on stage 1, and Dispose ends it. Most tests call Using to meet a boss and provoke one
 * chosen skill, then let game time run with Step, Pass or Until. Results are read from the shared
 * Instance objects of the hero and the spawners, which is why a test that needs several fights has
 * to leave one before it starts the next.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public sealed class BossTests : IDisposable
{
    const int Bramblehorn = 301,
        Scarab = 302,
        Rimewing = 303,
        Bogmother = 304,
        Jelly = 305,
        DuskKing = 306;

    readonly Pilot game = Pilot.InFight(stage: 1);

    static Player Hero => Player.Instance;

    static List<SceneObject> Shots => EnemyBulletSpawner.Instance.bulletList;

    static float Wounds => Hero.m_Struct.GetTotalHp() - Hero.m_Struct.curHp;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Bramblehorn, BossSkillType.Sprint, true)]
    [InlineData(Bramblehorn, BossSkillType.ShortAttack, true)]
    [InlineData(Bramblehorn, BossSkillType.Shoot_Locking, true)]
    [InlineData(Scarab, BossSkillType.Shoot_360, true)]
    [InlineData(Scarab, BossSkillType.Shoot_Point, true)]
    [InlineData(Rimewing, BossSkillType.LightWave, true)]
    [InlineData(Rimewing, BossSkillType.Shoot_AllRound, true)]
    [InlineData(Bogmother, BossSkillType.Chase, true)]
    [InlineData(Bogmother, BossSkillType.Shoot_MorePoint, false)]
    [InlineData(Bogmother, BossSkillType.Shoot_AllRound, false)]
    [InlineData(Jelly, BossSkillType.Shoot_Locking, true)]
    [InlineData(DuskKing, BossSkillType.Vortex, true)]
    [InlineData(DuskKing, BossSkillType.Shoot_360, true)]
    [InlineData(DuskKing, BossSkillType.Shoot_AllRound, true)]
    public void A_skill_ends_leaves_nothing_behind_and_if_aimed_hurts_a_hero_who_stands_still(
        int enemyId,
        BossSkillType skill,
        bool isAimed
    )
    {
        var boss = Using(enemyId, skill);
        game.Until(() => boss.m_BehaviorType == BossBehaviorType.Waiting);
        // Once the skill is over the boss is parked out of the way in Idle, so that the shots it
        // has fired are left to run out. Wounds are read after that, which lets a late shot count
        // as a hit.
        boss.ChangeBehavior(BossBehaviorType.Idle);
        boss.Transform.Position = new(40, 0, 70);
        game.Until(() => Shots.Count == 0);
        // isAimed set to false only waives the need for a wound; it does not demand that the hero
        // stays unhurt.
        Assert.True(Wounds > 0 || !isAimed);
    }

    [Theory]
    [InlineData(Bramblehorn, BossSkillType.ShortAttack)]
    [InlineData(Scarab, BossSkillType.Shoot_Point)]
    [InlineData(Rimewing, BossSkillType.LightWave)]
    public void An_announced_blow_can_be_run_from(int enemyId, BossSkillType skill)
    {
        Using(enemyId, skill);
        game.Until(() => Pilot.AllShown<Telegraph>().Count > 0);
        // The hero starts to run when the warning appears and holds one slanting course. Wounds
        // are read once, after 110 frames, so the blow has to fall within that time for the check
        // to mean anything.
        for (int frame = 0; frame < 110; frame++)
            game.Steer(new(1, -0.6f));
        Assert.Equal(0, Wounds);
    }

    [Fact]
    public void A_locking_fan_spans_ninety_degrees_about_the_boss_and_the_skill_ends_one_pause_after_the_last()
    {
        var boss = Using(Bramblehorn, BossSkillType.Shoot_Locking);
        var skill = (ShootLockingSkill)boss.Skill!;
        float facing = boss.Transform.Angles.Y;
        game.Step();

        // In C# the remainder of a negative number is negative, so 720 is added first: -45 becomes
        // 675 and then 315.
        static int Degrees(float yaw) => Maths.Round(yaw + 720) % 360;
        // The step is 90 / (shootNumber - 1), so four shots would stand at -45, -15, 15 and 45
        // degrees from the boss's facing, and a fan needs at least two. Both sides are sorted
        // because the order in the list does not matter here.
        Assert.Equal(
            Enumerable
                .Range(0, skill.shootNumber)
                .Select(i => Degrees(-45 + 90f / (skill.shootNumber - 1) * i))
                .Order(),
            Shots.Select(shot => Degrees(shot.Transform.Angles.Y - facing)).Order()
        );
        // The first fan left during the step above, so the last one comes after shootTimes - 1
        // intervals. The remaining interval is the closing pause, and 0.1 seconds before its end
        // the boss must still be in its skill.
        game.Pass(skill.shootTimes * skill.shootInterval - 0.1f);
        Assert.Equal(BossBehaviorType.Skill, boss.m_BehaviorType);
        game.Pass(0.1f);
        Assert.Equal(BossBehaviorType.Waiting, boss.m_BehaviorType);
    }

    [Fact]
    public void Dashes_stop_seven_units_inside_the_fence_however_far_the_hero_draws_them()
    {
        var director = EnemySpawnerMgr.Instance;
        var boss = Using(Bramblehorn, BossSkillType.Sprint);
        var (centre, size) = (director.GetBossWallCenterPos(), director.rectangleVec2);
        // The hero stands one unit inside the corner at high X and low Z, so of the extremes
        // gathered below only the greatest X and the least Z tell where the dashes stop.
        Hero.Transform.Position = centre + new Vector3(size.X / 2 - 1, 0, -size.Y / 2 + 1);
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));

        // The condition doubles as a probe: each time it is checked it widens the range of
        // positions seen, measured from the centre of the fence. A fence 60 wide would have to
        // stop the boss 23 from the centre.
        Assert.True(
            game.Within(
                10,
                () =>
                {
                    var at = boss.Transform.Position - centre;
                    (least, most) = (Vector3.Min(least, at), Vector3.Max(most, at));
                    return boss.m_BehaviorType == BossBehaviorType.Waiting;
                }
            )
        );
        Assert.Equal(size.X / 2 - 7, most.X, 0.5f);
        Assert.Equal(-size.Y / 2 + 7, least.Z, 0.5f);
    }

    [Fact]
    public void The_shield_waits_for_half_health_heals_holds_in_front_and_breaks_from_behind()
    {
        var boss = Using(Scarab, BossSkillType.ShieldRecovery);
        var unit = boss.m_Enemy;
        // At full health the provoked skill gives way to Waiting at once, before any time has
        // passed.
        Assert.Equal(BossBehaviorType.Waiting, boss.m_BehaviorType);

        // Health is set to exactly half before the skill is provoked again, and the value is kept
        // to measure both the blow and the healing against.
        int half = unit.realHp = unit.totalHp / 2;
        Pilot.Provoke(boss, boss.Skill!);
        Hit();
        // A blow of 100 percent from the front takes a single point while the shield holds.
        Assert.Equal(half - 1, unit.realHp);
        game.Pass(1.1f);
        Assert.True(unit.realHp > half);

        // Both blows are made with the same arguments, so the hero's new place on the other side
        // of the boss is what turns a held shield into a stunned boss.
        Hero.Transform.Position = boss.Transform.Position + new Vector3(0, 0, 20);
        Hit();
        Assert.Equal(BossBehaviorType.Dizness, boss.m_BehaviorType);
        game.Until(() => boss.m_BehaviorType == BossBehaviorType.Waiting);

        void Hit() => unit.EnemyHit(100, boss.Transform.Position, null, 0, 1, 0, 0, null);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 0)]
    public void Doors_let_enemies_in_only_while_their_boss_lives(bool isKilled, int summoned)
    {
        var boss = Using(Bogmother, BossSkillType.CallEnemy);
        // The boss dies after the skill has begun but before any time passes, so the case with 0
        // shows that a summons already under way still depends on it.
        if (isKilled)
            boss.m_Enemy.Die(0, 0);
        game.Pass(1.6f);
        // A living boss is in m_enemyList too and has to be left out of the count.
        Assert.Equal(summoned, EnemySpawnerMgr.Instance.m_enemyList.Count(enemy => !enemy.IsBoss));
    }

    [Fact]
    public void The_jelly_halves_three_times_and_the_fence_falls_only_after_the_last_copy()
    {
        var director = EnemySpawnerMgr.Instance;
        int full = game.MeetBoss(Jelly).m_Enemy.totalHp;
        foreach (int copies in new[] { 1, 2, 4, 8 })
        {
            Assert.True(director.isBossTime);
            Assert.Equal(copies, director.m_enemyList.Count);
            // Copies share the health of the first boss, so each of four has a quarter; the
            // tolerance of 1 covers rounding to whole points.
            Assert.All(director.m_enemyList, copy => Assert.Equal((float)full / copies, copy.totalHp, 1f));
            // Dying changes m_enemyList, so the loop goes over a copy of it. The pause that
            // follows gives the next copies, or the fall of the fence, time to happen.
            director.m_enemyList.ToList().ForEach(copy => copy.Die(0, 0));
            game.Pass(0.7f);
        }
        Assert.False(director.isBossTime);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 12)]
    public void Every_starting_weapon_hurts_a_boss_that_stands_on_the_hero_and_its_smallest_copy(
        int splits,
        float distance
    )
    {
        foreach (
            var weapon in (WeaponType[])
                [WeaponType.Gun, WeaponType.Bible, WeaponType.Cross, WeaponType.Bow, WeaponType.Club, WeaponType.Sickle]
        )
        {
            // Each weapon gets a fight of its own, so neither a weapon nor damage from the round
            // before can satisfy the check below.
            Battlefield.Fight.Leave();
            game.StartFight(stage: 1);
            game.ClearRange();
            var boss = game.MeetBoss(Jelly, distance);
            // The jelly halves three times, so 3 makes it the smallest copy without killing the
            // larger ones first.
            boss.SetCurDivideNum(splits);
            boss.ChangeBehavior(BossBehaviorType.Idle);
            game.Arm(weapon, levels: 5);

            Assert.True(game.Within(5, () => boss.m_Enemy.Hurt() > 0), $"{weapon}");
        }
    }

    [Fact]
    public void A_warning_keeps_its_size_while_the_boss_is_hit()
    {
        var boss = Using(Bramblehorn, BossSkillType.ShortAttack);
        game.Until(() => Pilot.AllShown<Telegraph>().Count > 0);
        var mark = Pilot.AllShown<Telegraph>()[0].Transform;
        var size = mark.Pose.Scale;

        boss.m_Enemy.Hit(percent: 1, repel: 20);
        game.Pass(0.1f);

        Assert.Equal(size, mark.Pose.Scale);
    }

    [Fact]
    public void The_trail_poisons_until_it_has_dried()
    {
        var boss = game.MeetBoss(Bogmother);
        var spot = boss.Transform.Position;
        boss.ChangeBehavior(BossBehaviorType.Idle);
        game.Pass(1);
        (boss.Transform.Position, Hero.Transform.Position) = (spot + new Vector3(40, 0, 0), spot);
        game.Pass(4.1f);
        float wounds = Wounds;
        game.Pass(2);
        // Wounds may fall in the last two seconds if the hero regains health, but they must not
        // grow.
        Assert.True(wounds > 0 && Wounds <= wounds);
    }

    [Fact]
    public void A_dead_boss_lets_go_of_the_hero()
    {
        var boss = Using(DuskKing, BossSkillType.Vortex);
        game.Pass(1.7f);
        boss.m_Enemy.Die(0, 0);
        // The vortex may have moved the hero while the boss lived, so the place is noted after the
        // death. Nobody steers from here on, so a change would mean that the pull goes on.
        var spot = Hero.Transform.Position;
        game.Pass(0.5f);
        Assert.Equal(spot, Hero.Transform.Position);
    }

    [Fact]
    public void The_daily_modifier_multiplies_a_shot_once()
    {
        Hero.enemyBullletHurtMul = 5;
        var boss = Using(Scarab, BossSkillType.Shoot_360);
        // The hero must outlast shots of five times the usual power until enough of them are in
        // flight.
        Hero.StartInvincible(100);
        Hero.Transform.Position += new Vector3(12, 0, 0);
        game.Until(() => Shots.Count > 6);
        // A multiplier applied a second time would show up here as 25 times the attack power.
        Assert.All(Shots, shot => Assert.Equal(5 * boss.m_Enemy.attackPower, shot.Get<EnemyBulletBase>().attackPower));
    }

    /// <summary>
    /// First throws when the boss lacks the skill, so a wrong pair in a test's data fails here. The
    /// skill is provoked but need not start: the shield at full health leaves the boss in Waiting.
    /// </summary>
    BossBehavior Using(int enemyId, BossSkillType kind)
    {
        var boss = game.MeetBoss(enemyId);
        Pilot.Provoke(boss, boss.skillDataList.First(entry => entry.skillComponent.m_SkillType == kind).skillComponent);
        return boss;
    }
}
