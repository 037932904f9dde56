/*
 * Builds the templates for enemy shots and for what enemies leave on the ground: a flying spit, a
 * poison pool and a fused blast. Each template holds a function that assembles the scene object,
 * and the bullet component put on it carries the behaviour. The helpers below supply collider,
 * look and size.
 */
namespace Ombrel.Game;

/// <summary>What ordinary enemies fire and leave behind.</summary>
public static class EnemyProjectiles
{
    const float PoolRadius = 5,
        BlastRadius = 8;
    const float FuseTime = 1; // seconds

    static readonly Template BlastEffect = BlastOf("foe-blast", BlastRadius, "blast-small");

    public static readonly Template Spit = Flying(
        "foe-spit",
        1,
        () =>
            new EnemyBullet
            {
                speed = 24,
                liftTime = 4,
                isDestroyed = true,
            }
    );

    /// <summary>
    /// One radius sets both look and reach, so they agree. A hero who stays in it is hurt at once
    /// and then about once a second.
    /// </summary>
    public static readonly Template PoisonPool = new(
        "foe-poison",
        () => Sized("foe-poison", PoolRadius).With(new EnemyBullet_Poison { radius = PoolRadius, liftTime = 4 })
    );

    /// <summary>
    /// The disc and the bullet share radius and time, so the mark is full just as the blast comes.
    /// </summary>
    public static readonly Template Blast = new(
        "foe-fuse",
        () =>
            Model
                .Create("foe-fuse")
                .Holding(Telegraph.Disc(BlastRadius, FuseTime))
                .With(
                    new EnemyBullet_Explsion
                    {
                        radius = BlastRadius,
                        liftTime = FuseTime,
                        damagePercent = 2,
                        effect = BlastEffect,
                    }
                )
    );

    /// <summary>A shot that is its model, and touches the hero within that radius.</summary>
    public static Template Flying(string model, float radius, Func<EnemyBulletBase> kind) =>
        new(model, () => Touching(Model.Create(model), radius).With(new Body()).With(kind()));

    public static SceneObject Touching(SceneObject shot, float radius) =>
        shot.OnLayer(Layer.EnemyBullet).With(Collider.Sphere(radius, triggerFor: LayerSet.Of(Layer.Player)));

    /// <summary>An effect that is drawn for radius 5, at another size and with a sound.</summary>
    public static Template BlastOf(string model, float radius, SoundClip sound) =>
        new(
            $"{model}-{radius}",
            () =>
            {
                var blast = Sized(model, radius).With(new SoundOnShow(sound));
                // The model sits on a child of the holder, hence the search below it; its length
                // decides how long the effect stays.
                return blast.With(new DieTimer { isHide = true, dieTime = blast.FindBelow<Model>()!.Asset.Seconds });
            }
        );

    /// <summary>A holder of a model that is drawn for radius 5.</summary>
    public static SceneObject Sized(string model, float radius, float height = 0)
    {
        var look = Model.Create(model);
        // Radius 8 gives a scale of 8 / 5 = 1.6.
        look.Transform.SetScale(radius / 5);
        look.Transform.LocalPosition = new(0, height, 0);
        return new SceneObject(model, look);
    }
}
