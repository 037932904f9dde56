namespace Ombrel.Game;

partial class PlayerDataMgr
{
    const int ChallengeTiers = 3;

    // What a chapter box or a daily chest asks for.
    const int SurviveCondition = 1;
    const int ClearCondition = 2;

    static IEnumerable<int> ChapterBoxIds => Enumerable.Range(1, Tables._stageRewardConfig.GetMaxNumber());

    /// <summary>The <see cref="ChapterBoxState"/> of a chapter box.</summary>
    public int JudgeStageAwardStatue(int id)
    {
        if (Tables._stageRewardConfig.GetInfo(id) is not { } row)
            return ChapterBoxState.Locked;
        var record = AddChapterRecord(row.chapterId);
        if (record.rewardList.Contains(id))
            return ChapterBoxState.Claimed;
        bool isEarned = row.type switch
        {
            SurviveCondition => record.maxFightSecond >= row.timeCondition,
            ClearCondition => row.chapterId < curChapterId,
            _ => false,
        };
        return isEarned ? ChapterBoxState.Claimable : ChapterBoxState.Locked;
    }

    /// <summary>How many chapter boxes in a row, from the first, have been earned.</summary>
    public int GetMaxReachIndex() =>
        ChapterBoxIds.TakeWhile(id => JudgeStageAwardStatue(id) != ChapterBoxState.Locked).Count();

    public bool IsCkeckChapterBoxAward() =>
        ChapterBoxIds.Any(id => JudgeStageAwardStatue(id) == ChapterBoxState.Claimable);

    /// <summary>Marks a chapter box claimed.</summary>
    public void GetStageReward(int id)
    {
        if (Tables._stageRewardConfig.GetInfo(id) is { } row)
            AddChapterRecord(row.chapterId).rewardList.AddOnce(id);
        SaveChapterData();
    }

    public ChapterRecord GetChallengRecord(int chapterId) => AddChapterRecord(chapterId);

    public void SetChallengeRecord(int chapterId, int progressId)
    {
        if (chapterDic.TryGetValue(chapterId, out var record))
            record.progressIndex = Math.Max(record.progressIndex, progressId);
        SetUserProperty("total_challenge_num", chapterDic.Values.Sum(each => each.progressIndex));
    }

    /// <summary>Marks the reward of a challenge tier claimed.</summary>
    public void GetChallengeChapterAward(int chapterId, int difficultId) =>
        chapterDic.GetValueOrDefault(chapterId)?.rewardList_challenge.AddOnce(difficultId);

    /// <summary>Some cleared stage has a challenge tier left to win or to claim.</summary>
    public bool IsCheckChallengeRedPoint() =>
        Enumerable
            .Range(1, Math.Max(0, curChapterId - 1))
            .Where(id => Tables._stageConfig.GetInfo(id) is { isHaveChallenge: true })
            .Any(id =>
                !chapterDic.TryGetValue(id, out var record)
                || record.progressIndex < ChallengeTiers
                || record.rewardList_challenge.DefaultIfEmpty().Max() < record.progressIndex
            );
}
