namespace Ombrel.Game;

/// <summary>The HUD. It also drives the level-ups: the hero gains one when the bar has run full.</summary>
public sealed partial class PlayWindow : View
{
    const float ExpSlideTime = 0.3f, // scaled seconds
        BossSlideTime = 0.2f,
        StartDelay = 0.1f; // by then the director runs and a box stage's chests are known

    /// <summary>The progress shown, in tenths of a percent, stops here until the boss is beaten.</summary>
    const int MostProgress = 999;

    SlidingBar expBar = null!,
        bossBar = null!;

    /// <summary>The bar is on its way to a level-up, and takes no other fill until it is there.</summary>
    bool isLevelUp;
    Action<int>? afterLevelUp;
    float totalTargetTime = 600;
    int shownSeconds,
        shownProgress;

    public static PlayWindow Instance => Registry.Require<PlayWindow>();

    static GameInsideData Fight => GameInsideData.Instance;

    /// <summary>Not once the fight is decided, nor while a dead hero waits to be revived.</summary>
    static bool TakesPresses => GameManager.IsPlaying && !Player.Instance.isDie;

    /// <summary>How full the experience bar is drawn.</summary>
    public float ExpShown => fillImage.Fill;

    /// <summary>The bosses' bar stands in the experience bar's place.</summary>
    public bool ShowsBossBar => bossGo.Active && !expGo.Active;

    public static string ToTimeFormat(float time) => CountdownText.Hms((int)time);

    /// <param name="share">Of the experience that the next level needs.</param>
    public void RefreshLevel(int level, float share)
    {
        levelText.SetText(Texts.Battle.Level, level);
        expBar.JumpTo(share);
    }

    public void RefreshLevel(int level) => RefreshLevel(level, 0);

    /// <summary>Slides the bar. If that fills it, the hero levels up and the callback is asked for the surplus.</summary>
    public void FillInfoShow(float percent, Action<int> cb)
    {
        if (isLevelUp)
            return;
        (isLevelUp, afterLevelUp) = (percent >= 1, cb);
        expBar.SlideTo(percent);
    }

    /// <summary>Shows the bosses' bar in place of the hero's experience, or the other way round.</summary>
    public void OnShowGameObject(bool isBoss)
    {
        bossGo.Active = isBoss;
        expGo.Active = !isBoss;
        if (isBoss)
            bossBar.JumpTo(1);
    }

    public void SetEatExpHintActive(bool isShow) => eatExpHintTrans.Object.Active = isShow;

    /// <summary>Slides the top bar onto the screen, or out of a story's way.</summary>
    public void AnimationPlay(bool isDown) => playAni.Replay(isDown ? MoveDownClip : MoveUpClip);

    public void RefreshFastGoActive() => fastPassGo.Active = fastOmbrelGo.Active = CommonParam.isOpenTest;

    protected override void OnWake()
    {
        Registry.Publish(this);
        (expBar, bossBar) = (new(fillImage, ExpSlideTime), new(hpFillImage, BossSlideTime));
    }

    protected override void OnEnable()
    {
        isLevelUp = false;
        RefreshLevel(1);
        RefreshGoldNum(Fight.gameGold);
        RefreshEnemyNum(Fight.killEnemyNumber);
        (shownSeconds, shownProgress) = (-1, -1);
        ShowClock(0);
        InitSpeedBtnData();
        Listen(Fight.OnAddGameGoldEvent, RefreshGoldNum);
        Listen(Fight.OnAddKillEnemyNumber, RefreshEnemyNum);
        Listen(Fight.OnBossFillAmountEvent, OnRefreshBossHp);
        SoundSys.Instance.PlayBGMusic(BgMusicType.Chapter1);
        RefreshFastGoActive();
        SetEatExpHintActive(false);
        boxGroupGo.Active = false;
        Delay.DelayInvoke(this, Begin, StartDelay, timeScale: true);
        Run(FadeInDailyBuffs());
        InitPetData();
        AnimationPlay(true);
    }

    protected override void OnFrame()
    {
        bossBar.Step();
        if (expBar.Step() && isLevelUp)
            LevelUp();
        if (!GameManager.IsPlaying)
            return;
        ShowClock(EnemySpawnerMgr.Instance.timer);
        if (eatExpHintTrans.Object.Active)
            eatExpHintTrans.AnchoredPosition = UIDynamicEffectMgr
                .Instance.WorldToScreen(Player.Instance.Transform)
                .XY();
    }

    void Begin()
    {
        Fight.CheckStroy(Enums.StoryType.GameStart);
        totalTargetTime = EnemySpawnerMgr.Instance.totalTargetTime;
        ShowClock(EnemySpawnerMgr.Instance.timer);
        foreach (var (place, entryId) in DailyModifiers.OfThisFight.Index())
            UIDynamicEffectMgr.Instance.ShowStageHintEffect(entryId, place);
        InitBoxData();
    }

    /// <summary>A hero who cannot level up yet hands the same fill back, so the bar keeps asking.</summary>
    void LevelUp()
    {
        Player.Instance.IsLevelUp(RefreshLevel);
        isLevelUp = false;
        afterLevelUp?.Invoke(0);
    }

    void ShowClock(float realTimeF)
    {
        if (shownSeconds != (int)realTimeF)
            m_TimerText.Text = ToTimeFormat(shownSeconds = (int)realTimeF);
        // Halves round up, as a number written with one decimal does.
        var progress = Math.Min(
            MostProgress,
            (int)MathF.Round(realTimeF / totalTargetTime * 1000, MidpointRounding.AwayFromZero)
        );
        if (shownProgress != progress)
            percentText.SetText(Texts.Fight.Progress, $"{(shownProgress = progress) / 10}.{progress % 10}");
    }

    void RefreshGoldNum(int number) => goldText.SetCount(number);

    void RefreshEnemyNum(int number) => enemyNumberText.SetCount(number);

    void OnRefreshBossHp(float percent) => bossBar.SlideTo(percent);

    void Btn_OnPauseDlgClick()
    {
        if (TakesPresses)
            UIMgr.Instance.ShowDlg(UIDlgId.Pause);
    }

    void Btn_OnOmbrelDlg()
    {
        if (TakesPresses)
            UIMgr.Instance.ShowDlg(UIDlgId.OmbrelOptions, Params.Factory.Create(1));
    }

    void Btn_OnFastPassClick()
    {
        if (TakesPresses)
            EnemySpawnerMgr.Instance.FastPass();
    }
}
