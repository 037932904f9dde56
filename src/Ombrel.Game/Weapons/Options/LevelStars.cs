namespace Ombrel.Game;

/// <summary>An option's level: up to five stars, or the one red star of an evolved weapon.</summary>
public sealed class LevelStars(float size) : View
{
    const float BlinkTime = 0.6f; // real seconds, each way
    const float FaintestAlpha = 0.2f;

    SceneObject[] starList = [];
    SceneObject starGo = null!,
        redStarGo = null!;
    Picture? blinking;
    float shownAt;

    /// <param name="blinks">The last star is still to be won.</param>
    public void Show(int level, bool blinks = false)
    {
        var isEvolved = level >= OptionKinds.EvolvedLevel;
        (starGo.Active, redStarGo.Active) = (!isEvolved, isEvolved);
        starList.ShowFirst(level);
        blinking?.Alpha = 1;
        blinking = blinks ? (isEvolved ? redStarGo : starList[level - 1]).Get<Picture>() : null;
        shownAt = Clock.RealTime;
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            size * 5.4f,
            size,
            Kit.Stars(OptionKinds.TopLevel, size, out starList).As(out starGo),
            Kit.Icon("star-red", size * 1.5f).As(out redStarGo)
        );

    protected override void OnFrame() =>
        blinking?.Alpha = Maths.Mix(
            FaintestAlpha,
            1,
            MathF.Abs(Maths.Wrap((Clock.RealTime - shownAt) / BlinkTime, 2) - 1)
        );
}
