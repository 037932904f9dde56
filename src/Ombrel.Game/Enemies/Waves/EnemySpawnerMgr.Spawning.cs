namespace Ombrel.Game;

// Making enemies, and bringing back those that the hero has left behind.
partial class EnemySpawnerMgr
{
    /// <summary>Factor on all spawn distances: the size of the camera's phase.</summary>
    float spawnSize = 1;

    /// <summary>The adaptive difficulty's factor on hit points and power.</summary>
    float paramsX1 = 1;
    float curPullEnemyTime;

    public enum SpawnerType
    {
        /// <summary>Part of a wave's head count.</summary>
        Normal,

        /// <summary>Part of a formation, or a boss.</summary>
        Special,
    }

    /// <summary>The least and the greatest distance from the hero at which enemies appear.</summary>
    Vector2 SpawnRange => Wave.spawnerVector2 * spawnSize;

    /// <summary>The daily challenge is as hard as the stage that the player has reached.</summary>
    StageInfo Growth =>
        m_StageType == Enums.StageType.DailyChallenge
            ? StageRows.Of(PlayerDataMgr.Instance.curChapterId, Enums.StageType.Normal)
            : StageRows.Of(curStage, m_StageType);

    /// <summary>One enemy at that very point, as strong as those of the current wave.</summary>
    public Enemy SpawnEnemyOutSide(int enemyId, Vector3 spawnPos) => SpawnEnemy(enemyId, spawnPos, SpawnerType.Normal);

    static Template TemplateOf(int enemyId)
    {
        var tables = ConfigAssetsMgr.Instance;
        return tables._enemyListConfig.GetObject(tables._enemyConfig[enemyId].name)
            ?? throw new KeyNotFoundException($"Enemy {enemyId} has no template.");
    }

    void SpawnAround(int enemyId, int number)
    {
        for (var i = 0; i < number; i++)
            SpawnEnemy(enemyId, RandomEnemyPos(), SpawnerType.Normal);
    }

    Enemy SpawnEnemy(int enemyId, Vector3 position, SpawnerType type, float hpShare = 1)
    {
        var (growth, wave) = (Growth, Wave);
        var enemy = PoolManager.Instance.Place(TemplateOf(enemyId), position).Get<Enemy>();
        enemy.Transform.SetScale(1);
        enemy.InitData(
            growth.hpGrowp * paramsX1 * (wave.hpIncreased * hpShare),
            paramsX1 * growth.powerGrowp * wave.powIncreased,
            wave.speedIncreased,
            enemyId,
            type,
            m_StageType
        );
        m_enemyList.Add(enemy);
        return enemy;
    }

    Vector3 RandomEnemyPos() => Field.PointAround(Hero, SpawnRange, FightField.indent);

    void UpdatePullBack()
    {
        var pullsBack = spawnerState == SpawnerState.Keeping && !Field.IsClosed;

        // Where nobody is pulled back, a charger that has missed would run on for ever and keep the fight open.
        var dropsChargers = Field.IsClosed || curWave > maxWave;
        if (!(pullsBack || dropsChargers) || Clock.Time < curPullEnemyTime)
            return;
        curPullEnemyTime = Clock.Time + Wave.pullEnemyIntervial;

        var (hero, reach, before) = (Hero, Wave.pullEnemyDistance * spawnSize, m_enemyList.Count);
        for (var i = before - 1; i >= 0; i--)
        {
            var enemy = m_enemyList[i];
            if (enemy.IsDead || enemy.IsBoss || Vector3.DistanceSquared(enemy.Transform.Position, hero) < reach * reach)
                continue;
            if (pullsBack)
                PullBack(enemy, i);
            else if (enemy.m_Type == Enums.EnemyType.Punch)
                Dismiss(i);
        }
        if (m_enemyList.Count < before)
            CheckPass("结束_002");
    }

    void PullBack(Enemy enemy, int index)
    {
        if (enemy.m_Type == Enums.EnemyType.Special)
            enemy.Transform.Position = RandomEnemyPos();
        else if (enemy.spawnerType == SpawnerType.Special)
            Dismiss(index);
        else
            enemy.Transform.Position = BeyondHeroFrom(enemy.Transform.Position);
    }

    Vector3 BeyondHeroFrom(Vector3 position)
    {
        var (toHero, distance) = (Hero - position, Dice.Range(SpawnRange.X, SpawnRange.Y));
        if (!Field.IsCorridor)
            return Hero + toHero.Normalized().Flat() * distance;
        var gap = Vector3.Dot(toHero, Field.Along);
        return position + Field.Along * (gap + (gap > 0 ? distance : -distance));
    }

    /// <summary>Takes an enemy off the field without a death.</summary>
    void Dismiss(int index)
    {
        m_enemyList[index].Vanish();
        m_enemyList.RemoveAt(index);
    }
}
