/*
 * Shows a stage's number and whether it is passed, open or locked, and reports taps to its
 * chapter's card. InitData sets the stage and its looks, and Select is called by the card on all
 * its cells at once, so that the chosen one grows and the rest shrink back.
 */
namespace Ombrel.Game;

/// <summary>One stage on its chapter's card.</summary>
public sealed class UIChapterUnitItem : View
{
    const float ChosenScale = 1.3f;

    static readonly Sprite normalSp = "stage-open",
        passSp = "stage-passed";

    Label unitText = null!;
    Picture loadImage = null!;
    SceneObject selectHandGo = null!,
        selectGo = null!;
    UIChapterItem m_ChapterItem = null!;

    public int m_StageId { get; private set; }

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    public void InitData(int stageId, UIChapterItem chapterItem)
    {
        (m_StageId, m_ChapterItem) = (stageId, chapterItem);
        Object.Name = $"Stage{stageId}";
        unitText.Text = $"{ConfigAssetsMgr.Instance._stageConfig[stageId].unitId}";
        // Stages below the player's current one are passed: at stage 5, stage 4 shows passSp and
        // stage 5 normalSp.
        loadImage.Sprite = stageId < Profile.curChapterId ? passSp : normalSp;
        // IsLockedChapter is true for an open stage, so the negation greys the ones not yet
        // reached.
        loadImage.Object.SetGrey(!Profile.IsLockedChapter(stageId));
    }

    public void Select(int stageId)
    {
        selectHandGo.Active = selectGo.Active = stageId == m_StageId;
        Transform.SetScale(selectGo.Active ? ChosenScale : 1);
    }

    public void Btn_OnSelectClick()
    {
        // A stage that is not open ignores the tap. The cell doesn't mark itself: the card does
        // that through Select, along with its neighbours.
        if (Profile.IsLockedChapter(m_StageId))
            m_ChapterItem.SelectStage(m_StageId);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                84,
                84,
                Kit.Glow(130).As(out selectGo),
                Kit.Icon(out loadImage, 72),
                Kit.Text(out unitText, 32).At(0, 2),
                Kit.Box(0, 0, Kit.Icon("icon-arrow-down", 32).Tint(Theme.Lantern).Bobbing(4))
                    .At(0, 52)
                    .As(out selectHandGo)
            )
            .OnClick(Btn_OnSelectClick);
}
