namespace Ombrel.Game;

// One wave after another, each kept at its head count until the next is due.
partial class EnemySpawnerMgr
{
    /// <summary>The share of extra enemies in the third challenge.</summary>
    const float ChallengeExtra = 0.2f;

    /// <summary>From 1. It is one above <see cref="maxWave"/> once the last wave is over.</summary>
    public int curWave = 1;
    public SpawnerState spawnerState;

    List<WaveEnemyInfo> listWaveEnemyInfo = [];
    int cameraParamId;
    float nextWaveTime;
    float checkTimer;

    public enum SpawnerState
    {
        /// <summary>Before the first group.</summary>
        None,

        /// <summary>The fallen are replaced, and stragglers pulled back.</summary>
        Keeping,

        /// <summary>From a wave's end until the next one's first group.</summary>
        Rest,
    }

    public int maxWave => listWaveEnemyInfo.Count;

    /// <summary>The test panel's share of extra enemies.</summary>
    public float TestEnemyMul { get; set; }

    /// <summary>The last wave also rules whatever comes after its end.</summary>
    WaveEnemyInfo Wave => listWaveEnemyInfo[Math.Min(curWave, maxWave) - 1];

    public int GetWaveId() => Wave.id;

    IEnumerator<Wait> PlayWave()
    {
        var wave = Wave;
        Announce(wave.Warning);
        if (wave.cameraParamId > 0)
            cameraParamId = wave.cameraParamId;
        yield return Wait.Seconds(wave.interval);

        spawnSize = CameraFollow.Instance.SetCameraSize(wave.cameraParamId);
        foreach (var (enemyId, number) in wave.ListEnemyId.Zip(wave.ListEnemyNum))
            SpawnAround(enemyId, number);
        if (wave.SpecialGroup != SpecialGroup.None)
            Run(PlaySpecialGroup(wave));
        if (wave.SpecialGroup != SpecialGroup.Boss)
            spawnerState = SpawnerState.Keeping;
        nextWaveTime = listWaveEnemyInfo[Math.Min(curWave, maxWave - 1)].startRunTime;
    }

    static void Announce(WaveWarning warning)
    {
        var isBoss = warning == WaveWarning.Boss;
        PlayWindow.Instance.OnShowGameObject(isBoss);
        if (!isBoss && warning != WaveWarning.BigWave)
            return;
        UIDynamicEffectMgr.Instance.CreateEnemyWarning(
            LanguageMgr.Text(isBoss ? Texts.Fight.BossWave : Texts.Fight.BigWave)
        );
        SoundSys.Instance.PlaySoundByType(isBoss ? SoundType.Warning_Boss : SoundType.Warning_BigWave);
    }

    void UpdateHeadCount()
    {
        if (nextWaveTime <= timer)
            EndWave();
        if (Clock.Time < checkTimer || curWave > maxWave)
            return;

        var wave = Wave;
        for (var i = 0; i < wave.ListEnemyId.Count; i++)
            SpawnAround(
                wave.ListEnemyId[i],
                HeadCount(wave.ListEnemyNum[i]) - CalculateEnemyNumberById(wave.ListEnemyId[i])
            );
        checkTimer = Clock.Time + wave.checkInterval;
    }

    int HeadCount(int listed) =>
        listed
        + (CommonParam.isOpenTest ? Maths.Round(TestEnemyMul * listed) : 0)
        + (m_StageType == Enums.StageType.Challenge_Three ? Maths.Round(listed * ChallengeExtra) : 0);

    void EndWave()
    {
        spawnerState = SpawnerState.Rest;
        if (++curWave <= maxWave)
            Run(PlayWave());
        else
            CheckPass("结束_001");
    }
}
