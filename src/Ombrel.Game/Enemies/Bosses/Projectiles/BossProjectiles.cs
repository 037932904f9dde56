/*
 * Holds the templates for boss projectiles, each pairing a name with a factory that builds the
 * component and sets its tuning. Flying, Touching and BlastOf come from EnemyProjectiles, while
 * Placed wraps a bare object for components that make their own model or mark when attached. Blast
 * sizes stand both in the component and in BlastOf, and must be changed together or the look no
 * longer matches the reach.
 */
using static Ombrel.Game.EnemyProjectiles;

namespace Ombrel.Game;

/// <summary>What the bosses fire.</summary>
public static class BossProjectiles
{
    public static readonly Template Thorn = Flying(
        "boss-thorn",
        1.2f,
        () =>
            new EnemyBullet
            {
                speed = 30,
                liftTime = 5,
                isDestroyed = true,
            }
    );

    public static readonly Template Shard = Flying(
        "boss-shard",
        1.1f,
        () =>
            new EnemyBullet
            {
                speed = 28,
                liftTime = 5,
                isDestroyed = true,
            }
    );

    /// <summary>Its parent has already had the daily modifier's factor.</summary>
    static readonly Template Splinter = Flying(
        "boss-splinter",
        0.9f,
        () =>
            new EnemyBullet
            {
                speed = 20,
                liftTime = 1.5f,
                isDestroyed = true,
                isCanFiveHurt = false,
            }
    );

    /// <summary>
    /// When its 4.5 seconds are up, the default divisionNum of 4 sends out Splinters 90 degrees
    /// apart.
    /// </summary>
    public static readonly Template SunDisc = Flying(
        "boss-sun-disc",
        1.9f,
        () =>
            new BossBulllet
            {
                speed = 26,
                liftTime = 4.5f,
                divisionBulletPrefab = Splinter,
            }
    );

    /// <summary>
    /// It covers 66.5 units in its life and can turn 175 degrees. At this speed and turn rate its
    /// tightest circle has a radius of about 22, so a hero who cuts inside it can slip away.
    /// </summary>
    public static readonly Template Wisp = Flying(
        "boss-wisp",
        1.2f,
        () =>
            new BossTrackingBullet
            {
                speed = 19,
                keepTime = 3.5f,
                angleSpeed = 50,
                isDestroyed = true,
            }
    );

    /// <summary>
    /// It lands 1.4 seconds after launch: 0.4 of waiting and the default moveTime of 1.
    /// </summary>
    public static readonly Template Boulder = Placed(
        "boss-boulder",
        name => new BossCircleBullet(name)
        {
            redius = 10,
            waitingTime = 0.4f,
            boomEffectGo = BlastOf("boss-quake", 10, "boss-slam"),
        }
    );

    /// <summary>
    /// It has no boomEffectGo because a poisonous shell opens its pool instead of exploding.
    /// </summary>
    public static readonly Template Sludge = Placed(
        "boss-sludge",
        name => new BossCircleBullet(name)
        {
            redius = 8,
            waitingTime = 0.6f,
            isPoison = true,
            poisonTime = 3,
        }
    );

    public static readonly Template Bomb = Placed(
        "boss-bomb",
        name => new BossBoomBullet(name)
        {
            redius = 9,
            waitingTime = 0.4f,
            boomEffectGo = BlastOf("foe-blast", 9, "blast-big"),
        }
    );

    /// <summary>
    /// The template's name also names the blast, so renaming one changes the other.
    /// </summary>
    public static readonly Template Lightning = Placed(
        "boss-lightning",
        name => new BossThunderBullet
        {
            redius = 7,
            waitingTime = 1.2f,
            boomEffectPrefab = BlastOf(name, 7, "zap"),
        }
    );

    /// <summary>
    /// These values sweep 104 degrees, 26 a second for 4 seconds.
    /// </summary>
    public static readonly Template Beam = Placed(
        "boss-beam",
        _ => new BossLightCyliderBullet { keepTime = 4, rotateSpeed = 26 }
    );

    /// <summary>
    /// Whoever fires it must stretch its z scale to the hero's distance before InitData, as
    /// LightWaveSkill does.
    /// </summary>
    public static readonly Template Wave = Placed("boss-wave", _ => new BossLightWaveBullet());

    /// <summary>
    /// The seed adds no collider of its own, so it is built through Touching and not through
    /// Placed. The touch size of 2.5 is well inside the blast radius of 8.
    /// </summary>
    public static readonly Template Seed = new(
        "boss-seed",
        () =>
            Touching(new SceneObject("boss-seed"), 2.5f)
                .With(
                    new BossBoomSeedBullet
                    {
                        boomRadius = 8,
                        liftTime = 7,
                        boomEffectPrefab = BlastOf("foe-blast", 8, "blast-small"),
                    }
                )
    );

    /// <summary>A projectile that builds its own looks.</summary>
    static Template Placed(string name, Func<string, EnemyBulletBase> kind) =>
        new(name, () => new SceneObject(name).With(kind(name)));
}
