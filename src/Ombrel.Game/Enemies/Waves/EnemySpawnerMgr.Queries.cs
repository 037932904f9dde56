namespace Ombrel.Game;

// What weapons ask about the enemies, and what pickups and perks do to all of them at once.
partial class EnemySpawnerMgr
{
    const float FreezeTime = 3; // seconds

    readonly List<SceneObject> screenList = [];
    readonly List<SceneObject> tempRadiusList = [];

    /// <summary>The living enemies in view, or with none there any one enemy. The list is good until the next call.</summary>
    /// <param name="percent">The share by which the view is widened.</param>
    public List<SceneObject> GetScreenEnemy(float percent)
    {
        var zeroPos = Camera.Main.GroundAt(new(-percent / 2));
        var onePos = Camera.Main.GroundAt(new(1 + percent / 2));
        screenList.Clear();
        foreach (var enemy in m_enemyList)
        {
            var at = enemy.Transform.Position;
            if (!enemy.IsDead && at.X >= zeroPos.X && at.X <= onePos.X && at.Z >= zeroPos.Z && at.Z <= onePos.Z)
                screenList.Add(enemy.Object);
        }
        if (screenList.Count == 0 && m_enemyList.Count > 0)
            screenList.Add(Dice.Pick(m_enemyList).Object);
        return screenList;
    }

    /// <summary>The living enemies within the radius. The list is good until the next call.</summary>
    public List<SceneObject> GetRadiusEnemyList(Vector3 center, float radius)
    {
        tempRadiusList.Clear();
        foreach (var enemy in m_enemyList)
            if (!enemy.IsDead && Vector3.DistanceSquared(enemy.Transform.Position, center) <= radius * radius)
                tempRadiusList.Add(enemy.Object);
        return tempRadiusList;
    }

    /// <summary>The distance to the nearest living enemy; a huge one when there is none.</summary>
    public float CaulateMinDistanceEnemy(Vector3 center)
    {
        var least = float.MaxValue;
        foreach (var enemy in m_enemyList)
            if (!enemy.IsDead)
                least = MathF.Min(least, Vector3.DistanceSquared(enemy.Transform.Position, center));
        return MathF.Sqrt(least);
    }

    /// <summary>The dissolving count too.</summary>
    public int CalculateEnemyNumberById(int enemyIndex)
    {
        var number = 0;
        foreach (var enemy in m_enemyList)
            if (enemy.m_EnemyId == enemyIndex)
                number++;
        return number;
    }

    /// <summary>Kills all but the bosses.</summary>
    public void OnReviveClear() =>
        ForAll(enemy =>
        {
            if (!enemy.IsBoss)
                enemy.Die(0, 0);
        });

    public void OnBossClear() => ForAll(enemy => enemy.Die(0, 0));

    /// <param name="hurtNum">Percent of the hero's attack.</param>
    public void OnBombClear(int hurtNum) => ForAll(enemy => enemy.CutHp(hurtNum, 0, 0, false, 0));

    public void OnIceBlock(Template? effect) => ForAll(enemy => enemy.IceBlock(FreezeTime, effect));

    /// <summary>Backwards, which spares the copies that a splitting boss adds meanwhile.</summary>
    void ForAll(Action<Enemy> act)
    {
        for (var i = m_enemyList.Count - 1; i >= 0; i--)
            act(m_enemyList[i]);
    }
}
