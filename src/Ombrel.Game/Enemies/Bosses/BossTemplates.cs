/*
 * Builds the boss templates. Each entry of All pairs a model name with a method that makes a
 * configured BossBehavior, and Boss wraps the two in a factory that joins body, mind and skills
 * into one object. The makers only set numbers; BossBehavior acts on them, roaming for a random
 * time within m_WaitingTimeVec2 and then drawing a skill. A skill's chance is its weight divided
 * by the sum of its own boss's weights, so changing one weight shifts the odds of that boss's
 * other skills as well.
 */
using static Ombrel.Game.ShootAllRoundSkill;

namespace Ombrel.Game;

/// <summary>The six bosses: how each moves, and its skills with their weights. Their numbers are in the enemy table.</summary>
public static class BossTemplates
{
    const float BodyRadius = 5;

    /// <summary>Large, so that an eighth of it can still be seen.</summary>
    const float JellyRadius = 7;
    /// <summary>
    /// Sizes both the visible puddle and the area that hurts. They are separate things, so a value
    /// changed for one alone would let the hero be hurt outside the puddle or stand in it unharmed.
    /// </summary>
    const float TrailRadius = 4;
    /// <summary>
    /// Shared for the same reason: the puddle hides itself by its own timer, while the boss drops
    /// the harmful point by the trail's clock.
    /// </summary>
    const float TrailTime = 4; // seconds

    static readonly Template TrailEffect = new(
        "boss-trail",
        () =>
            EnemyProjectiles.Sized("foe-poison", TrailRadius).With(new DieTimer { isHide = true, dieTime = TrailTime })
    );

    static readonly Template Recovery = DieTimer.Effect("boss-recovery");

    /// <summary>
    /// Listing these makes no boss, as the makers are passed uncalled. TemplateCatalog relies on
    /// that, and it keys templates by name, so each name must be unique there.
    /// </summary>
    public static IEnumerable<Template> All =>
        [
            Boss("boss-bramblehorn", Bramblehorn),
            Boss("boss-scarab", Scarab),
            Boss("boss-rimewing", Rimewing),
            Boss("boss-bogmother", Bogmother),
            Boss("boss-jelly", Jelly, JellyRadius),
            Boss("boss-dusk-king", DuskKing),
        ];

    /// <summary>
    /// The weights add up to 8. A draw up to 3 picks the sprint, up to 5 the short attack, and the
    /// rest the thorns, so a draw of 4 leaves 1 after the first entry and falls below zero at the
    /// second.
    /// </summary>
    static BossBehavior Bramblehorn() =>
        new()
        {
            skillDataList =
            [
                new(
                    new SprintSkill
                    {
                        sprintTotalNum = 2,
                        pullSpeed = 65,
                        followTime_Start = 0.9f,
                        sprintWaitingTime = 0.5f,
                    },
                    3
                ),
                new(
                    new ShortAttackSkill
                    {
                        shortSpeed = 42,
                        blueRadius = 14,
                        redRadius = 19,
                        shortWarningTime = 1.1f,
                        damageMul = 2,
                    },
                    2
                ),
                new(new ShootLockingSkill(BossProjectiles.Thorn) { shootNumber = 5, shootInterval = 0.7f }, 3),
            ],
        };

    /// <summary>
    /// Scurry makes it run to points up to 90 degrees either side of the hero's direction instead
    /// of straight at him. The shield has 2 parts in 8, a quarter of the draws.
    /// </summary>
    static BossBehavior Scarab() =>
        new()
        {
            m_CdType = BossBehavior.BossCDType.Scurry,
            skillDataList =
            [
                new(
                    new Shoot360Skill(BossProjectiles.SunDisc)
                    {
                        shootTimes_360 = 1,
                        shootNumber_360 = 6,
                        shootInterval_360 = 1.2f,
                    },
                    3
                ),
                new(
                    new ShootPointSkill(BossProjectiles.Boulder)
                    {
                        shootTimes_Point = 4,
                        shootInterial_Point = 0.7f,
                        damageMul = 2,
                    },
                    3
                ),
                new(
                    new ShieldRecoverySkill
                    {
                        shieldTime = 6,
                        shieldHpRecovery = 0.02f,
                        dizzinessTime = 4,
                    },
                    2
                ),
            ],
        };

    /// <summary>
    /// Roams for 1.2 to 2.5 seconds, against the default 1.5 to 3.5, so its skills follow each
    /// other faster.
    /// </summary>
    static BossBehavior Rimewing() =>
        new()
        {
            m_CdType = BossBehavior.BossCDType.Scurry,
            m_WaitingTimeVec2 = new(1.2f, 2.5f),
            skillDataList =
            [
                new(new LightWaveSkill(BossProjectiles.Wave) { lightWarningTime = 0.7f, damageMul = 2 }, 3),
                new(
                    new ShootAllRoundSkill(BossProjectiles.Shard)
                    {
                        round_directionType = RoundDirectionType.LookPlayer,
                        round_shootTimes = 2,
                        round_T_shootNumber = 9,
                        round_T_shootTimes = 0.06f,
                    },
                    3
                ),
                new(Lob(BossProjectiles.Lightning, RoundDirectionType.LookPlayer, shots: 5, damage: 2), 2),
            ],
        };

