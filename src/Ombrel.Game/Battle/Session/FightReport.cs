namespace Ombrel.Game;

/// <summary>
/// One finished fight, on its way to the server. It holds all that it needs, because the reply may come after the
/// player has left and begun another.
/// </summary>
public sealed partial class FightReport
{
    const string AcceptedText = "10017";

    /// <summary>How many presses of Return wait for the server before the player may leave regardless.</summary>
    const int MostHeldBack = 3;

    public readonly bool isSuccess;
    public readonly Enums.StageType chapterType;
    public readonly int curChapter;
    public readonly int curSeconds;
    public readonly int kilNumber;

    /// <summary>The best time before this fight, in seconds.</summary>
    public readonly int bestSeconds;
    public readonly List<FightReward> rewards;

    readonly string fightId;
    readonly int wave,
        gold,
        killBossNum;

    /// <summary>Levels of the three weapons that the server counts by themselves.</summary>
    readonly int rNum,
        sgNum,
        bcNum;
    readonly IReadOnlyDictionary<string, int> skillList;
    readonly List<OmbrelOptionsMgr.OmbrelOptionStr> weapons;
    string? request;
    int clickNum;

    public FightReport(bool isWon)
    {
        var (fight, director, options) = (GameInsideData.Instance, EnemySpawnerMgr.Instance, OmbrelOptionsMgr.Instance);
        isSuccess = isWon;
        (chapterType, curChapter) = (fight.curStageType, fight.curChapterId);
        (kilNumber, gold) = (fight.killEnemyNumber, fight.gameGold);
        (fightId, wave, killBossNum) = (director.fightId, director.GetWaveId(), director.killBossNum);
        curSeconds = Maths.Round(director.timer);
        rNum = options.GetSkillNumByType(Enums.OmbrelOptionsType.Region);
        sgNum = options.GetSkillNumByType(Enums.OmbrelOptionsType.SurroundGuard);
        bcNum = options.GetSkillNumByType(Enums.OmbrelOptionsType.BoringCrown);
        (skillList, weapons) = (options.GameInsideSkillList(), options.GetOmbrelOptionStrList_Weapon());
        bestSeconds = chapterType switch
        {
            Enums.StageType.DailyChallenge => Profile.m_DailyData.useTime,
            Enums.StageType.BoxStage => BoxStageDataMgr.Instance.GetStageRecord(curChapter).maxFightSecond,
            _ => Profile.GetMaxChapterLifeTime(curChapter),
        };
        rewards = IsChallenge ? [] : FightReward.Of(fight, isWon);
    }

    /// <summary>Analytics know these by their numbers.</summary>
    public enum State
    {
        Pending,
        Accepted,
        Failed,
    }

    public State resultState { get; private set; }

    public bool IsNewRecord => bestSeconds < curSeconds;

    public bool IsChallenge => chapterType.IsChallenge();

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    /// <summary>The requests' host, which outlives the dialog.</summary>
    static Component Home => WindowNodeControl.Instance;

    /// <summary>Sends the report, and does all else that follows from the end of a fight at once.</summary>
    public void File()
    {
        if (chapterType == Enums.StageType.Normal)
            ReportMilestones();
        if (chapterType == Enums.StageType.BoxStage)
            AskForChests();
        Send();
        TrackEnd();
        if (IsChallenge)
            return;
        if (isSuccess)
            ShopDataMgr.Instance.M_ContinueTimes = 0;
        else
            CountLoss();
        ShopDataMgr.Instance.CalculatePiggBankAdd(curSeconds / 60);
    }

    /// <summary>Whether a press of Return goes through. One that does not waits for the server, or asks it again.</summary>
    public bool TryLeave()
    {
        if (resultState == State.Accepted || clickNum >= MostHeldBack)
        {
            TrackLeaving();
            ServerSystem.ForgetResult(Request);
            return true;
        }
        clickNum++;
        UIMgr.Instance.ShowTip(UITipId.Waiting);
        if (resultState == State.Failed)
            Send();
        return false;
    }

    static void CountLoss()
    {
        ShopDataMgr.Instance.M_ContinueTimes++;
        AppData.Instance.normalChapterDefeateTimes++;
        AppData.Instance.SaveData();
        TAStatisticsControl.Instance.SetSuperProperties();
        Profile.ChangeDifficult_Defealt();
    }
}
