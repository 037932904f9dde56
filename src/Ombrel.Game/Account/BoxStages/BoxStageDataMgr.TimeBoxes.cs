namespace Ombrel.Game;

partial class BoxStageDataMgr
{
    public const int TimeBoxSlots = 8;

    // Every few boxes one is guaranteed to be a good one, and a better one further up the ladder.
    const int GuaranteeBox = 503;
    const int BetterGuaranteeBox = 504;
    const int BetterGuaranteeStage = 4;

    /// <summary>The boxes held, by instance id, in the order of their slots.</summary>
    public OrderedDictionary<string, TimeBoxRecord> boxRecordDic = [];

    // Level-ups and speed-ups taken for an ad.
    public int boxLevelUpNum;
    public int boxAddUpNum;

    /// <summary>Boxes still to be won before the guaranteed one.</summary>
    public int guaranteeBoxFillCount;
    public int guaranteeBoxId = GuaranteeBox;

    public readonly Signal OnTimeBoxRefreshAction = new();

    public int GetBoxLevelUpNum => boxLevelUpNum;
    public int GetBoxAddUpNum => boxAddUpNum;
    public int GetGuaranteeBoxFillCount => guaranteeBoxFillCount;
    public int GetGuaranteeBoxId => guaranteeBoxId;

    int GuaranteeTimes => Tables._petBoxConfig.GetInfo(guaranteeBoxId)?.guaranteeTimes ?? 0;

    /// <summary>Boxes won towards the guaranteed one, out of the number it takes.</summary>
    public (int won, int needed) GuaranteeProgress()
    {
        var needed = Tables._petBoxConfig[guaranteeBoxId].guaranteeTimes;
        return (needed - guaranteeBoxFillCount, needed);
    }

    public void LoadingBoxData(JsonTree boxStageData)
    {
        boxLevelUpNum = boxStageData["lvUpCnt"].Int;
        boxAddUpNum = boxStageData["adsFastCnt"].Int;
        guaranteeBoxId = boxStageData["baodiBoxId"].Int;
        guaranteeBoxFillCount = boxStageData["baodiCnt"].Int - 1;
        boxRecordDic = boxStageData["boxList"].Map(TimeBoxRecord.Read).KeepFirstBy(box => box.boxInsId);
        NumberSlots();
    }

    public TimeBoxRecord? GetTimeBoxRecordByListId(int listId) => boxRecordDic.Values.ElementAtOrDefault(listId);

    public TimeBoxRecord? GetTimeBoxRecordByBoxId(string boxInsId) => boxRecordDic.GetValueOrDefault(boxInsId);

    public int HaveBoxNumber() => boxRecordDic.Count;

    /// <summary>Puts a box won in a fight into the next slot, if there is one.</summary>
    public void AddTimeBox(int boxId, string boxInsId)
    {
        if (
            boxRecordDic.Count >= TimeBoxSlots
            || !boxRecordDic.TryAdd(boxInsId, new() { boxId = boxId, boxInsId = boxInsId })
        )
            return;
        NumberSlots();
        if (--guaranteeBoxFillCount < 0)
        {
            guaranteeBoxId = curStageId >= BetterGuaranteeStage ? BetterGuaranteeBox : GuaranteeBox;
            guaranteeBoxFillCount = GuaranteeTimes - 1;
        }
        OnTimeBoxRefreshAction.Raise();
    }

    /// <summary>The count towards the guaranteed box has just started over.</summary>
    public bool OnStartCountDown() => GuaranteeTimes == guaranteeBoxFillCount + 1;

    /// <summary>Applies a <see cref="TimeBoxOperation"/> that the server has confirmed.</summary>
    /// <param name="tb">The box afterwards; not needed when it was opened.</param>
    public void OperateTimeBox(string boxInsId, int operateId, TimeBoxRecord? tb)
    {
        if (!boxRecordDic.ContainsKey(boxInsId))
            return;
        if (operateId is TimeBoxOperation.Open or TimeBoxOperation.OpenForDiamonds)
            boxRecordDic.Remove(boxInsId);
        else if (tb != null)
            boxRecordDic[boxInsId] = tb;
        NumberSlots();

        if (operateId == TimeBoxOperation.SpeedUpByAd)
            boxAddUpNum++;
        else if (operateId == TimeBoxOperation.LevelUpByAd)
            boxLevelUpNum++;
        OnTimeBoxRefreshAction.Raise();
    }

    public void TimeBoxCDOver(string boxInsId)
    {
        if (GetTimeBoxRecordByBoxId(boxInsId) is not { } box)
            return;
        box.cdSeconds = 0;
        box.state = TimeBoxState.Ready;
        OnTimeBoxRefreshAction.Raise();
    }

    /// <summary>Some box is unlocking or ready.</summary>
    public bool IsCheckTimeBoxCd() => boxRecordDic.Values.Any(box => box.state != TimeBoxState.Waiting);

    /// <summary>The first box that is not ready waits to be started.</summary>
    public bool IsCheckBoxRedPoint() =>
        boxRecordDic.Values.FirstOrDefault(box => box.state != TimeBoxState.Ready)?.state == TimeBoxState.Waiting;

    void NumberSlots()
    {
        foreach (var (slot, box) in boxRecordDic.Values.Index())
            box.positionId = slot;
    }

    public sealed class TimeBoxRecord
    {
        public int boxId;

        /// <summary>The server's id of this very box.</summary>
        public string boxInsId = "";
        public int positionId;

        /// <summary>A <see cref="TimeBoxState"/>.</summary>
        public int state;

        /// <summary>Seconds of unlocking left at <see cref="timeRefresh"/>; -1 for a box never started.</summary>
        public int cdSeconds = -1;
        public int levellUpTimes;
        public DateTime timeRefresh = Clock.Now;

        public float SecondsLeft => cdSeconds - (float)(Clock.Now - timeRefresh).TotalSeconds;

        /// <summary>One box of the sign-in reply or of an operation's reply.</summary>
        public static TimeBoxRecord Read(JsonTree box) =>
            new()
            {
                boxId = box["boxId"].Int,
                boxInsId = box["boxInsId"].Text,
                state = box["state"].Int,
                cdSeconds = box["completeSeconds"].Int,
                levellUpTimes = box["lvUp"].Int,
            };
    }

    /// <summary>What one opening gave, for the reveal dialog.</summary>
    public sealed class OpenBoxInfo
    {
        public int boxId;
        public int num;
        public List<PropItem> propList = [];
    }
}
