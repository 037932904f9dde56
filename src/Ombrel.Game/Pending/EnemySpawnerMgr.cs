/*
 * Holds fight state, such as the timer, the boss flag and the enemy list, in one instance shared
 * through Registry. Other code reads and writes these public fields directly. Queries answer with
 * fixed values, such as wave 101.
 */
namespace Ombrel.Game;

public sealed class EnemySpawnerMgr
{
    public static EnemySpawnerMgr Instance => Registry.Get<EnemySpawnerMgr>();
    public float timer,
        totalTargetTime = 600;
    public string fightId = "";
    public int killBossNum;
    public float TestEnemyMul;

    public void InitData(int stageId, Enums.StageType sType) { }

    public void ParseInsideData(GameInsideData.PlayerInsideData data) { }

    public void RecordInsideData(GameInsideData.PlayerInsideData data) { }

    public int GetWaveId() => 101;

    public void ClearEnemy() { }

    public void FastPass() { }

    public void ResultClick(bool isPass) { }

    public void CreateStoryProp(int id) { }

    public bool isBossTime;
    public List<SceneObject> m_enemyList = [];

    /// <summary>
    /// Returns a new empty list per call, not null, so callers can loop over it without a check.
    /// </summary>
    public List<SceneObject> GetRadiusEnemyList(Vector3 center, float radius) => [];

    /// <summary>
    /// float.MaxValue means no enemy is near: a test for closer than 5 fails.
    /// </summary>
    public float CaulateMinDistanceEnemy(Vector3 center) => float.MaxValue;

    public void OnReviveClear() { }

    public void OnBombClear(int hurtNum) { }

    public void OnIceBlock(Template effect) { }

    public void BossTimePositionLimit(out float leftX, out float rightX, out float upZ, out float downZ) =>
        leftX = rightX = upZ = downZ = 0;
}
