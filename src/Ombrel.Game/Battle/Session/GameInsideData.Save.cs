namespace Ombrel.Game;

// The save of an unfinished fight, and the way back into it.
partial class GameInsideData
{
    /// <summary>Scaled seconds from a resume until the saved options are owned again.</summary>
    const float RechooseDelay = 0.1f;

    /// <summary>Option values above this are the heal, which is never owned.</summary>
    const int LastOwnableOption = 999;

    PlayerInsideData dataStr = new();

    /// <summary>The unfinished fight on this device; none without a save that can be read.</summary>
    public static PlayerInsideData? StoredFight => WireJson.Read<PlayerInsideData>(AppData.Instance.gameInsideData);

    public void RecordGameInsideData()
    {
        Player.Instance.RecordInsideData(dataStr);
        OmbrelOptionsMgr.Instance.RecordInsideData(dataStr);
        EnemySpawnerMgr.Instance.RecordInsideData(dataStr);
        RecordInsideData(dataStr);
        Store(WireJson.Write(dataStr));
    }

    /// <summary>Marks the last save on the disk before it returns, so that quitting is no way out of a death.</summary>
    /// <remarks>
    /// Not after the write delay: a process killed within it came back alive from a death, or lost the fight whose
    /// revive the server had just been paid for.
    /// </remarks>
    public void ChangePlayerLifeState(bool isDie)
    {
        dataStr.isDie = isDie;
        // A revive counts in the save at once, or quitting before the next save would give the fight another one.
        Player.Instance.RecordRevives(dataStr);
        if (dataStr.roleLevel == 0)
            return;
        Store(WireJson.Write(dataStr));
        AppData.Instance.WriteNow();
    }

    /// <summary>
    /// Forgets the fight on the disk before it returns: a result is reported as soon as this is done, and a fight
    /// that could still be resumed after a crash would be reported again.
    /// </summary>
    public void ClearGameInsideData()
    {
        Store("");
        AppData.Instance.WriteNow();
    }

    /// <summary>Resumes the stored fight.</summary>
    public void ParseGameInsideData()
    {
        if (StoredFight is not { } record)
            return;
        Open(record);
        // The camera comes first, or it would cancel the phase that the director restores.
        CameraFollow.Instance.InitData(curChapterId, curStageType);
        EnemySpawnerMgr.Instance.ParseInsideData(record);
        Player.Instance.ParseInsideData(record);
        var options = record.ombrelData ?? "";
        Delay.DelayInvoke(this, () => Rechoose(options), RechooseDelay, timeScale: true);
    }

    static void Store(string text)
    {
        AppData.Instance.gameInsideData = text;
        AppData.Instance.SaveData();
    }

    /// <param name="options">Kinds and levels, such as "4,2/101,1/".</param>
    static void Rechoose(string options)
    {
        foreach (var piece in options.Split('/'))
            if (
                piece.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var kindText, var levelText, ..]
                && int.TryParse(kindText, out var kind)
                && int.TryParse(levelText, out var level)
                && kind <= LastOwnableOption
            )
                for (var i = 0; i < level; i++)
                    OmbrelOptionsMgr.Instance.ChooseOmbrelOption((Enums.OmbrelOptionsType)kind);
    }

    void RecordInsideData(PlayerInsideData record)
    {
        record.chapterId = curChapterId;
        record.chapterType = (int)curStageType;
        record.goldNum = gameGold;
        record.killEnemyNum = killEnemyNumber;
        record.ombrelSelectNum = ombrelSelectTimes;
        record.ombrelRandomNum = ombrelAllowRandomTimes;
        record.ombrelOptionsNumber = ombrelOptionsNumber;
        record.boxMaybeList = boxMaybeList;
        record.curBoxStageChestNum = curBoxStageChestNum;
    }

    void ParseInsideData(PlayerInsideData record)
    {
        curChapterId = record.chapterId;
        curStageType = (Enums.StageType)record.chapterType;
        gameGold = record.goldNum;
        killEnemyNumber = record.killEnemyNum;
        ombrelSelectTimes = record.ombrelSelectNum;
        ombrelAllowRandomTimes = record.ombrelRandomNum;
        ombrelOptionsNumber = record.ombrelOptionsNumber;
        boxMaybeList = record.boxMaybeList ?? [];
        curBoxStageChestNum = record.curBoxStageChestNum;
        (propList, skillList, damageDic) = ([], [], []);
        StoryInit();
    }

    /// <summary>The save. Its field names are the keys of the stored JSON.</summary>
    public sealed class PlayerInsideData
    {
        public int roleLevel;
        public int roleExp;
        public int nextRoleExp;
        public int curHp;
        public int normalReviveNum;
        public int eqReviveNum;
        public int petSkillReviveNum;
        public string? ombrelData;
        public int chapterId;
        public int chapterType;
        public int seconds;
        public int goldNum;
        public int killEnemyNum;
        public int ombrelSelectNum;
        public int ombrelRandomNum;
        public int cameraParamId;
        public bool isDie;
        public int ombrelOptionsNumber;
        public List<int>? boxMaybeList;
        public int curBoxStageChestNum;
    }
}
