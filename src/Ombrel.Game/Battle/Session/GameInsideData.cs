namespace Ombrel.Game;

/// <summary>The current fight, from its start to its teardown. What it has counted stays readable until the next.</summary>
public sealed partial class GameInsideData : Component
{
    const int FreeRefreshPrivilege = 8;

    public int curChapterId;
    public Enums.StageType curStageType;

    /// <summary>An ad has unlocked the speed toggle, for as long as the game runs.</summary>
    public bool isAddSpeed;

    /// <summary>A pet skill of that kind has fired.</summary>
    public readonly Signal<int> OnSkillReleaseClickAction = new();

    /// <summary>The share of their hit points that the bosses have left.</summary>
    public readonly Signal<float> OnBossFillAmountEvent = new();

    /// <summary>The stories of this stage that the player has not seen, by the moment at which they are told.</summary>
    ILookup<Enums.StoryType, StoryInfo>? storyDic;

    public static GameInsideData Instance => Registry.Require<GameInsideData>();

    /// <summary>The test panel's switch for endless refreshes of the level-up offer.</summary>
    public bool IsKeepRefreshOmbrel { get; set; }

    /// <summary>Starts a fight.</summary>
    public void InitData(int chapterId, Enums.StageType type)
    {
        ServerSystem.ForgetStart();
        Open(
            new PlayerInsideData
            {
                chapterId = chapterId,
                chapterType = (int)type,
                ombrelRandomNum = VipDataMgr.instance.GetVIPAddValue(FreeRefreshPrivilege),
            }
        );
        EnemySpawnerMgr.Instance.InitData(chapterId, type);
        CameraFollow.Instance.InitData(chapterId, type);
        Player.Instance.InitData();
        if (type is Enums.StageType.Normal or Enums.StageType.DailyChallenge)
            CountFight();
    }

    /// <summary>Tells the story of that moment, if there is one and the fight can pause for it.</summary>
    public bool CheckStroy(Enums.StoryType type)
    {
        if (storyDic?.Contains(type) != true || Player.Instance.isDie || !GameManager.IsPlaying)
            return false;
        UIMgr.Instance.ShowTip(UITipId.Story, Params.Factory.Create(storyDic[type].ToList()));
        return true;
    }

    /// <summary>Goes back to the home screen and tears the fight down.</summary>
    public void Leave()
    {
        UIMgr.Instance.ChangeWindow(UIWindowID.Main);
        ClearScene();
    }

    public void ClearScene()
    {
        GameManager.Instance.GameOver();
        StopRoutines();
        EnemySpawnerMgr.Instance.ClearEnemy();
        EnemyDropSpawner.Instance.Clear();
        EnemyBulletSpawner.Instance.Clear();
        SupplyBoxSpawner.Instance.ClearList();
        WeaponSys.Instance.InitData();
        Player.Instance.PlayerClear();
        PoolManager.Instance.ResetPool();
        SoundSys.Instance.ClearSound();
        UIDynamicEffectMgr.Instance.ClearBox();
        ClearGameInsideData();
    }

    protected override void OnWake() => Registry.Publish(this);

    /// <summary>What a new fight and a resumed one have in common: the ground, the HUD and empty hands.</summary>
    void Open(PlayerInsideData record)
    {
        StopRoutines();
        ParseInsideData(dataStr = record);
        SceneMapControl.Instance.LoadingMap(curChapterId, curStageType);
        UIMgr.Instance.HideHomePanels();
        // The HUD sets itself up when it is shown, so one that is still up has to go first.
        UIMgr.Instance.GetNewUIWindow(UIWindowID.Playing)?.Hide();
        UIMgr.Instance.ChangeWindow(UIWindowID.Playing);
        WeaponSkillManager.Instance.Loading();
        AttributeSkillMgr.Instance.LoadingData();
        OmbrelOptionsMgr.Instance.LoadingData();
        GameManager.IsPlaying = true;
        // A late reply may have begun the fight under the re-login tip, which must still hold it.
        GameManager.Instance.StartClock();
    }

    void StoryInit() =>
        storyDic =
            curStageType == Enums.StageType.Normal
                ? ConfigAssetsMgr
                    .Instance._storyConfig.GetInfoList(curChapterId)
                    .Where(line => !PlayerDataMgr.Instance.CheckStoryId(line.index))
                    .ToLookup(line => line.type)
                : null;

    static void CountFight()
    {
        var (saved, analytics) = (AppData.Instance, TAStatisticsControl.Instance);
        saved.playerGameTimes++;
        saved.normalChapterFightTimes++;
        saved.SaveData();
        analytics.SetSuperProperties();
        analytics.UserSet(TAStatisticsControl.UserSetType.UserSet, "total_fight_num", saved.playerGameTimes);
    }
}
