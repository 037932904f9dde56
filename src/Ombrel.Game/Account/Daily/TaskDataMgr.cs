namespace Ombrel.Game;

/// <summary>The daily sign-in and the daily tasks with their activity points.</summary>
public sealed partial class TaskDataMgr : AccountModel
{
    public static TaskDataMgr Instance => Registry.Get<TaskDataMgr>();

    public int curSignInDay = 1;
    public bool isFinishSignIn;

    public OrderedDictionary<int, DailyTaskRecord> dailyTaskDic = [];

    /// <summary>Seconds until the tasks reset.</summary>
    public int dailyTaskCD;
    public int curDailyTaskActivityNum;

    /// <summary>Activity rewards claimed today.</summary>
    public List<int> activityRecordList = [];

    /// <summary>How often the sign-in dialog has opened by itself in this session.</summary>
    public int AutoOpenSignInDlgTimes { get; set; }

    public void LoadingSignInData(int days, bool isFinish)
    {
        curSignInDay = days;
        isFinishSignIn = isFinish;
        AutoOpenSignInDlgTimes = 0;
    }

    public int GetSignInDays() => curSignInDay;

    /// <summary>The <see cref="SignInDayState"/> of a day of the cycle.</summary>
    public int IsCheckDayState(int day)
    {
        if (day > curSignInDay)
            return SignInDayState.Later;
        return day < curSignInDay || isFinishSignIn ? SignInDayState.Done : SignInDayState.Open;
    }

    public void SignInSuccess() => isFinishSignIn = true;

    public bool IsCheckTodaySignable() => !isFinishSignIn;

    public void LoadingDailyTaskData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        dailyTaskDic = reply["tasks"].Map(DailyTaskRecord.Read).KeepFirstBy(task => task.id);
        dailyTaskCD = reply["offsetSecond"].Int;
        curDailyTaskActivityNum = reply["activeRate"].Int;
        activityRecordList = reply["activeRateRewards"].Ints;
    }

    public int GetDailyTaskCD() => dailyTaskCD;

    public DailyTaskRecord? GetDailyTaskRecord(int id) => dailyTaskDic.GetValueOrDefault(id);

    public int GetDailyTaskActivityNum() => curDailyTaskActivityNum;

    /// <summary>Marks a task claimed and adds the activity points that it pays.</summary>
    public void GetDailyTaskAward(int id, int scoreNum)
    {
        if (GetDailyTaskRecord(id) is { } task)
        {
            task.statue = ClaimState.Claimed;
            curDailyTaskActivityNum += scoreNum;
        }
        Analytics.DoStatistics_GetDayTaskAwardClick(id.ToString(), curDailyTaskActivityNum);
    }

    /// <summary>Marks an activity reward claimed.</summary>
    public void GetActivityAward(int id)
    {
        activityRecordList.AddOnce(id);
        Analytics.DoStatistics_GetDayTaskScoreAwardClick(id.ToString());
    }

    /// <summary>The activity reward has been claimed.</summary>
    public bool IsCheckActivityState(int id) => activityRecordList.Contains(id);

    public bool CheckRedPoint_DialyTask() =>
        dailyTaskDic.Values.Any(task => task.statue == ClaimState.Claimable)
        || Enumerable
            .Range(1, Tables._dailyRewardConfig.GetMaxNum())
            .TakeWhile(id => Tables._dailyRewardConfig.GetInfo(id)?.value <= curDailyTaskActivityNum)
            .Any(id => !IsCheckActivityState(id));

    public sealed class DailyTaskRecord
    {
        public int id;
        public int curValue;

        /// <summary>A <see cref="ClaimState"/>.</summary>
        public int statue;

        public static DailyTaskRecord Read(JsonTree task) =>
            new()
            {
                id = task["taskId"].Int,
                statue = task["state"].Int,
                curValue = task["currentValue"].Int,
            };
    }
}
