namespace Ombrel.Data;

/// <summary>The spawn waves; a stage names a range of them.</summary>
public sealed class WaveEnemyConfig() : KeyedConfig<WaveEnemyInfo>(row => new(row), info => info.id)
{
    public int GetLevelMax() => Count;
}

public sealed class WaveEnemyInfo(SheetRow row = default)
{
    public int id = row.Int();

    /// <summary>Seconds from the wave's start to its first group.</summary>
    public float interval = row.Float();

    /// <summary>Fight time in seconds at which the wave begins.</summary>
    public float startRunTime = row.Float();

    public List<int> ListEnemyId = row.Ids(RefersTo.Enemy, ", ");
    public List<int> ListEnemyNum = row.Ints(", ");
    public float hpIncreased = row.Percent();
    public float powIncreased = row.Percent();
    public float speedIncreased = row.Percent();
    public List<int> specialEnemyIdList = row.Ids(RefersTo.Enemy, ", ");
    public List<int> specialEnemyNumList = row.Ints(", ");

    /// <summary>Kind of special spawn, 1 to 4.</summary>
    public int behaviorId = row.Int();

    /// <summary>Seconds before the special spawn starts.</summary>
    public float specialInterval = row.Float();

    /// <summary>0 or less keeps the current camera.</summary>
    public int cameraParamId = row.Int();

    /// <summary>1 announces a big wave, 2 a boss.</summary>
    public int warningId = row.Int();

    /// <summary>How far from the hero enemies appear.</summary>
    public Vector2 spawnerVector2 = row.Read(ToVector, Vector2.Zero);

    /// <summary>Seconds between top-ups of the enemy count.</summary>
    public float checkInterval = row.Float();

    /// <summary>Enemies farther than this from the hero are pulled back.</summary>
    public float pullEnemyDistance = row.Float();

    public float pullEnemyIntervial = row.Float();

    public SpecialGroup SpecialGroup => specialEnemyIdList.Count > 0 ? (SpecialGroup)behaviorId : SpecialGroup.None;

    public WaveWarning Warning => (WaveWarning)warningId;

    static Vector2 ToVector(string cell)
    {
        var parts = Common.ParseCommaStringToString(cell, ',');
        return new(parts.Int(0), parts.Int(1));
    }
}

/// <summary>How a wave's special enemies arrive.</summary>
public enum SpecialGroup
{
    None = 0,

    /// <summary>Four rounds, one from each corner of the screen.</summary>
    FromCorners = 1,

    /// <summary>Four rounds, one from each side of the screen.</summary>
    FromSides = 2,

    /// <summary>All at once, around the hero.</summary>
    Ring = 3,
    Boss = 4,
}

/// <summary>The banner that opens a wave.</summary>
public enum WaveWarning
{
    None = 0,
    BigWave = 1,

    /// <summary>Also shows the boss bar.</summary>
    Boss = 2,
}
