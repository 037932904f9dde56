/*
 * Draws one page of the chapter scroller: an open chapter with its stage cells, a locked one, or
 * the closing card after the last chapter. InitData must run first, as it sets the chapter and the
 * page that everything else reads. A tap on a cell comes to SelectStage, which marks the cell and
 * passes the stage on to UILevelAtNormal. The caption gives way when the card is the chosen one.
 */
namespace Ombrel.Game;

/// <summary>The card of a chapter: its island, and a cell for each of its stages.</summary>
public sealed class UIChapterItem : StageCard
{
    public const int StageCells = 3;
    public const float Height = 774;

    const float CellPitch = 140;

    readonly UIChapterUnitItem[] unitList = [.. Enumerable.Range(0, StageCells).Select(_ => new UIChapterUnitItem())];
    Label nameText = null!,
        maxTimeText = null!;
    Picture fillImage = null!;
    SceneObject stagesGo = null!,
        captionGo = null!,
        heroGo = null!;
    UILevelAtNormal m_Panel = null!;

    static StageConfig Stages => ConfigAssetsMgr.Instance._stageConfig;
    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    /// <summary>None on the closing card.</summary>
    StageInfo? FirstStage => m_ChapterId > Stages.MaxChapterNum() ? null : Stages.GetInfoList(m_ChapterId)[0];

    public void InitData(int chapterId, UILevelAtNormal panel)
    {
        (m_ChapterId, m_Panel) = (chapterId, panel);
        var first = FirstStage;
        // IsLockedChapter answers true for a stage that is open to play, despite its name, hence
        // the negation. A chapter counts as locked when its first stage is.
        var isLocked = first is not null && !Profile.IsLockedChapter(first.stageId);
        ShowIsland(first, isLocked);
        RefreshText();
        stagesGo.Active = heroGo.Active = first is not null && !isLocked;
        if (first is null)
            return;
        // Zip pairs cells and stages in order and stops at the shorter list.
        foreach (var (cell, stage) in unitList.Zip(Stages.GetInfoList(m_ChapterId)))
            cell.InitData(stage.stageId, this);
        // The bar joins the centres of the three cells. For a chapter that starts at stage 4, a
        // player at stage 5 gets (5 - 4) / 2 = 0.5, and at stage 6 gets 1.
        fillImage.Fill = (Profile.curChapterId - first.stageId) / (StageCells - 1f);
        // Marks the furthest stage reached, or the chapter's last: with cells 4 to 6, a player at
        // 5 gets 5 and a player at 9 gets 6. Mark is used rather than SelectStage, because filling
        // a card must not change the stage chosen on the page.
        Mark(Math.Min(Profile.curChapterId, unitList[^1].m_StageId));
    }

    public void SelectStage(int stageId)
    {
        Mark(stageId);
        m_Panel.StageInfoShow(stageId);
    }

    /// <summary>The page's title speaks for the chosen card; the others say who they are as they slide in.</summary>
    public override void OnSetIndex(int index)
    {
        // The base call comes first, since the caption is then set from effectGo.
        base.OnSetIndex(index);
        captionGo.Active = !effectGo.Active;
    }

    protected override void OnEnable() => Listen(LanguageMgr.RefreshTextEvent, RefreshText);

    protected override SceneObject BuildView() =>
        Kit.Box(
            Screen.Width,
            Height,
            Island(520, Kit.Icon("hero-portrait", 200).At(0, 56).As(out heroGo)).Top(70),
            Kit.Column(Kit.Text(out nameText, 34), Kit.Text(out maxTimeText, Theme.SmallTextSize).Tint(Theme.Cream))
                .Gap(0)
                .Width(420)
                .Top(16)
                .As(out captionGo),
            Kit.Box(
                    CellPitch * (StageCells - 1),
                    100,
                    [
                        Kit.Bar(Tone.Amber, out fillImage, 20),
                        .. unitList.Select(
                            (cell, index) => Kit.Make(cell).At((index - (StageCells - 1) / 2f) * CellPitch, 0)
                        ),
                    ]
                )
                .Bottom(38) // room for the glow of the chosen stage
                .As(out stagesGo)
        );

    /// <summary>
    /// Each cell compares the id with its own, so marking one stage also unmarks the others.
    /// </summary>
    void Mark(int stageId)
    {
        foreach (var cell in unitList)
            cell.Select(stageId);
    }

    /// <summary>
    /// Runs from InitData and again on a change of language, so it looks the stage up afresh and
    /// handles the closing card itself.
    /// </summary>
    void RefreshText()
    {
        var first = FirstStage;
        nameText.SetText(first?.desId ?? Texts.Stages.ComingSoon);
        maxTimeText.Text = first is null ? "" : StagePage.BestTime(Profile.GetMaxChapterLifeTime(first.stageId));
    }
}
