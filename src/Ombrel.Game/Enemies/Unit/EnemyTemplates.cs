using static Ombrel.Game.Enemy.EnemyBehaviour;

namespace Ombrel.Game;

/// <summary>How the ordinary enemies behave. The models of one family differ only in their looks.</summary>
public static class EnemyTemplates
{
    /// <summary>Brakes a knock-back of 30 within six units.</summary>
    const float Footing = 80;
    const float DeathSlide = 0.2f;

    /// <summary>Tight enough that the fastest walker cannot circle a standing hero out of reach.</summary>
    const float Agility = 0.1f;

    /// <summary>Effects that the dying carry. They do not end by themselves: the enemy hands them back.</summary>
    public static readonly Template Death = Model.Template("enemy-death"),
        GreatDeath = Model.Template("enemy-death-great");

    public static readonly Template[] All =
    [
        // Walkers
        .. Family(["imp", "imp-dune", "imp-frost", "imp-ember", "rattler", "rattler-charred"], 1.6f, () => new()),
        .. Family(["mite", "mite-frost", "mite-ember"], 1.2f, () => new() { additionalPercent = 1.2f }),
        .. Family(
            ["burr", "burr-cactus", "burr-ice", "burr-coal", "beetle", "beetle-bog"],
            1.9f,
            () => new() { additionalPercent = 0.7f }
        ),
        // Hoppers: a leap and a rest, in step with their clip
        .. Family(
            ["gloop", "gloop-snow", "gloop-bog", "gloop-lava"],
            1.6f,
            () => new() { moveList = [new(Normal, 0.5f, 1.5f), new(Normal, 0.3f, 0.2f)] }
        ),
        // Fliers: they line up, then swoop without steering
        .. Family(
            ["bat", "bat-dune", "bat-bog", "bat-ember", "shade", "shade-bog"],
            1.5f,
            () => new() { moveList = [new(Normal, 2, 0.9f), new(Other, 0.6f, 1.35f)] }
        ),
        .. Family(
            ["hexling", "hexling-frost", "hexling-ember"],
            1.6f,
            () => Shooter(range: 34, interval: 7, shots: 1, stray: 4)
        ),
        .. Family(
            ["sporeling", "sporeling-frost"],
            1.7f,
            () => new() { diePoisonPrefab = EnemyProjectiles.PoisonPool }
        ),
        .. Family(["fizzler"], 1.6f, () => new() { dieExplsionPrefab = EnemyProjectiles.Blast }),
        .. Family(["tusker", "tusker-frost", "tusker-ember"], 1.8f, () => new(), isCharger: true),
        // Elites
        .. Family(
            ["brute", "brute-dune", "brute-yeti", "brute-bog", "brute-ember"],
            3.4f,
            () => Elite(new() { moveList = [new(Normal, 4, 1), new(Normal, 0.6f, 0.2f), new(Other, 1, 2)] })
        ),
        .. Family(
            ["warlock", "warlock-frost", "warlock-ember"],
            3,
            () => Elite(Shooter(range: 40, interval: 4, shots: 5, stray: 18))
        ),
    ];

    /// <summary>The object of any enemy, bosses included: its model, its body and the stars of a stun.</summary>
    /// <param name="headroom">The height at which the stars circle; without one it follows from the radius.</param>
    public static SceneObject Body(string model, float radius, Enemy enemy, float? headroom = null)
    {
        var stars = enemy.dizzyGo = Model.Create("status-stun").Hidden();
        stars.Transform.LocalPosition = new(0, headroom ?? 3.4f * radius, 0);
        stars.Transform.SetScale(MathF.Sqrt(radius));
        return new SceneObject(model, stars) { Layer = Layer.Enemy }
            .With(new Model(model))
            .With(Collider.Sphere(radius))
            .With(enemy);
    }

    static IEnumerable<Template> Family(string[] models, float radius, Func<Enemy> kind, bool isCharger = false) =>
        models.Select(model => new Template(
            model,
            () =>
            {
                var enemy = kind();
                (enemy.rotateSmooth, enemy.beAttackAcceleration, enemy.dieRepelFl) = (Agility, Footing, DeathSlide);
                enemy.dieEffect ??= Death;
                var body = Body(model, radius, enemy);
                return isCharger ? body.With(new EnemyPunch()) : body;
            }
        ));

    static Enemy Shooter(float range, float interval, int shots, float stray) =>
        new()
        {
            isFire = true,
            bulletPrefab = EnemyProjectiles.Spit,
            firePos = new(0, 1.5f, 2),
            m_attackRadius = range,
            fireInterval = interval,
            shootInterval = shots > 1 ? 0.35f : 0.8f,
            shootNumber = shots,
            deviationAngle = new(-stray, stray),
        };

    static Enemy Elite(Enemy enemy)
    {
        (enemy.additionalPercent, enemy.dieEffect) = (0.3f, GreatDeath);
        return enemy;
    }
}
