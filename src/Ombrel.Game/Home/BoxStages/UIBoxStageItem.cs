/*
 * Fills a card from the chapter's first stage and the player's progress.
 */
namespace Ombrel.Game;

/// <summary>The card of a box stage, with the stars earned on it.</summary>
public sealed class UIBoxStageItem : StageCard
{
    public const float Height = 400;

    readonly UIStarItem[] starList = [new(), new(), new()];
    SceneObject starsGo = null!;

    public void InitData(int chapterId)
    {
        var (stages, boxes) = (ConfigAssetsMgr.Instance._boxStageConfig, BoxStageDataMgr.Instance);
        m_ChapterId = chapterId;
        // A chapter past the last has no stage; its card is shown locked and without the star row.
        var stage = chapterId > stages.MaxChapterNum() ? null : stages.GetInfoList(chapterId)[0];
        ShowIsland(stage, isLocked: stage is null || boxes.curStageId < stage.stageId);
        starsGo.Active = stage is not null;
        // Star indexes start at 0, so with 2 stars earned, indexes 0 and 1 light up and index 2
        // stays dark.
        foreach (var (index, star) in starList.Index())
            star.SetActive(stage is not null && index < boxes.GetStarNum(stage.stageId));
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            Screen.Width,
            Height,
            Island(370).Top(-14),
            Kit.Row([.. starList.Select(Kit.Make)]).Gap(8).Hug().Pad(16, 2).On(Theme.Pill).Bottom(4).As(out starsGo)
        );
}
