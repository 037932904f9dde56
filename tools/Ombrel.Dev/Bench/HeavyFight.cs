using Weapon = Ombrel.Data.Enums.WeaponType;

namespace Ombrel.Dev;

/// <summary>
/// The real fight, held at its heaviest: the hero walks a circle with six evolved weapons among walkers, shooters,
/// chargers and a boss that uses its skills, and whatever is killed or collected is replaced within the frame.
/// </summary>
public sealed class HeavyFight : IDisposable
{
    /// <summary>Six that hit whole crowds at once, which is what costs.</summary>
    static readonly Weapon[] Weapons =
    [
        Weapon.Boomerang,
        Weapon.SurroundGuard,
        Weapon.Region,
        Weapon.BurnBottle,
        Weapon.Bible,
        Weapon.BlackHole,
    ];

    const int EvolvedLevel = 6;
    const int WalkerKinds = 6;

    /// <summary>Of every ten enemies, so many shoot and so many charge.</summary>
    const int ShootersInTen = 2,
        ChargersInTen = 1;

    /// <summary>The last of them, whose skills throw shots and lay telegraphs.</summary>
    const string BossName = "boss-dusk-king";

    /// <summary>Enough that nothing in the bench ever ends it.</summary>
    const int BossHp = 1_000_000_000;

    /// <summary>Enough for several hits, and little enough that they keep falling.</summary>
    const int EnemyHp = 2000;
    const float CircleTime = 6; // seconds

    // The least and the greatest distance from the hero at which they appear.
    static readonly Vector2 EnemyRange = new(25, 70);
    static readonly Vector2 GemRange = new(20, 150);

    readonly int[] walkers;
    readonly int[] shooters;
    readonly int[] chargers;
    readonly int boss;
    readonly int gems;
    Enemy? bossShown;
    int spawned;

    public HeavyFight(int enemies = 500, int gems = 3000, PilotOptions? options = null)
    {
        (Enemies, this.gems) = (enemies, gems);
        Game = Pilot.InFight(options: options);
        Game.ClearRange();
        foreach (var weapon in Weapons)
            Game.Arm(weapon, EvolvedLevel);
        var rows = ConfigAssetsMgr.Instance._enemyConfig.Rows;
        walkers = [.. rows.Where(row => row.type == Enums.EnemyType.Normal).Take(WalkerKinds).Select(row => row.index)];
        shooters = [.. rows.Where(row => row.name.StartsWith("hexling")).Select(row => row.index)];
        chargers = [.. rows.Where(row => row.type == Enums.EnemyType.Punch).Select(row => row.index)];
        boss = rows.Single(row => row.name == BossName).index;
        Game.Steer(Vector2.UnitX);
    }

    public Pilot Game { get; }

    /// <summary>How many are kept alive.</summary>
    public int Enemies { get; set; }

    /// <summary>The enemies appear within the picture, and those that leave it are put back.</summary>
    public bool AllInView { get; init; }

    static Vector3 Hero => Player.Instance.Transform.Position;

    /// <exception cref="PilotException">Something has paused or ended the fight, so that its frames cost nothing.</exception>
    public void Frame()
    {
        if (!GameManager.IsPlaying)
            throw new PilotException("The heavy fight has stopped.");
        KeepHeroAlive();
        Reinforce();
        KeepBoss();
        KeepGems();
        var (sin, cos) = MathF.SinCos(Clock.Time / CircleTime * MathF.Tau);
        Game.Steer(new(cos, sin));
    }

    public void Dispose() => Game.Dispose();

    static Vector3 Around(Vector2 range) => Hero + FightField.Scatter(range);

    static bool IsInView(Vector3 point) => Camera.Main.ToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1 };

    Vector3 EnemySpot()
    {
        while (true)
            if (Around(EnemyRange) is var spot && (!AllInView || IsInView(spot)))
                return spot;
    }

    /// <summary>Shots and blows land, but the hero never falls.</summary>
    static void KeepHeroAlive()
    {
        ref var hero = ref Player.Instance.m_Struct;
        hero.curHp = hero.GetTotalHp();
    }

    void Reinforce()
    {
        var alive = 0;
        foreach (var enemy in EnemySpawnerMgr.Instance.m_enemyList)
        {
            if (enemy.IsDead || enemy == bossShown)
                continue;
            alive++;
            if (AllInView && !IsInView(enemy.Transform.Position))
                enemy.Transform.Position = EnemySpot();
        }
        for (; alive < Enemies; alive++)
        {
            var kind = (spawned++ % 10) switch
            {
                < ShootersInTen => Dice.Pick(shooters),
                < ShootersInTen + ChargersInTen => Dice.Pick(chargers),
                _ => Dice.Pick(walkers),
            };
            var enemy = EnemySpawnerMgr.Instance.SpawnEnemyOutSide(kind, EnemySpot());
            enemy.realHp = enemy.totalHp = EnemyHp;
        }
    }

    void KeepBoss()
    {
        if (bossShown is null || bossShown.IsDead || !bossShown.Object.Active)
        {
            bossShown = EnemySpawnerMgr.Instance.SpawnBoss(boss, EnemySpot(), 0);
            bossShown.realHp = bossShown.totalHp = BossHp;
        }
        else if (AllInView && !IsInView(bossShown.Transform.Position))
            bossShown.Transform.Position = EnemySpot();
    }

    void KeepGems()
    {
        var drops = EnemyDropSpawner.Instance;
        while (drops.ExpList.Count < gems)
            drops.SpawnerDrop_Item(DropItems.SmallGem, Around(GemRange));
        for (; drops.ExpList.Count > gems; drops.ExpList.RemoveAt(0))
            drops.ExpList[0].Hide();
    }
}