    /// <summary>
    /// At the default roaming speed of 10, a trail point falls every 2 * 4 / 10 = 0.8 seconds and
    /// lasts 4, so about five lie at once. The trail goes on during skills. However many points
    /// overlap, the hero is hurt by one per frame, for a fifth of the boss's attack power.
    /// </summary>
    static BossBehavior Bogmother() =>
        new()
        {
            isTrail = true,
            trailRadius = TrailRadius,
            trailKeepTime = TrailTime,
            trailDamageRadio = 0.2f,
            trailEffect = TrailEffect,
            skillDataList =
            [
                new(
                    new ChaseSkill
                    {
                        beforeSkillTime = 1,
                        chaseCd = 3.5f,
                        chaseSpeed = 22,
                    },
                    2
                ),
                new(new ShootMorePointSkill(BossProjectiles.Sludge) { shootNum_MorePoint = 6, damageMul = 0.25f }, 3),
                new(Lob(BossProjectiles.Seed, RoundDirectionType.Random, shots: 3, damage: 2), 2),
                new(new CallEnemySkill { callNumber = 8 }, 1),
            ],
        };

    /// <summary>
    /// Splits in two, the default divideNumber, at each death until generation 3. One jelly thus
    /// becomes 2, 4 and then 8, which makes 15 to kill, with sizes and hit point shares of 1/2, 1/4
    /// and 1/8. Raising divideTime by one adds 16 more.
    /// </summary>
    static BossBehavior Jelly() =>
        new()
        {
            isDivide = true,
            divideTime = 3,
            m_WaitingTimeVec2 = new(2.5f, 5),
            skillDataList =
            [
                new(
                    new ChaseSkill
                    {
                        beforeSkillTime = 1,
                        chaseCd = 3,
                        chaseSpeed = 21,
                    },
                    1
                ),
                new(
                    new ShootLockingSkill(BossProjectiles.Wisp)
                    {
                        shootTimes = 1,
                        shootInterval = 1,
                        damageMul = 0.8f,
                    },
                    1
                ),
            ],
        };

    /// <summary>
    /// The weights add up to 11, so calling enemies comes up in about 9% of the draws, and the
    /// beams and the bombs in about 27% each.
    /// </summary>
    static BossBehavior DuskKing() =>
        new()
        {
            m_WaitingTimeVec2 = new(1.2f, 2.4f),
            skillDataList =
            [
                new(
                    new VortexSkill
                    {
                        storageTime = 1.5f,
                        suckTime = 3.5f,
                        suckSpeed = 22,
                    },
                    2
                ),
                new(
                    new Shoot360Skill(BossProjectiles.Beam)
                    {
                        shootTimes_360 = 1,
                        shootNumber_360 = 3,
                        shootInterval_360 = 5,
                    },
                    3
                ),
                new(Lob(BossProjectiles.Bomb, RoundDirectionType.LookPlayer, shots: 5, damage: 2), 3),
                new(
                    new SprintSkill
                    {
                        pullSpeed = 80,
                        sprintLength = 60,
                        sprintWaitingTime = 0.4f,
                    },
                    2
                ),
                new(new CallEnemySkill { callNumber = 12 }, 1),
            ],
        };

    /// <summary>
    /// The damage factor goes into round_damageMul, not the damageMul that other skills here set.
    /// </summary>
    static ShootAllRoundSkill Lob(Template projectile, RoundDirectionType aim, int shots, float damage) =>
        new(projectile)
        {
            round_shootType = RoundShootType.Parabola,
            round_directionType = aim,
            round_T_shootNumber = shots,
            round_TotalAngle = 100,
            round_offsetLenthVec2 = new(-3, 3),
            round_damageMul = damage,
        };

    static Template Boss(string model, Func<BossBehavior> makeMind, float radius = BodyRadius) =>
        new(
            model,
            () =>
            {
                // Made inside the factory, so that each run of it gets a mind and skills of its
                // own; they hold state of one fight, such as the enemy they belong to.
                var mind = makeMind();
                var unit = new Enemy
                {
                    dieEffect = EnemyTemplates.GreatDeath,
                    dieRepelFl = 0,
                    // A squash would shrink the warnings that it carries, and not the blows that they announce.
                    additionalPercent = 0,
                    collisionInterival = 0.5f,
                    recoveryEffectPrefab = Recovery,
                    isChangeMat = true,
                    crizyColor_2 = Tone.Red.Main.WithAlpha(0.16f),
                };
                // The mind looks up its Enemy on its own object when it wakes, so both must sit on
                // the same one. The flare starts hidden and is also kept in the mind, which shows
                // it for a second at each skill.
                var boss = EnemyTemplates
                    .Body(model, radius, unit)
                    .Holding(mind.skillAttackEffect = Model.Create("boss-flare").Hidden())
                    .With(mind);
                // Attaches the very instances that the list holds. BossBehavior initialises and
                // starts skills through the list, so a copy attached here would never be the one
                // it runs.
                mind.skillDataList.ForEach(entry => boss.Add(entry.skillComponent));
                return boss;
            }
        );
}
