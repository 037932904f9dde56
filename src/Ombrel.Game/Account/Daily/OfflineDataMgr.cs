namespace Ombrel.Game;

/// <summary>Offline earnings, the quick earnings left today, and the countdown of the free box.</summary>
public sealed class OfflineDataMgr
{
    const int FirstQuickEarningChapter = 4;

    public static OfflineDataMgr Instance => Registry.Get<OfflineDataMgr>();

    // Quick earnings left today: for an ad, and for stamina.
    public int fastVedioNum = 1;
    public int fastPowNum = 3;

    /// <summary>Offline seconds not yet collected.</summary>
    public int curOffLineSeconds;

    /// <summary>The full length of the free box's countdown; negative when no further box is offered.</summary>
    public int curBoxMaxSeconds = 1;

    public readonly Signal OnRefreshFastOffLineAction = new();
    public readonly Signal OnOffLineChangeAction = new();
    public readonly Signal OnFreeBoxRefreshAction = new();

    int curFreeBoxSeconds;
    DateTime freeBoxLoadTime = Clock.Now;

    public int GetCurOffLineSeconds => curOffLineSeconds;
    public int GetFastVedioNum => fastVedioNum;
    public int GetFastPowNum => fastPowNum;
    public int GetCurBoxMaxSeconds => curBoxMaxSeconds;

    public void LoadingData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        curOffLineSeconds = reply["offlineSeconds"].Int;
        fastVedioNum = reply["quick_free"].Int;
        fastPowNum = reply["quick_num"].Int;
        OnOffLineChangeAction.Raise();
    }

    /// <summary>Marks the offline earnings collected.</summary>
    public void GetFreeEarning()
    {
        curOffLineSeconds = 0;
        OnOffLineChangeAction.Raise();
        OnRefreshFastOffLineAction.Raise();
    }

    public void SpendVideoNum(int num)
    {
        fastVedioNum -= num;
        OnRefreshFastOffLineAction.Raise();
    }

    public void SpendPowNum(int num)
    {
        fastPowNum -= num;
        OnRefreshFastOffLineAction.Raise();
    }

    /// <summary>The red point of the offline button: a quick earning is open and left.</summary>
    public bool IsNeverFastOffLineUnLocked() =>
        PlayerDataMgr.Instance.curChapterId >= FirstQuickEarningChapter && (fastVedioNum > 0 || fastPowNum > 0);

    public void LoadingFreeBoxData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        LoadingFreeBoxData(reply["continueSeconds"].Int, reply["totalSeconds"].Int);
    }

    public void LoadingFreeBoxData(int curSeconds, int maxSeconds)
    {
        curFreeBoxSeconds = curSeconds;
        curBoxMaxSeconds = maxSeconds;
        KnowsFreeBox = true;
        freeBoxLoadTime = Clock.Now;
        OnFreeBoxRefreshAction.Raise();
    }

    public bool KnowsFreeBox { get; private set; }

    /// <summary>Seconds until the free box is ready; negative once it is.</summary>
    public int GetCurFreeBoxSeconds() => curFreeBoxSeconds - (int)(Clock.Now - freeBoxLoadTime).TotalSeconds;
}
