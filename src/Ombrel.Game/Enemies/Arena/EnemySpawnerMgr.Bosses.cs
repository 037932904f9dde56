namespace Ombrel.Game;

// The boss phase: the field is cleared and fenced in, and the clock stands still until the last boss is gone.
partial class EnemySpawnerMgr
{
    /// <summary>Seconds between the fence and the bosses.</summary>
    const float bossWarningInterval = 2;

    /// <summary>Half the distance between the two bosses of a pair.</summary>
    const float bossStepLength = 20;

    /// <summary>How near the hero walks to the last boss for its story.</summary>
    const float PrologueDistance = 30;

    const int FirstSecretShopStage = 3;

    /// <summary>The story prop that stands for the last boss; every other is an item.</summary>
    const int BossProp = 1;

    public bool isBossTime;

    /// <summary>A dead boss counts until it has dissolved.</summary>
    public int bossNumber;

    /// <summary>Where each boss of the list appears, from the arena's centre. The third challenge sends pairs.</summary>
    Vector3[] BossSpots =>
        m_StageType == Enums.StageType.Challenge_Three
            ? [new(-bossStepLength, 0, 0), new(bossStepLength, 0, 0)]
            : [Vector3.Zero];

    public bool IsLastWaveAndLastBoss() => curWave >= maxWave && bossNumber <= 1;

    /// <summary>The share of their hit points that the living bosses have left.</summary>
    public float GetBossHpFillAmount()
    {
        var (left, total) = (0f, 0f);
        foreach (var enemy in m_enemyList)
            if (enemy is { IsBoss: true, IsDead: false })
                (left, total) = (left + enemy.realHp, total + enemy.totalHp);
        return total > 0 ? left / total : 0;
    }

    /// <param name="divideNum">How often it has split; each time halves its hit points.</param>
    public Enemy SpawnBoss(int enemyId, Vector3 spawnPos, int divideNum)
    {
        var boss = SpawnEnemy(enemyId, spawnPos, SpawnerType.Special, hpShare: 1f / (1 << divideNum));
        var mind = boss.Object.Get<BossBehavior>();
        mind.InitData();
        mind.SetCurDivideNum(divideNum);
        bossNumber++;
        Debugger.LogError($"bossNumber = {bossNumber}");
        return boss;
    }

    /// <summary>Puts what the closing story talks about in the middle of the arena.</summary>
    public SceneObject? CreateStoryProp(int id)
    {
        var template =
            id == BossProp ? TemplateOf(listWaveEnemyInfo[^1].specialEnemyIdList[0]) : DropItems.TemplateOf(id);
        var prop = PoolManager.Instance.Place(template, bossCenterPos);
        prop?.Find<Enemy>()?.PoseForStory();
        prop?.Transform.Face(Hero.WithY(bossCenterPos.Y));
        return prop;
    }

    IEnumerator<Wait> GenerateSpecialEnemyBehaviour_4(WaveEnemyInfo wave)
    {
        isBossTime = true;
        GenerateBoundary(ArenaCentre());
        OnBossClear();
        SceneMapControl.Instance.ShowHidSceneObstacle(false);
        EnemyBulletSpawner.Instance.Clear();
        bossNumber = 0;
        yield return Wait.Seconds(bossWarningInterval);

        bossWarning?.Destroy();
        Player.Instance.DamageUpOnBossComing();
        foreach (var place in Places(wave))
        foreach (var spot in BossSpots)
            SpawnBoss(place.EnemyId, bossCenterPos + spot, 0);
        if (curWave == maxWave && GameInsideData.Instance.CheckStroy(Enums.StoryType.LastBoss_Enter))
            Player.Instance.MoveToBossAround(bossCenterPos, null, PrologueDistance);
    }

    void CountFallenBoss()
    {
        bossNumber--;
        Debugger.LogError($"bossNumber22 = {bossNumber}");
        if (bossNumber <= 0)
            EndBossPhase();
    }

    void EndBossPhase()
    {
        spawnerState = SpawnerState.Keeping;
        RemoveArena();
        SceneMapControl.Instance.ShowHidSceneObstacle(true);
        if (curWave > maxWave)
            Pass("结束_003");
        OfferSecretShop();
    }

    /// <summary>Each visit halves the chance of the next.</summary>
    void OfferSecretShop()
    {
        var shop = ShopDataMgr.Instance;
        var mayOpen =
            PlayerDataMgr.Instance.curChapterId >= FirstSecretShopStage
            && m_StageType == Enums.StageType.Normal
            && GameManager.IsPlaying
            && !Player.Instance.isDie
            && curWave < maxWave - 1;
        if (!mayOpen || !Dice.Percent(shop.SecretShop_ShowPercent))
            return;
        UIMgr.Instance.ShowDlg(UIDlgId.SecretShop, Params.Factory.Create(curStage));
        shop.SecretShop_ShowPercent *= 0.5f;
    }
}
