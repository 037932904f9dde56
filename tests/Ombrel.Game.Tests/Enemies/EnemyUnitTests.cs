/*
 * Checks single enemies from arrival to death: how they reach and hurt the hero, how stage and
 * challenge set their strength, what a hit takes, and what is left of them once dead. Enemies come
 * from Summon, Dummy or SpawnBoss on an empty field, with the hero standing at the origin, so a
 * position is also an offset from the hero. Harm to the hero is read from HeroHurt, a running
 * total, which is why some tests compare it with an earlier reading.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.Battlefield;

namespace Ombrel.Game.Tests;

public class EnemyUnitTests
{
    [Fact]
    public void Every_kind_of_walker_gets_at_a_standing_hero_and_bites()
    {
        using var game = Pilot.OnEmptyField();
        foreach (
            var kind in ConfigAssetsMgr.Instance._enemyConfig.Rows.Where(row =>
                row.type is EnemyType.Normal or EnemyType.Special
            )
        )
        {
            // The walker starts out facing along Z while the hero lies in the direction of
            // negative X, so it has to turn before it can bite.
            var enemy = game.Summon(kind.name, 12, 0);
            (enemy.isFire, enemy.Transform.Forward) = (false, Vector3.UnitZ);
            enemy.m_runSpeed *= 1.8f;
            var before = HeroHurt;

            game.Until(() => HeroHurt >= before + 3 * enemy.attackPower, 8, $"three bites of the {kind.name}");

            // The field is emptied before the next kind comes, so that three bites can only be
            // those of the kind being tested.
            Director.ClearEnemy();
        }
    }

    [Fact]
    public void A_crowd_surrounds_the_hero_without_collapsing_or_moving_it()
    {
        using var game = Pilot.OnEmptyField();
        // All 200 start on the very same point, so they have to be pushed apart before they can
        // spread round the hero.
        var crowd = Enumerable.Range(0, 200).Select(_ => game.Summon("imp", 20, 0)).ToList();

        game.Pass(8);

        var touching = crowd[0].m_CapsuleCollider.Radius + Hero.colliderRadius;
        Assert.Equal(touching, crowd.Min(enemy => enemy.FromHero().Length()), 0.01f);
        Assert.Equal(Vector3.Zero, Hero.Transform.Position);
        Assert.Contains(crowd, enemy => enemy.FromHero().X < -3);
        // For each imp this takes the distance to its nearest neighbour. The average shows a
        // collapse that the check on the closest imp would miss.
        var gaps = crowd.Select(one =>
            crowd.Where(other => other != one).Min(other => (one.FromHero() - other.FromHero()).Length())
        );
        Assert.InRange(gaps.Average(), 2.6f, 4);
    }

    [Theory]
    [InlineData(StageType.Normal, false, false)]
    [InlineData(StageType.Challenge_One, true, false)]
    [InlineData(StageType.Challenge_Two, true, true)]
    public void The_stage_and_its_challenge_scale_an_enemy(StageType type, bool isFaster, bool isStronger)
    {
        using var game = Pilot.OnEmptyField(3, type);
        var imp = game.Summon("imp", 30, 0);

        // The imp is set up a second time with known factors, 1.4 for health and 1.3 for power, so
        // that the expected values can be worked out from its config row.
        imp.InitData(1.4f, 1.3f, 1, imp.m_EnemyId, imp.spawnerType, type);

        var (row, rules) = (imp.m_EnemyInfo, StageRows.Of(3, type).challengeInfoList);
        // The parameters of the third rule are percentages, so 150 would mean a factor of 1.5. The
        // first rule's parameter is no factor: it replaces the speed of the row, and still does so
        // in the second challenge.
        var (power, hp) = isStronger ? (rules[2].param_x / 100f, rules[2].param_y / 100f) : (1, 1);
        Assert.Equal(Maths.Round(row.hp * 1.4f * hp), imp.totalHp);
        Assert.Equal(Maths.Round(row.power * 1.3f * power), imp.attackPower);
        Assert.Equal(isFaster ? rules[0].param_x : row.speed, imp.m_runSpeed);
    }

    /// <summary>
    /// A percent of 40 takes 40 in itself. Full health doubles it to 80, and health below half adds
    /// 50 % to make 60, while exactly 500 of 1000 does not count as below. Zero percent still takes
    /// 1. From 150 the hit of 60 leaves 90, less than a tenth of 1000, so the rest goes too.
    /// </summary>
    [Theory]
    [InlineData(1000, 40, 80)] // untouched
    [InlineData(500, 40, 40)] // exactly half
    [InlineData(499, 40, 60)]
    [InlineData(600, 0, 1)]
    [InlineData(150, 40, 150)] // executed
    public void A_hit_takes_its_percent_of_the_attack_with_the_perks_that_apply(int hpBefore, int percent, int taken)
    {
        using var game = Pilot.OnEmptyField();
        (Hero.fullHpEnemyDamageP, Hero.halfHpEnemyAdditionalDamage, Hero.isTenPercentExecute) = (2, 0.5f, true);
        var enemy = game.Dummy(20, 0, hp: 1000);
        enemy.realHp = hpBefore;

        enemy.Hit(percent);

        Assert.Equal(hpBefore - taken, enemy.realHp);
    }

    [Fact]
    public void An_instant_kill_books_what_was_left_and_spares_bosses()
    {
        using var game = Pilot.OnEmptyField();
        Hero.m_Struct.seckill = 100;
        var (enemy, boss) = (game.Dummy(20, 0, hp: 777), Director.SpawnBoss(301, new(0, 0, 40), 0));

        enemy.Hit(1);
        boss.Hit(10);

        Assert.True(enemy.IsDead);
        // The kill books the 777 health that was left, not the hit of 1. With the 10 that the boss
        // takes, the total is 787.
        Assert.Equal((10, 787), (boss.Hurt(), Fight.GetDamageDic()[1]));
    }

    [Fact]
    public void The_dead_drop_once_count_after_their_dissolve_and_come_back_whole()
    {
        using var game = Pilot.OnEmptyField();
        var enemy = game.Summon("imp", 30, 0);
        // Stun, bleed and ice are all given before the death, and the first two would last 9 s.
        // Anything not cleared on the way through the pool would show on the imp that is summoned
        // again below.
        enemy.StartDizzy(0, 9, 5);
        enemy.Bleeding("Bible", 10, 9);
        Hero.IceBlock();

        enemy.Hit(100);
        // The imp is already dead here, and this second death must not drop experience again.
        enemy.Die(0, 0);
        game.Pass(0.5f);
        Assert.Equal((1, 0), (Drops.ExpList.Count, Fight.KillEnemyNumber));
        game.Pass(0.15f + PoolRest);
        Assert.Equal(1, Fight.KillEnemyNumber);

        Assert.Same(enemy, game.Summon("imp", 30, 0));
        game.Pass(1);
        Assert.Equal((0, 0, enemy.m_runSpeed), (enemy.Hurt(), enemy.mode.Dissolve, enemy.GetRunSpeed()));
        Assert.DoesNotContain(enemy.Object.Children, child => child.Active);
    }

    [Fact]
    public void A_shooter_stops_for_its_volley_even_when_stunned()
    {
        using var game = Pilot.OnEmptyField();
        var warlock = game.Summon("warlock", 0, 50);

        game.Until(() => warlock.m_State == Enemy.EnemyState.Attack);
        var stand = warlock.Transform.Position;
        // The stun of 9 s begins in mid-attack and halves the speed. The volley must still run to
        // its end, with the enemy on the spot where it stopped.
        warlock.StartDizzy(0.5f, 9, 1);
        game.Until(() => warlock.m_State == Enemy.EnemyState.Run);

        Assert.Equal(warlock.m_attackRadius, stand.Length(), 0.5f);
        Assert.Equal(stand, warlock.Transform.Position);
        Assert.NotEmpty(EnemyBulletSpawner.Instance.bulletList);
    }

    [Theory]
    [InlineData("sporeling")]
    [InlineData("fizzler")]
    public void Some_hurt_from_beyond_the_grave(string name)
    {
        using var game = Pilot.OnEmptyField();

        game.Summon(name, 4, 0).Die(0, 0);

        game.Until(() => HeroHurt > 0);
    }

    [Theory]
    [InlineData(true, 35)]
    [InlineData(false, 7)]
    public void A_poison_pool_hurts_at_its_very_edge_and_again_each_interval(bool isCanFiveHurt, int attack)
    {
        using var game = Pilot.OnEmptyField();
        (Hero.enemyBullletHurtMul, Hero.m_Struct.dodge) = (5, 0);
        var hero = Hero.Transform.Position;
        var pool = EnemyBulletSpawner.Instance.CreateBullet(
            EnemyProjectiles.PoisonPool,
            hero + new Vector3(5, 0, 0),
            0
        );
        ((EnemyBullet_Poison)pool).interivalTime = 1;
        (pool.isCanFiveHurt, pool.liftTime) = (isCanFiveHurt, 10);
        // The pool needs an owner for InitData. It stands 40 away with no speed, so that the hurt
        // counted below comes from the pool and not from its bite.
        var owner = game.Summon("sporeling", 40, 0);
        owner.m_runSpeed = 0;
        pool.InitData(7, default, default, owner);
        List<int> hurtAt = [];
        var (frame, before) = (0, HeroHurt);
        // Runs after each played frame and notes the frame numbers on which the total rose. With
        // hurts near frames 1, 62 and 123, the 150 frames of 2.5 s hold three; a fourth would fall
        // near 184.
        game.FramePlayed += () =>
        {
            frame++;
            if (HeroHurt > before)
                hurtAt.Add(frame);
            before = HeroHurt;
        };

        game.Pass(2.5f);

        Assert.Equal(attack, pool.attackPower);
        Assert.Equal(3, hurtAt.Count);
        Assert.Equal(1, hurtAt[0]);
        // Ready again once a second has run after the hurt, and hurting on the frame after that.
        Assert.All(hurtAt.Zip(hurtAt.Skip(1)), gap => Assert.InRange(gap.Second - gap.First, 61, 62));
    }

    /// <summary>
    /// On stage 1 the line points from (20, 15) straight at the hero, and dividing by the length 25
    /// gives (-0.8, -0.6). On stages 8 and 5 it follows a single axis. The stun, the push of 40 and
    /// the ice must not alter the way covered in 2 s.
    /// </summary>
    [Theory]
    [InlineData(1, -0.8f, -0.6f)]
    [InlineData(8, -1, 0)]
    [InlineData(5, 0, -1)]
    public void A_charger_holds_its_line_whatever_is_done_to_it(int stage, float x, float z)
    {
        using var game = Pilot.OnEmptyField(stage);
        var tusker = game.Summon("tusker", 20, 15);
        tusker.StartDizzy(0, 9, 1);
        tusker.Hit(1, repel: 40);
        Hero.IceBlock();

        game.Pass(2);

        var expected = new Vector3(20, 0, 15) + new Vector3(x, 0, z) * tusker.m_runSpeed * 2;
        Assert.InRange(Vector3.Distance(expected, tusker.Transform.Position), 0, 0.1f);
    }
}
