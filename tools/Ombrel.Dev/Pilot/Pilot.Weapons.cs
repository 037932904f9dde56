namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>An ordinary walker.</summary>
    const int RangeEnemy = 1;
    const int Unbreakable = 100_000_000;

    /// <summary>In a fight that has been cleared by <see cref="ClearRange"/>.</summary>
    public static Pilot OnRange()
    {
        var pilot = InFight();
        pilot.ClearRange();
        return pilot;
    }

    /// <summary>
    /// Makes a shooting range of a fight that has just begun: no waves and no crates, and an unarmed hero with 100
    /// attack who neither dies nor levels up.
    /// </summary>
    public void ClearRange()
    {
        EnemySpawnerMgr.Instance.ClearEnemy();
        SupplyBoxSpawner.Instance.Enabled = false;
        WeaponSys.Instance.InitData();
        WeaponSkillManager.Instance.Loading();
        OmbrelOptionsMgr.Instance.LoadingData();

        var hero = Player.Instance;
        hero.Transform.Angles = Vector3.Zero;
        hero.m_Struct.attackPower = 100;
        hero.m_Struct.curHp = hero.m_Struct.totalHp = hero.nextLevelUpExperienceValue = Unbreakable;
    }

    /// <summary>Gives the hero that many more levels of a weapon, and tells what it then fires with.</summary>
    public WeaponSkillInfo Arm(Enums.WeaponType weapon, int levels = 1)
    {
        Own((Enums.OmbrelOptionsType)weapon, levels);
        return WeaponSkillManager.Instance.GetCurWeaponInfo(weapon);
    }

    /// <summary>An enemy that walks at the hero.</summary>
    public Enemy Attacker(Vector3 position, int hp = Unbreakable)
    {
        var enemy = EnemySpawnerMgr.Instance.SpawnEnemyOutSide(RangeEnemy, position);
        enemy.realHp = enemy.totalHp = hp;
        return enemy;
    }

    /// <summary>An enemy that stands where it is put, whatever pushes or pulls at it.</summary>
    public Enemy Dummy(float x, float z, int hp = Unbreakable)
    {
        var enemy = Attacker(new(x, 0, z), hp);
        enemy.m_runSpeed = enemy.additionalPercent = 0;
        return enemy;
    }

    /// <summary>Sends in attackers from all sides, until there are that many.</summary>
    public void Surround(int count, int hp, float nearest, float farthest)
    {
        for (int alive = EnemySpawnerMgr.Instance.m_enemyList.Count(enemy => !enemy.IsDead); alive < count; alive++)
            Attacker(Player.Instance.Transform.Position + Dice.Heading() * Dice.Range(nearest, farthest), hp);
    }

    /// <summary>The weapon objects of that kind that are in the fight.</summary>
    public List<T> InPlay<T>()
        where T : Component =>
        [.. Scene.Root.AllBelow<T>().Where(found => found.IsRunning && !found.Transform.IsParked())];
}
