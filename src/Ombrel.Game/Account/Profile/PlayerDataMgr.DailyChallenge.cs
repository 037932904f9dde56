namespace Ombrel.Game;

partial class PlayerDataMgr
{
    /// <summary>Daily fights used today.</summary>
    public int curChallengeFightTimes;

    /// <summary>Today's two modifiers: the debuff, then the buff.</summary>
    public List<int> buffEntryList = [];
    public OrderedDictionary<int, DailyCRewards> dailyChallengRewardDic = [];
    public DailyStageData m_DailyData = new();

    /// <summary>Seconds until the challenge changes.</summary>
    public int dailyCDTimes;

    public readonly Signal OnDailyDataRefreshAction = new();

    public void LoadingDailyChallengeData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        var stage = reply["stage"];
        curChallengeFightTimes = reply["fightCnt"].Int;
        m_DailyData = new()
        {
            id = stage["id"].Int,
            useTime = stage["useTime"].Int,
            isPass = stage["isPass"].Bool,
        };
        dailyCDTimes = reply["continueSeconds"].Int;
        buffEntryList = [reply["deBuffer"].Int, reply["buffer"].Int];
        dailyChallengRewardDic = reply["rewards"]
            .Map(chest => new DailyCRewards { id = chest["id"].Int, state = chest["state"].Int })
            .KeepFirstBy(chest => chest.id);
        OnDailyDataRefreshAction.Raise();
    }

    public DailyStageData GetCurDailyStageData() => m_DailyData;

    public List<int> GetDailyBuffEntryList() => buffEntryList;

    public int GetDailyFightCDTime() => dailyCDTimes;

    public int GetDailyFightNumber() => curChallengeFightTimes;

    /// <summary>Uses up one of today's fights.</summary>
    public void CutDailyFightNumber() => curChallengeFightTimes++;

    /// <summary>True, once, when today's modifiers hold one that the player has not been shown.</summary>
    public bool CheckDailyBuff()
    {
        if (buffEntryList.All(Saved.dailyBuffRecordList.Contains))
            return false;
        Saved.dailyBuffRecordList = buffEntryList;
        Saved.SaveData();
        return true;
    }

    /// <summary>Records a daily fight that the server has accepted. Only a new best time unlocks chests.</summary>
    public void DailyResultRecord(int seconds, bool isPass)
    {
        m_DailyData.isPass |= isPass;
        if (seconds <= m_DailyData.useTime)
            return;
        m_DailyData.useTime = seconds;
        foreach (var chest in dailyChallengRewardDic.Values.Where(chest => chest.state == DailyChestState.Locked))
        {
            var row = Tables._dailyStageRewardConfig.GetInfo(chest.id);
            if (isPass || (row?.type == SurviveCondition && seconds >= row.timeCondition))
                chest.state = DailyChestState.Claimable;
        }
    }

    /// <summary>The <see cref="DailyChestState"/> of a daily chest.</summary>
    public int GetDailyChallengeRewardState(int id) =>
        dailyChallengRewardDic.GetValueOrDefault(id)?.state ?? DailyChestState.Locked;

    /// <summary>Marks a daily chest claimed.</summary>
    public void GetDailyChallengeReward(int id) =>
        dailyChallengRewardDic.GetValueOrDefault(id)?.state = DailyChestState.Claimed;

    public bool IsDailyChallengeRedPoint()
    {
        bool hasFightsLeft = curChallengeFightTimes < Tables.GetCommonParam().dailyFireTimes;
        return dailyChallengRewardDic.Values.Any(chest =>
            chest.state == DailyChestState.Claimable || (hasFightsLeft && chest.state == DailyChestState.Locked)
        );
    }

    public sealed class DailyStageData
    {
        public int id;

        /// <summary>Best survival time today, in seconds.</summary>
        public int useTime;
        public bool isPass;
    }

    public sealed class DailyCRewards
    {
        public int id;

        /// <summary>A <see cref="DailyChestState"/>.</summary>
        public int state;
    }
}
