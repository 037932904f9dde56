using Weapon = Ombrel.Data.Enums.WeaponType;

namespace Ombrel.Dev;

/// <summary>
/// The real fight, held at its heaviest: the hero walks a circle with six evolved weapons, and whatever is killed or
/// collected is replaced within the frame.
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
    const int Kinds = 6;

    /// <summary>Enough for several hits, and little enough that they keep falling.</summary>
    const int EnemyHp = 2000;
    const float CircleTime = 6; // seconds

    // The least and the greatest distance from the hero at which they appear.
    static readonly Vector2 EnemyRange = new(25, 70);
    static readonly Vector2 GemRange = new(20, 150);

    readonly int[] kinds;
    readonly int gems;

    public HeavyFight(int enemies = 500, int gems = 3000, PilotOptions? options = null)
    {
        (Enemies, this.gems) = (enemies, gems);
        Game = Pilot.InFight(options: options);
        Game.ClearRange();
        foreach (var weapon in Weapons)
            Game.Arm(weapon, EvolvedLevel);
        var walkers = ConfigAssetsMgr.Instance._enemyConfig.Rows.Where(row => row.type == Enums.EnemyType.Normal);
        kinds = [.. walkers.Take(Kinds).Select(row => row.index)];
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
        Reinforce();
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

    void Reinforce()
    {
        var alive = 0;
        foreach (var enemy in EnemySpawnerMgr.Instance.m_enemyList)
        {
            if (enemy.IsDead)
                continue;
            alive++;
            if (AllInView && !IsInView(enemy.Transform.Position))
                enemy.Transform.Position = EnemySpot();
        }
        for (; alive < Enemies; alive++)
        {
            var enemy = EnemySpawnerMgr.Instance.SpawnEnemyOutSide(Dice.Pick(kinds), EnemySpot());
            enemy.realHp = enemy.totalHp = EnemyHp;
        }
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
