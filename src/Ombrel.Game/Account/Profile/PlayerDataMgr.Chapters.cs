namespace Ombrel.Game;

// A "chapter" here is one row of the stage table: the ids run 1, 2, 3 ... across all the chapters of the stage page.
partial class PlayerDataMgr
{
    const int FirstGiftChapter = 4;

    /// <summary>The furthest stage reached, which is the next one to clear.</summary>
    public int curChapterId;
    public int selectChapterId;
    public OrderedDictionary<int, ChapterRecord> chapterDic = [];

    public int CurChapterId => curChapterId;
    public int SelectChapterId => selectChapterId;

    /// <summary>The last fight cleared the furthest stage.</summary>
    public bool IsFirstPassChapter { get; set; }

    public void SelectChapter(int chapterId) => selectChapterId = chapterId;

    public void LoadingChapterData() =>
        (curChapterId, selectChapterId) = (Saved.curChapterId, Saved.curSelectChapterId);

    public void SaveChapterData()
    {
        (Saved.curChapterId, Saved.curSelectChapterId) = (curChapterId, selectChapterId);
        Saved.SaveData();
    }

    public void LoadingChapterData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        chapterDic = reply["stageList"].Map(ChapterRecord.Read).KeepFirstBy(record => record.chapterId);
        curChapterId = reply["maxStage"].Int;
    }

    /// <summary>The stage's record, made empty when it has none.</summary>
    public ChapterRecord AddChapterRecord(int chapterId) =>
        chapterDic.GetOrAdd(chapterId, () => new() { chapterId = chapterId });

    /// <summary>Records a normal fight that the server has accepted.</summary>
    public void ChapterResult(int chapterId, int waveId, int seconds, int killNum, bool isPass)
    {
        IsFirstPassChapter = isPass && chapterId == curChapterId;
        if (IsFirstPassChapter)
            OpenNextChapter();
        if (isPass)
        {
            Analytics.SetSuperProperties();
            SetUserProperty("max_chapter_id", curChapterId);
            selectChapterId = curChapterId;
        }
        AddChapterRecord(chapterId).KeepBest(waveId, seconds, killNum);
        SaveChapterData();
    }

    /// <summary>True when the stage is <b>open</b>.</summary>
    public bool IsLockedChapter(int chapterId) => chapterId <= curChapterId;

    public int GetMaxChapterLifeTime(int chapterId) => AddChapterRecord(chapterId).maxFightSecond;

    public bool CheckBuyChapterGift(int chapterId) => AddChapterRecord(chapterId).isBuyGift;

    public void BuyChapterGiftRecord(int chapterId) => chapterDic.GetValueOrDefault(chapterId)?.isBuyGift = true;

    /// <summary>Some cleared stage still has its gift pack on sale.</summary>
    public bool IsHaveChapterGift() =>
        curChapterId >= FirstGiftChapter
        && chapterDic.Values.Any(record =>
            !record.isBuyGift
            && record.chapterId < curChapterId
            && Tables._stageGiftConfig.IsCkeckGift(record.chapterId)
        );

    void OpenNextChapter()
    {
        if (curChapterId <= 1)
            Saved.isOneRMGGiftShowState = true;
        if (curChapterId < Tables._stageConfig.MaxStageNum())
            curChapterId++;
        ChangeDifficult_Pass();
        SubmitRoleUpdate();
    }

    public sealed class ChapterRecord : BestResult
    {
        public int chapterId;

        /// <summary>Chapter boxes claimed.</summary>
        public List<int> rewardList = [];

        /// <summary>Challenge tiers cleared, 0 to 3.</summary>
        public int progressIndex;

        /// <summary>Challenge tiers whose reward was claimed.</summary>
        public List<int> rewardList_challenge = [];
        public bool isBuyGift;

        public static ChapterRecord Read(JsonTree stage) =>
            new ChapterRecord
            {
                chapterId = stage["stageId"].Int,
                maxWave = stage["maxWave"].Int,
                maxFightSecond = stage["maxFightSecond"].Int,
                maxKillCount = stage["killCount"].Int,
                rewardList = stage["pickWaveRewardList"].Ints,
                progressIndex = stage["maxChallenge"].Int,
                rewardList_challenge = stage["challengeReward"].Ints,
                isBuyGift = stage["isBuyStageGift"].Bool,
            };
    }
}
