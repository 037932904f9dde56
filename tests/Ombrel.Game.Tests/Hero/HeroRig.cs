using Ombrel.Server;

namespace Ombrel.Game.Tests;

/// <summary>
/// The hero alone in a real fight: no waves, loot or weapons but those that a test brings, and no perks but those that
/// it names. The hero has 100 attack, 1000 hit points and a speed of 30.
/// </summary>
sealed class HeroRig(Action<AccountEditor>? prepare = null, int stage = 6) : IDisposable
{
    const int Trials = 20000;

    public Pilot Game { get; } =
        Pilot.AtHome(
            stage,
            account =>
            {
                account.Account.StoryId = int.MaxValue;
                prepare?.Invoke(account);
            }
        );

    /// <summary>Every hero is born with one perk. The third's sheep get in the way of least.</summary>
    public int HeroId { get; init; } = 3;

    public Player Hero => Player.Instance;
    public ref PlayerStruct Stats => ref Hero.m_Struct;
    public ref float Hp => ref Stats.curHp;
    public float Speed => Stats.GetMoveSpeed();
    public int Attack => Stats.GetAttackPower(Enums.EnemyType.Normal, 0);

    /// <summary>The gun's cooldown, as a share of its row's.</summary>
    public float Cooldown =>
        WeaponSkillManager.Instance.GetCurWeaponInfo(Enums.WeaponType.GunOrigin).cd
        / ConfigAssetsMgr.Instance._weaponSkillConfig.GetInfo(Enums.WeaponType.GunOrigin, 1)!.cd;

    /// <summary>Starts a fight. The perks, of whatever kind, come in as the daily challenge's.</summary>
    public HeroRig Start(params Perk[] perks)
    {
        var (account, fight) = (PlayerDataMgr.Instance, GameInsideData.Instance);
        foreach (var dialog in Pilot.AllShown<Dialog>())
            dialog.CloseAtOnce();
        fight.Leave();
        account.curHeroId = HeroId;
        account.buffEntryList = [];
        fight.InitData(1, Enums.StageType.DailyChallenge);
        account.buffEntryList = [.. perks.Select(perk => (int)perk)];
        Hero.InitData();
        account.buffEntryList = [];
        return Calm();
    }

    /// <summary>Empties the fight that has just begun, and waits until the hero would have had its weapon.</summary>
    public HeroRig Calm()
    {
        EnemySpawnerMgr.Instance.Enabled =
            SupplyBoxSpawner.Instance.Enabled =
            EnemyDropSpawner.Instance.Enabled =
                false;
        EnemySpawnerMgr.Instance.ClearEnemy();
        EnemyDropSpawner.Instance.Clear();
        Game.Pass(0.35f);
        WeaponSys.Instance.InitData();
        return this;
    }

    /// <summary>An enemy that stands still and has 10,000 hit points.</summary>
    public Enemy Spawn(float distance = 30, Enums.EnemyType type = Enums.EnemyType.Normal)
    {
        var enemy = SpawnFresh(distance, type);
        (enemy.realHp, enemy.totalHp, enemy.m_runSpeed, enemy.isFire) = (10000, 10000, 0, false);
        return enemy;
    }

    public Enemy SpawnFresh(float distance = 30, Enums.EnemyType type = Enums.EnemyType.Normal) =>
        EnemySpawnerMgr.Instance.SpawnEnemyOutSide(
            ConfigAssetsMgr.Instance._enemyConfig.Rows.First(row => row.type == type).index,
            Hero.Transform.Position + new Vector3(0, 0, distance)
        );

    /// <summary>The hit points that the hurts take.</summary>
    public float Hurt(int damage, Enemy? by = null, bool isFar = false, int times = 1)
    {
        var before = Hp;
        Times(times, () => Hero.CutHp(damage, by, isFar));
        return before - Hp;
    }

    /// <summary>The hit points that a plain hit takes from an enemy with that many of its 10,000 left.</summary>
    public int Hit(int hpLeft = 10000, Enums.EnemyType type = Enums.EnemyType.Normal)
    {
        var enemy = Spawn(type: type);
        enemy.realHp = hpLeft;
        return Loss(enemy, () => Hit(enemy));
    }

    public static void Hit(Enemy enemy, float push = 0) => enemy.EnemyHit(100, default, null, push, 1, 0, 0, null);

    public static int Loss(Enemy enemy, Action act)
    {
        var before = enemy.realHp;
        act();
        return before - enemy.realHp;
    }

    /// <summary>The hit points regained meanwhile, by a hero that has been hurt down to that many.</summary>
    public float Gain(int fromHp, Action act)
    {
        Hurt((int)Hp - fromHp);
        act();
        return Hp - fromHp;
    }

    public void Die()
    {
        Hero.isInvincible = false;
        Hurt(99999);
        Game.Pass(0.55f);
    }

    public void Kill(int count) => Times(count, Hero.AddEnemyKillNum);

    public void LevelUp()
    {
        Game.LevelUp();
        Game.Shown<OmbrelOptionsDlg>().Btn_OnHideDlg();
    }

    /// <summary>For how long, to the nearest half second, something stays true.</summary>
    public float Lasts(Func<bool> holds)
    {
        var start = Clock.Time;
        Game.Within(70, () => !holds());
        return MathF.Round(2 * (Clock.Time - start)) / 2;
    }

    public static void Times(int count, Action act)
    {
        for (var i = 0; i < count; i++)
            act();
    }

    /// <summary>How often a roll succeeds, in percent.</summary>
    public static float Rate(Func<bool> roll, int trials = Trials) =>
        100f * Enumerable.Range(0, trials).Count(_ => roll()) / trials;

    public void Dispose() => Game.Dispose();
}
