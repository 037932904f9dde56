/*
 * Lets the player browse box stages, start a fight and watch the treasure box slots. Each showing
 * refills the cards and slots, then a delayed step moves to the furthest stage reached. That step
 * and the scroller both end in StageInfoShow, which sets the chosen chapter, its name and the
 * start button. Starting sends a request; StartFight puts the reply into the fight data, and
 * ResultCb frees the button.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The page of the box stages, whose fights are free and pay in timed treasure boxes.</summary>
public sealed partial class UILevelAtBox : View
{
    const float SelectDelay = 0.01f; // seconds

    /// <summary>
    /// Counts from 1, while the scroller's index counts from 0; hence the steps of one between
    /// them.
    /// </summary>
    int curSelectChapter = 1;
    /// <summary>
    /// Set while a start request is pending, so that a second press sends nothing.
    /// </summary>
    bool isPointStart;

    static StageConfig _boxStageConfig => ConfigAssetsMgr.Instance._boxStageConfig;
    static BoxStageDataMgr Boxes => BoxStageDataMgr.Instance;

    public void Btn_OnStartBoxStageClick()
    {
        if (isPointStart)
            return;
        isPointStart = true;
        WaitingTip.Show();
        // Taken before the request, so the reply applies to this stage even if another chapter is
        // selected meanwhile.
        var stageId = _boxStageConfig.GetInfoList(curSelectChapter)[0].stageId;

        // The fight hides this page before the result is reported, so the page cannot own the request.
        ServerSystem.Instance.StartBoxStageFight(
            WindowNodeControl.Instance,
            body => StartFight(stageId, body),
            stageId,
            ResultCb
        );
    }

    protected override void OnEnable()
    {
        Listen(Boxes.OnStarDataRefreshAction, RefreshBoxStarRedPoint);
        Listen(Boxes.OnTimeBoxRefreshAction, RefreshBox);
        // One card more than there are chapters: with 5 chapters, card 6 has no stage and
        // announces what is to come.
        boxItemList.Show(
            Enumerable.Range(1, _boxStageConfig.MaxChapterNum() + 1),
            (card, level) =>
            {
                card.InitData(level);
                card.OnSetIndex(curSelectChapter - 1);
            }
        );
        Delay.DelayInvoke(this, SelectFurthest, SelectDelay, timeScale: false);
        isPointStart = false; // each showing may start once
        RefreshBox();
        RefreshBoxStarRedPoint();
    }

    static void Btn_OnBoxStageAwardClick() => UIMgr.Instance.ShowDlg(UIDlgId.BoxStageAward);

    static void Btn_OnSeeTimeBoxDropProClick() => UIMgr.Instance.ShowTip(UITipId.TimeBoxDropPro);

    static void StartFight(int stageId, string body)
    {
        var fight = GameInsideData.Instance;
        fight.InitData(stageId, StageType.BoxStage);
        Debugger.LogError(body);
        // A reply without a box list offers no boxes.
        var offered = JsonTree.Parse(body).Find("boxList")?.Map(box => box["id"].Int) ?? [];
        // Only as many boxes as there are empty slots are taken, in the order of the reply; with 4
        // slots and 3 held, that is the first one.
        foreach (var boxId in offered.Take(BoxStageDataMgr.TimeBoxSlots - Boxes.HaveBoxNumber()))
            fight.AddBoxList(boxId);
    }

    void ResultCb(string str, int result)
    {
        isPointStart = false;
        UIMgr.Instance.HideTip(UITipId.Waiting);
    }

    void SelectFurthest()
    {
        // The stage id is used as a chapter number, so the table has to number both alike. The cap
        // keeps the page off the extra card once progress passes the last stage.
        StageInfoShow(Math.Min(Boxes.curStageId, _boxStageConfig.MaxStageNum()));
        _uiChapterScroll.PageTo(curSelectChapter - 1);
    }

    void OnChangeChapter(int index) => StageInfoShow(index + 1);

    void StageInfoShow(int chapterId)
    {
        curSelectChapter = chapterId;
        var exists = chapterId <= _boxStageConfig.MaxChapterNum();
        // The extra card has no row to read, so the existence check must come before the lookup.
        stageNameText.SetText(exists ? _boxStageConfig.GetInfoList(chapterId)[0].desId : Texts.Stages.ComingSoon);
        startBtnGo.Active = exists && Boxes.curStageId >= chapterId;
    }

    void RefreshBox()
    {
        var (won, needed) = Boxes.GuaranteeProgress();
        guaranteeImage.Sprite = SpriteResoursControl.Instance.GetForwardBoxIcon(Boxes.guaranteeBoxId);
        guaranteeFill.ShowProgress(guaranteeText, won, needed);
        foreach (var (slot, cell) in boxList.Index())
            cell.InitData(slot);
        hintGo.Active = Boxes.HaveBoxNumber() >= BoxStageDataMgr.TimeBoxSlots;
    }

    void RefreshBoxStarRedPoint() => redPointGo_BoxStageReward.Active = Boxes.CheckBoxStageStarReward();
}
