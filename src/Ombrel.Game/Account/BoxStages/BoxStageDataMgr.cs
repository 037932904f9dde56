/*
 * Keeps the account's box-stage progress in two dictionaries: best results by stage id and star
 * tasks by star id. Each has its own server reply that replaces it whole, and BoxStageResult then
 * carries an accepted fight into both. A star moves from Pending to Claimable in Progress and to
 * Claimed in SetBoxStageStarRecord. OnStarDataRefreshAction follows a star reply or a claim, while
 * a fight result doesn't raise it.
 */
namespace Ombrel.Game;

/// <summary>The ladder of box stages with their star tasks; the time boxes that they award have their own file.</summary>
public sealed partial class BoxStageDataMgr : AccountModel
{
    // What a star task asks for.
    const int ClearTask = 1;
    const int KillTask = 2;

    public static BoxStageDataMgr Instance => Registry.Get<BoxStageDataMgr>();

    /// <summary>The highest box stage open.</summary>
    public int curStageId = 1;
    public OrderedDictionary<int, BoxStageRecord> recordDic = [];
    public OrderedDictionary<int, BoxStageStarRecord> starRecordDic = [];

    public readonly Signal OnStarDataRefreshAction = new();

    public int GetCurStageId => curStageId;

    public void LoadingStageData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        curStageId = reply["maxStage"].Int;
        recordDic = reply["stageList"].Map(BoxStageRecord.Read).KeepFirstBy(record => record.stageId);
    }

    public void LoadingStarData(string bodyStr)
    {
        starRecordDic = JsonTree.Parse(bodyStr)["tasks"].Map(BoxStageStarRecord.Read).KeepFirstBy(star => star.id);
        OnStarDataRefreshAction.Raise();
    }

    public BoxStageRecord GetStageRecord(int stageId) => recordDic.GetOrAdd(stageId, () => new() { stageId = stageId });

    /// <summary>Records a box-stage fight that the server has accepted.</summary>
    public void BoxStageResult(int stageId, int waveId, int seconds, int killNum, bool isPass)
    {
        if (isPass)
        {
            // A win opens the next stage only when it was on the highest open one and a further
            // stage exists. With curStageId 5, winning stage 3 leaves 5, and winning stage 5 gives
            // 6 unless the table ends at 5.
            if (stageId == curStageId && stageId < Tables._boxStageConfig.MaxStageNum())
                curStageId++;
            Analytics.SetSuperProperties();
        }
        // Runs for lost fights too, and creates the record on a first attempt.
        GetStageRecord(stageId).KeepBest(waveId, seconds, killNum);
        foreach (var task in Tables._boxStageRewardConfig.GetInfoList(stageId))
            if (starRecordDic.TryGetValue(task.indexId, out var star))
                Progress(star, task, killNum, isPass);
    }

    /// <summary>
    /// Looking up an unknown index stores a new record, so later fights can add progress to it;
    /// BoxStageResult itself skips tasks that have no record.
    /// </summary>
    public BoxStageStarRecord GetBoxStageStarRecord(int index) =>
        starRecordDic.GetOrAdd(index, () => new() { id = index });

    /// <summary>Marks a star claimed.</summary>
    public void SetBoxStageStarRecord(int index)
    {
        if (!starRecordDic.TryGetValue(index, out var star))
            return;
        star.state = ClaimState.Claimed;
        OnStarDataRefreshAction.Raise();
    }

    /// <summary>
    /// A star counts once its state is past Pending, claimed or not. A task without a record yields
    /// null, which compares as false and adds nothing.
    /// </summary>
    public int GetStarNum(int stage) =>
        Tables
            ._boxStageRewardConfig.GetInfoList(stage)
            .Count(task => starRecordDic.GetValueOrDefault(task.indexId)?.state > ClaimState.Pending);

    public bool CheckBoxStageStarReward() => starRecordDic.Values.Any(star => star.state == ClaimState.Claimable);

    /// <summary>
    /// Kills add up over fights, lost ones included: with a target of 100, fights of 60 and 50
    /// kills give 110 and reach it. A clear task needs a single win.
    /// </summary>
    static void Progress(BoxStageStarRecord star, BoxStageRewardInfo task, int kills, bool isPass)
    {
        bool isReached = false;
        if (task.type == KillTask)
        {
            star.value += kills;
            isReached = star.value >= task.targetValue;
        }
        else if (task.type == ClearTask && isPass)
        {
            star.value = 1;
            isReached = true;
        }
        // Only a pending star moves, so kills added after a claim can't make it claimable again.
        if (isReached && star.state == ClaimState.Pending)
            star.state = ClaimState.Claimable;
    }

    public sealed class BoxStageRecord : BestResult
    {
        public int stageId;

        public static BoxStageRecord Read(JsonTree stage) =>
            new()
            {
                stageId = stage["stageId"].Int,
                maxWave = stage["maxWave"].Int,
                maxFightSecond = stage["maxFightSecond"].Int,
                maxKillCount = stage["killCount"].Int,
            };
    }

    public sealed class BoxStageStarRecord
    {
        public int id;

        /// <summary>A <see cref="ClaimState"/>.</summary>
        public int state;

        /// <summary>Progress.</summary>
        public int value;

        public static BoxStageStarRecord Read(JsonTree star) =>
            new()
            {
                id = star["id"].Int,
                state = star["state"].Int,
                value = star["value"].Int,
            };
    }
}
