/*
 * Keeps the red points and the offline icon of the home screen current while it is enabled. OnWake
 * gathers the points, and OnEnable listens to the managers' signals and draws the icon. Settle
 * runs after a short delay to start the music, refresh the state and ask the server for offline
 * and free box data.
 */
namespace Ombrel.Game;

/// <summary>The home screen: five tabs between the top bar and the tab bar.</summary>
public sealed partial class MainWindow : View
{
    const float SettleDelay = 0.1f; // seconds; a home that is left at once asks for nothing

    /// <summary>Seconds away from which the offline button shows its next picture.</summary>
    static readonly int[] OfflineSteps = [600, 3600, 14400, 43200, 86400];

    /// <summary>
    /// Gathered once on waking, so a point added to the screen later would not be refreshed.
    /// </summary>
    HomeRedPoint[] redPoints = [];

    static OfflineDataMgr Offline => OfflineDataMgr.Instance;

    protected override void OnWake() => redPoints = [.. Object.AllBelow<HomeRedPoint>()];

    protected override void OnEnable()
    {
        Signal[] changes =
        [
            ShopDataMgr.Instance.OnRefreshRedPointAction,
            Offline.OnRefreshFastOffLineAction,
            ProbabilityDropMgr.Instance.OnRefreshPoropItem,
            SurpriseBoxDataMgr.instance.OnRefreshRedPointAction,
            LuckyTurntableDataMgr.instance.OnRefreshRedPointAction,
            PaidLeaderboardMgr.instance.OnRefreshRedPointAction,
            VipDataMgr.instance.OnRefreshRedPointAction,
        ];
        foreach (var change in changes)
            Listen(change, RefreshRedPoint);
        Listen(Offline.OnOffLineChangeAction, ShowOffLineIcon);
        // This delay runs on scaled time, so it depends on the time scale being set to 1 below.
        Delay.DelayInvoke(this, Settle, SettleDelay, timeScale: true);
        ShowOffLineIcon();
        GameManager.Instance.SetTimeScale_Init(1);
    }

    void RefreshRedPoint()
    {
        foreach (var point in redPoints)
            point.Refresh();
    }

    /// <summary>
    /// Counts the steps reached: 4000 seconds pass 600 and 3600, which gives home-offline-2. The
    /// number runs from 0 to 5, and each needs a picture.
    /// </summary>
    void ShowOffLineIcon() =>
        levelPanel.OfflineIcon.Sprite = $"home-offline-{OfflineSteps.Count(step => Offline.curOffLineSeconds >= step)}";

    static void Settle()
    {
        var home = WindowNodeControl.Instance;
        SoundSys.Instance.PlayBGMusic(BgMusicType.Main);
        home.RefreshState(RedPointModule.UpTo(RedPointModule.NormalGift));
        ServerSystem.Instance.OffLineShow(home, Offline.LoadingData);
        ServerSystem.Instance.GetFreeBoxData(home, Offline.LoadingFreeBoxData);
    }
}
