namespace Ombrel.Game;

/// <summary>The wave director: it keeps the fight's clock, brings each wave in at its time and holds every enemy.</summary>
public sealed partial class EnemySpawnerMgr : Component
{
    const int SaveInterval = 60; // seconds of fight time
    const int FirstSaveTime = 10; // seconds of fight time

    /// <summary>Living and dissolving, oldest first. A splitting boss adds to it in mid-walk, so walk it by index.</summary>
    public readonly List<Enemy> m_enemyList = [];

    public int curStage = 1;
    public Enums.StageType m_StageType;
    public string fightId = "";

    /// <summary>The fight's clock in seconds. It stands still while a boss lives.</summary>
    public float timer;

    /// <summary>When the last wave begins.</summary>
    public float totalTargetTime;

    readonly Crowd crowd = new();
    Transform m_PlayerTrans = null!;
    float gameDataTime;

    public static EnemySpawnerMgr Instance => Registry.Require<EnemySpawnerMgr>();

    public FightField Field { get; private set; } = new(0, 0);

    Vector3 Hero => m_PlayerTrans.Position;

    public void InitData(int stageId, Enums.StageType sType)
    {
        Prepare(stageId, sType);
        (timer, gameDataTime) = (0, SaveInterval - FirstSaveTime);
        (curWave, cameraParamId, spawnSize) = (1, 0, 1);
        Run(PlayWave());

        var equipment = EquipmentDataMgr.Instance;
        TAStatisticsControl.Instance.DoStatistics_MainChapterStart(
            stageId,
            fightId,
            PlayerDataMgr.Instance.GetTotalTalentNumber(),
            $"{equipment.GetMaxEquipmentQualityLevel(isCheckWear: true)}",
            $"{equipment.GetMaxEquipmentLevel(isCheckWear: true)}",
            $"{sType}"
        );
    }

    /// <summary>Resumes a saved fight, from the beginning of the wave that it was in.</summary>
    public void ParseInsideData(GameInsideData.PlayerInsideData data)
    {
        Prepare(data.chapterId, (Enums.StageType)data.chapterType);
        (timer, gameDataTime) = (data.seconds, data.seconds % SaveInterval);
        curWave = Math.Max(1, listWaveEnemyInfo.Count(wave => wave.startRunTime <= data.seconds));
        cameraParamId = data.cameraParamId;
        spawnSize = CameraFollow.Instance.SetCameraSize(cameraParamId);
        Run(PlayWave());
    }

    public void RecordInsideData(GameInsideData.PlayerInsideData data) =>
        (data.seconds, data.cameraParamId) = (Maths.Round(timer), cameraParamId);

    public float GetPlayTime() => timer;

    public float GetPlayTargetTime() => totalTargetTime;

    public string GetFightId() => fightId;

    /// <summary>Empties the field and stops the waves.</summary>
    public void ClearEnemy()
    {
        for (var i = m_enemyList.Count - 1; i >= 0; i--)
            Dismiss(i);
        RemoveArena();
        StopRoutines();
        spawnerState = SpawnerState.None;
    }

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || listWaveEnemyInfo.Count == 0)
            return;
        if (spawnerState == SpawnerState.Keeping && !isBossTime)
            UpdateHeadCount();
        UpdatePullBack();

        // Either step may have ended the fight, and an ended fight must not be saved.
        if (!isBossTime && GameManager.IsPlaying)
            UpdateClocks();
    }

    protected override void OnLateFrame()
    {
        if (GameManager.IsPlaying && m_enemyList.Count > 0)
            crowd.Separate(m_enemyList, Hero, Player.Instance.colliderRadius);
    }

    void Prepare(int stageId, Enums.StageType type)
    {
        ClearEnemy();
        var stage = StageRows.Of(stageId, type);
        var waves = ConfigAssetsMgr.Instance._waveEnemyConfig;
        (curStage, m_StageType, m_PlayerTrans) = (stageId, type, Player.Instance.Transform);
        listWaveEnemyInfo =
        [
            .. Enumerable.Range(stage.startWaveId, stage.endWaveId - stage.startWaveId + 1).Select(id => waves[id]),
        ];
        totalTargetTime = listWaveEnemyInfo[^1].startRunTime;
        paramsX1 = PlayerDataMgr.Instance.ReviseParams_X1();
        SupplyBoxSpawner.Instance.probabilityId = stage.boxProbabilityId;
        Field = FightField.Of(stage);
        rectangleVec2 = Field.Fit(bossWallLimitVec2);
        (bossNumber, killBossNum, isResultShown) = (0, 0, false);
        fightId = Dice.NewGuid().ToString("N");
    }

    void UpdateClocks()
    {
        timer += Clock.Delta;
        gameDataTime += Clock.Delta;
        if (gameDataTime < SaveInterval)
            return;
        gameDataTime = 0;
        GameInsideData.Instance.RecordGameInsideData();
    }
}
