namespace Ombrel.Game;

public static class StageRows
{
    /// <summary>The row of a fight's stage, from the table of its stage type.</summary>
    public static StageInfo Of(int chapterId, Enums.StageType type)
    {
        var tables = ConfigAssetsMgr.Instance;
        var table = type switch
        {
            Enums.StageType.BoxStage => tables._boxStageConfig,
            Enums.StageType.DailyChallenge => tables._dailyStageConfig,
            _ => tables._stageConfig,
        };
        return table.GetInfo(chapterId) ?? throw new KeyNotFoundException($"There are no {type} stages.");
    }
}
