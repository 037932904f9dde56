/*
 * Shows the name and picture of the chapter whose first stage id is passed in. Closing is locked
 * for a moment after the parameters arrive, then closes the tip and moves the popup queue on.
 */
namespace Ombrel.Game;

/// <summary>Presents the land of a chapter that has just opened.</summary>
public sealed class UnlockedChapterTip() : Tip(UITipId.UnlockedChapter)
{
    const float CloseLock = 1; // seconds of real time

    Label chapterText = null!;
    Picture iconImage = null!;
    bool isShowEnd;

    /// <param name="p">The id of the chapter's first stage.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        var stage = ConfigAssetsMgr.Instance._stageConfig[p.GetInt()];
        chapterText.SetText(stage.desId);
        iconImage.Sprite = ConfigAssetsMgr.Instance._chapterIconConfig.GetSprite(stage.iconName);
        // Locked again on each call, so a reused tip does not start out closable.
        isShowEnd = false;
        // Runs on unscaled time, so the lock still ends while the game's clock is slowed or
        // stopped.
        Delay.DelayInvoke(this, () => isShowEnd = true, CloseLock, timeScale: false);
    }

    public void Btn_OnCloseClick()
    {
        if (!isShowEnd)
            return;
        CloseAtOnce();
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Btn_OnCloseClick,
            Kit.Headline(
                Texts.Home.NewChapter,
                Kit.Box(560, 560, Kit.Rays(760).Faded(0.6f), Kit.Glow(620), Kit.Icon(out iconImage, 560).Bobbing())
                    .Pops()
            ),
            Kit.Text(out chapterText, 54)
        );
}
