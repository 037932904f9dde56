/*
 * Holds the look that stage cards share. `Island` must have built the pictures before the other
 * methods are called, since it fills the fields that they write to; the scroller's distance then
 * sets size and fading.
 */
namespace Ombrel.Game;

/// <summary>A floating island in a <see cref="UIChapterScroller"/>. The card after the last chapter promises more.</summary>
public abstract class StageCard : View
{
    protected static readonly Sprite waitSp = "island-unknown";

    protected Picture iconImage = null!;
    protected SceneObject lockedGo = null!,
        effectGo = null!;
    protected int m_ChapterId;

    /// <param name="distance">From the middle of the screen, in cards.</param>
    public void OnValueChange(float distance)
    {
        // Runs from 1 in the middle to 0 at one card away or more. Half a card off gives 0.5,
        // hence an opacity of 0.75 and a scale of 0.875.
        var nearness = 1 - MathF.Min(1, MathF.Abs(distance));
        Object.Faded(0.5f + 0.5f * nearness).Scaled(0.75f + 0.25f * nearness);
    }

    /// <summary>
    /// The index counts from 0 and chapters from 1: index 2 lights the glow of chapter 3.
    /// </summary>
    public virtual void OnSetIndex(int index) => effectGo.Active = index + 1 == m_ChapterId;

    protected void ShowIsland(StageInfo? stage, bool isLocked)
    {
        iconImage.Sprite = stage is null
            ? waitSp
            : ConfigAssetsMgr.Instance._chapterIconConfig.GetSprite(stage.iconName);
        iconImage.Colour = isLocked ? Tone.Grey.Shade : Colour.White;
        lockedGo.Active = isLocked;
    }

    protected SceneObject Island(float size, params ReadOnlySpan<SceneObject> onTurf) =>
        Kit.Box(
            size,
            size,
            Kit.Glow(size * 1.25f).Faded(0.4f).Hidden().As(out effectGo),
            Kit.Icon(out iconImage, size)
                .Holding(onTurf)
                .Holding(Kit.Icon("icon-lock", size * 0.28f).At(0, size * 0.04f).As(out lockedGo))
                .Bobbing(6)
        );
}
