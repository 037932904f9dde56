namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>A stage cleared by <see cref="ClearRange"/>, and of its first gems too.</summary>
    public static Pilot OnEmptyField(int stage = 1, Enums.StageType type = Enums.StageType.Normal)
    {
        var pilot = InFight(stage, type);
        pilot.ClearRange();
        EnemyDropSpawner.Instance.ExpList.ForEach(gem => gem.Hide());
        pilot.Step();
        return pilot;
    }

    /// <summary>Brings in the enemy of that name, so far from the hero.</summary>
    public Enemy Summon(string name, float x, float z) =>
        EnemySpawnerMgr.Instance.SpawnEnemyOutSide(
            ConfigAssetsMgr.Instance._enemyConfig.Rows.First(row => row.name == name).index,
            Player.Instance.Transform.Position + new Vector3(x, 0, z)
        );

    /// <summary>Starts the waves over from that second of the fight, as a resume does.</summary>
    public void WindTo(int second) =>
        EnemySpawnerMgr.Instance.ParseInsideData(
            new()
            {
                chapterId = GameInsideData.Instance.curChapterId,
                chapterType = (int)GameInsideData.Instance.curStageType,
                seconds = second,
            }
        );
}
