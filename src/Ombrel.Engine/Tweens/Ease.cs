/*
 * Turns a share of time into a share of the way. Times at or outside the ends give exactly 0 or 1,
 * but in between InBack dips below 0, and OutBack and OutElastic rise above 1. The In curves are
 * formulas, and the Out and InOut curves are built from them by mirroring.
 */
namespace Ombrel.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Eases
{
    /// <summary>The share of the way covered when a share of the time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutCirc => Out(Ease.InCirc, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutCirc => InOut(Ease.InCirc, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    /// <summary>
    /// The In curve turned half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is the In curve at half size, the second one mirrored: InOutQuad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall and three ever smaller hops, each a parabola round its own apex.</summary>
    static float Bounce(float x)
    {
        // Each height is the square of half the hop's width, so neighbouring parabolas meet at 1.
        // The hop from 1 to 2 has its apex at 1.5, where the result is 0.75.
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
