using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>
/// What every weapon is made of. A weapon's name is that of its model and of its sound; "-evolved" is added for the
/// sixth level, and then "-hit" for the effect on whatever it strikes.
/// </summary>
public static class Armoury
{
    // The hero's attack queues, by what they reach.
    public const int AimingQueue = 0;
    public const int CloseQueue = 1;
    public const int FarQueue = 2;

    public static List<AbstractLauncher> Launchers() =>
        [
            Mount(
                new BoomerangLauncher(),
                WeaponType.Boomerang,
                "weapon-boomerang",
                BoomerangBullet.Build,
                BoomerangBullet_Red.Build
            ),
            Mount(new RocketLauncher(), WeaponType.Rocket, "weapon-rocket", RocketBullet.Build),
            Mount(new ThunderLauncher(), WeaponType.Thunder, "weapon-thunder", ThunderBullet.Build),
            Mount(new GunLauncher(), WeaponType.Gun, "weapon-gun", Bullet.Build),
            Mount(
                new SurroundGuardLauncher(),
                WeaponType.SurroundGuard,
                "weapon-surround-guard",
                SurroundGuard.Build,
                Sounding(SurroundGuard.Build)
            ),
            Mount(new RegionLauncher(), WeaponType.Region, "weapon-region", Region.Build),
            Mount(new BurnBottleLauncher(), WeaponType.BurnBottle, "weapon-burn-bottle", BurnBottle.Build),
            Mount(
                new BoringCrownLauncher(),
                WeaponType.BoringCrown,
                "weapon-boring-crown",
                BoringCrown.Build,
                BoringCrown_Red.Build
            ),
            Mount(new BibleLauncher(), WeaponType.Bible, "weapon-bible", Bible.Build),
            Mount(new BurstSeedLauncher(), WeaponType.BurstSeed, "weapon-burst-seed", BurstSeed.Build),
            // Its holes are placed and its eyes rise where the narrow view still shows them.
            Mount(
                new BlackHoleLauncher { spawnerVec = new(14, 28) },
                WeaponType.BlackHole,
                "weapon-black-hole",
                BlackHole.Build,
                Sounding(BlackHole.Build)
            ),
            Mount(
                new TentacleLauncher { callVec2 = new(10, 18) },
                WeaponType.Tentacle,
                "weapon-tentacle",
                Tentacle.Build
            ),
            Mount(new CrossLauncher(), WeaponType.Cross, "weapon-cross", Bullet_Cross.Build),
            Mount(new BowLauncher(), WeaponType.Bow, "weapon-bow", BowArrow.Build),
            Mount(new ClubLauncher(), WeaponType.Club, "weapon-club", Club.Build),
            Mount(new SickleLauncher(), WeaponType.Sickle, "weapon-sickle", Sickle.Build),
            Mount(new TornadoLauncher(), WeaponType.Tornado, "weapon-tornado", Tornado.Build, Sounding(Tornado.Build)),
            Mount(new GunLauncher(), WeaponType.GunOrigin, "weapon-gun-origin", Bullet.Build),
        ];

    /// <summary>Makes the object a weapon's, with the hit effect that goes with the model.</summary>
    public static SceneObject Armed(
        this SceneObject body,
        AbstractBullet bullet,
        string model,
        SoundClip? hitClip = null
    )
    {
        bullet.hitEffect = DieTimer.Effect($"{model}-hit");
        bullet.hitClip = hitClip;
        body.Layer = Layer.bullet;
        return body.With(bullet);
    }

    /// <summary>Adds a trigger for enemies and crates. It is a tall column, so only places on the ground count.</summary>
    public static SceneObject Reaching(this SceneObject body, float radius, LayerSet also = default) =>
        body.With(Collider.Capsule(radius, 2 * radius + 12, triggerFor: AbstractBullet.Targets | also));

    /// <summary>The model as an object that returns to the pool when it has played.</summary>
    public static SceneObject PlayedOnce(string model) =>
        Model.Create(model, out var shown).With(new PoolObject { lifeTime = shown.Asset.Seconds });

    /// <summary>For an evolved form whose launcher sounds as before: the object itself is heard as it appears.</summary>
    static Func<string, SceneObject> Sounding(Func<string, SceneObject> build) =>
        name => build(name).With(new SoundOnShow(name));

    static AbstractLauncher Mount(
        AbstractLauncher launcher,
        WeaponType type,
        string name,
        Func<string, SceneObject> build,
        Func<string, SceneObject>? buildEvolved = null
    )
    {
        string evolved = $"{name}-evolved";
        launcher.type = type;
        launcher.prefab = new(name, () => build(name));
        launcher.prefab_red = new(evolved, () => (buildEvolved ?? build)(evolved));
        (launcher.m_clip, launcher.m_superClip) = (name, evolved);
        new SceneObject(type.ToString()).Hidden().With(launcher);
        return launcher;
    }
}
