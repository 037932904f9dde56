/*
 * Keeps the chosen chapter and stage, shows their title and best time, and starts the fight. A
 * choice comes from a tapped cell, from a swipe through OnChangeChapter or from the remembered
 * stage. All three go through the card's SelectStage to StageInfoShow, which stores the stage and
 * refreshes the page. The chapter must be set before that, because the title and the closing-card
 * test read it. After the sign-in, OnStart hands over to Greet, which picks the first fight, a
 * stored fight or the chain of pop-ups.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The chapter page, where a stage is chosen and started. It also decides what greets the player after the sign-in.</summary>
public sealed class UILevelAtNormal(SceneObject redPointGo_BoxStageBtn) : View
{
    const float EntryDelay = 0.05f,
        SelectDelay = 0.01f; // seconds
    const int FirstResumableStage = 3;
    const int FightType = 1;

    readonly Cells<UIChapterItem> chapterItemList = new(Kit.Make<UIChapterItem>);
    Label chapterNumText = null!,
        maxTimeText = null!,
        normalPowText = null!;
    UIChapterScroller _uiChapterScroll = null!;
    SceneObject startBtnGo = null!;
    /// <summary>
    /// The chapter counts from 1, while cards and scroller pages count from 0, hence the - 1 and +
    /// 1 around it.
    /// </summary>
    int curSelectChapter = 1,
        curStage = 1;
    /// <summary>
    /// True from a tap on start until one of the callbacks of PayAndStart clears it, so that a
    /// second tap in between doesn't pay again.
    /// </summary>
    bool isPointStart;

    static StageConfig _stageConfig => ConfigAssetsMgr.Instance._stageConfig;
    static PlayerDataMgr Profile => PlayerDataMgr.Instance;
    static int Price => ConfigAssetsMgr.Instance.GetCommonParam().playGamePowPay;

    bool IsOnClosingCard => curSelectChapter > _stageConfig.MaxChapterNum();

    public void StageInfoShow(int stageId)
    {
        // The stage goes into the profile too, where SelectRememberedStage finds it when the page
        // is next enabled.
        Profile.selectChapterId = curStage = stageId;
        RefreshText();
        // IsLockedChapter is true for an open stage, so the button shows for stages that can be
        // played and is hidden on the closing card.
        startBtnGo.Active = Profile.IsLockedChapter(curStage) && !IsOnClosingCard;
    }

    public void Btn_OnStartGameClick()
    {
        if (isPointStart)
            return;
        var stageId = curStage; // the page may still be gliding while the price floats away
        isPointStart = true;
        StagePage.PayAndStart(Price, "PlayGame", Start, () => isPointStart = false);
        ForceGuideTip.Finish(GuideStepEnum.PlayGame_StartBtn);

        void Start()
        {
            // The fight data must be set before StartGame. It uses the stage copied at the tap,
            // not curStage, which may have moved on.
            GameInsideData.Instance.InitData(stageId, StageType.Normal);
            WindowNodeControl.Instance.StartGame(FightType);
            isPointStart = false;
        }
    }

    public void Btn_OnChapterBoxClick() =>
        ServerSystem.Instance.RoleChapterData(
            this,
            body =>
            {
                // The reply is loaded before the dialog opens, since its rows read their state
                // from the profile.
                Profile.LoadingChapterData(body);
                UIMgr.Instance.ShowDlg(UIDlgId.StageAward);
                TAStatisticsControl.Instance.DoStatistics_WindowOrButtonClick("ChapterBox");
            }
        );

    protected override void OnEnable()
    {
        Listen(LanguageMgr.RefreshTextEvent, RefreshText);
        // One card more than there are chapters: the extra one is the closing card.
        chapterItemList.Show(
            Enumerable.Range(1, _stageConfig.MaxChapterNum() + 1),
            (card, chapter) =>
            {
                card.InitData(chapter, this);
                // Tells each card which page is the chosen one, so that it can show or hide its
                // caption.
                card.OnSetIndex(curSelectChapter - 1);
            }
        );
        // Clears a flag left over from a start that was still pending when the page went away.
        isPointStart = false;
        var boxes = BoxStageDataMgr.Instance;
        redPointGo_BoxStageBtn.Active = boxes.CheckBoxStageStarReward() || boxes.IsCheckBoxRedPoint();

        // In real time, or the page would stay on the old stage behind the guide's frozen cards.
        Delay.DelayInvoke(this, SelectRememberedStage, SelectDelay, timeScale: false);
    }

    protected override void OnStart()
    {
        normalPowText.Text = $"x{Price}";
        if (AppData.Instance.isFirstPlayPPT)
            Delay.DelayInvoke(this, Greet, EntryDelay, timeScale: false);
        else
            UIMgr.Instance.ShowTip(UITipId.FirstPlay);
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
            UIChapterScroller
                .Over(chapterItemList, UIChapterItem.Height, OnChangeChapter, out _uiChapterScroll)
                .Top(230),
            StagePage.Title(Kit.Text(out chapterNumText, 50), Kit.Text(out maxTimeText, 26).Tint(Theme.Cream)),
            StagePage
                .StartButton(Btn_OnStartGameClick, Kit.Amount("stamina", out normalPowText))
                .Guided(GuideStepEnum.PlayGame_StartBtn)
                .As(out startBtnGo),
            Kit.Shortcut("chest-gold", Texts.Home.ChapterBox, Btn_OnChapterBoxClick)
                .Holding(HomeRedPoint.For(HomeRedPoint.Kind.ChapterBox))
                .Bottom(StagePage.LowerRow)
                .Left(StagePage.SideInset)
                .Guided(GuideStepEnum.ChapterBox_BtnClick)
        );

    /// <summary>
    /// The cases go by rank. An unfinished first guide comes before everything else. A stored fight
    /// is offered from stage 3 on if the player had not died in it; a missing one fails the pattern
    /// and falls through to the pop-ups.
    /// </summary>
    void Greet()
    {
        if (!NoviceGuideDataMgr.Instance.IsCheckGuidePassState(GuideStep.FirstEnterGame))
            FirstPlayTip.StartFirstFight(curStage);
        else if (Profile.curChapterId >= FirstResumableStage && GameInsideData.StoredFight is { isDie: false })
            UIMgr.Instance.ShowTip(UITipId.GameContiue);
        else
            WindowNodeControl.Instance.OnAddActionQueueClick(PropTriggerType.LogIn);
    }

    void SelectRememberedStage()
    {
        // Set before SelectStage, which refreshes the title with it. The scroller is moved last.
        curSelectChapter = _stageConfig[Profile.selectChapterId].chapterId;
        chapterItemList[curSelectChapter - 1].SelectStage(Profile.selectChapterId);
        _uiChapterScroll.PageTo(curSelectChapter - 1);
    }

    void OnChangeChapter(int index)
    {
        curSelectChapter = index + 1;
        var stages = _stageConfig.GetInfoList(curSelectChapter);
        // Swiping to a chapter picks its last open stage: with 4 and 5 open and 6 not, stage 5. In
        // a chapter with none open it falls back to the first, whose title then reads as not
        // unlocked.
        var furthest = stages.FindLast(stage => Profile.IsLockedChapter(stage.stageId)) ?? stages[0];
        chapterItemList[index].SelectStage(furthest.stageId);
    }

    void RefreshText()
    {
        if (IsOnClosingCard)
        {
            chapterNumText.SetText(Texts.Stages.ComingSoon);
            maxTimeText.Text = "";
            return;
        }
        chapterNumText.Text = $"{curSelectChapter}.{LanguageMgr.Text(_stageConfig[curStage].desId)}";
        maxTimeText.Text = Profile.IsLockedChapter(curStage)
            ? StagePage.BestTime(Profile.GetMaxChapterLifeTime(curStage))
            : LanguageMgr.Text(Texts.General.NotUnlocked);
    }
}
