namespace Ombrel.Game;

/// <summary>The seven-day event of a new account: its missions, its score and the score rewards claimed.</summary>
public sealed class SevenDayDataMgr : AccountModel
{
    public static SevenDayDataMgr Instance => Registry.Get<SevenDayDataMgr>();

    public List<int> scoreRewardList = [];
    public List<TaskRecord> taskRecordList = [];
    public int scoreRecord;
    public int curDay = 1;

    /// <summary>Seconds until the event ends.</summary>
    public int remainTime;

    /// <summary>Raised by whoever asked for the state, once it is loaded.</summary>
    public readonly Signal OnSevenDayRefreshAction = new();

    public void LoadingData_Server(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        scoreRewardList = reply["active7RateReward"].Ints;
        taskRecordList = reply["taskList"].Map(TaskRecord.Read);
        scoreRecord = reply["active7DayRate"].Int;
        curDay = reply["dayNum"].Int;
        remainTime = reply["remainTime"].Int;
    }

    public void LoadingTaskRemainTime(int time) => remainTime = time;

    public int GetCurDay() => curDay;

    public int GetRemainTime() => remainTime;

    public int GetCurScore() => scoreRecord;

    public void AddCurScore(int num) => scoreRecord += num;

    /// <summary>The score reward has been claimed.</summary>
    public bool GetScoreAwardState(int index) => scoreRewardList.Contains(index);

    public void AddScoreAwardState(int index) => scoreRewardList.AddOnce(index);

    /// <summary>A copy of the mission's record.</summary>
    public TaskRecord? GetTaskRecord(int day, int mission) => Find(day, mission) is { } task ? task with { } : null;

    /// <summary>Marks a mission claimed.</summary>
    public void SetTaskRecord(int day, int mission) => Find(day, mission)?.stateId = ClaimState.Claimed;

    public bool IsHaveFinishTask(int day) =>
        taskRecordList.Exists(task => task.day == day && task.stateId == ClaimState.Claimable);

    public bool IsHaveBoxAward() =>
        Enumerable
            .Range(1, Tables._sevenRewardConfig.GetMaxIndex())
            .Any(index =>
                !GetScoreAwardState(index) && Tables._sevenRewardConfig.GetInfo(index)?.scoreNum <= scoreRecord
            );

    TaskRecord? Find(int day, int mission) => taskRecordList.Find(task => task.day == day && task.missionId == mission);

    public sealed record TaskRecord
    {
        public int day;
        public int missionId;

        /// <summary>Progress.</summary>
        public int num;

        /// <summary>A <see cref="ClaimState"/>.</summary>
        public int stateId;

        public static TaskRecord Read(JsonTree task) =>
            new()
            {
                day = task["dayNum"].Int,
                missionId = task["mission"].Int,
                num = task["num"].Int,
                stateId = task["state"].Int,
            };
    }

    /// <summary>What the preview bubble of a reward box shows, and the box that it points at.</summary>
    public sealed class ScoreAwardClass
    {
        public int titleId;
        public required Transform boxTrans;
        public List<PropItem> itemList = [];
    }
}
