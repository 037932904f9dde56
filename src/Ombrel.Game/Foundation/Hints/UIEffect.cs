/*
 * Steps drives both effects as a routine: it shows a running value, pauses, and finally calls
 * showEnd. ShowCoin and ShowFill differ just in how they show a value.
 */
namespace Ombrel.Game;

/// <summary>Numbers and bars that grow in steps of real time.</summary>
public static class UIEffect
{
    /// <summary>Counts up from <paramref name="lastValue"/>, or from 0 when the text is empty.</summary>
    public static Routine ShowCoin(
        Component mono,
        Label coinText,
        int lastValue,
        int coinValue,
        int changeCount,
        float spaceTime
    ) =>
        mono.Run(
            Steps(
                coinText.Text == "" ? 0 : lastValue,
                coinValue,
                changeCount,
                spaceTime,
                value => coinText.SetCount((int)value),
                () => coinText.SetCount(coinValue)
            )
        );

    public static Routine ShowFill(
        Component mono,
        Picture fillImage,
        float lastValue,
        float targetValue,
        float totalValue,
        int changeCount,
        float spaceTime
    )
    {
        return mono.Run(Steps(lastValue, targetValue, changeCount, spaceTime, Fill, () => Fill(targetValue)));

        void Fill(float value) => fillImage.Fill = value / totalValue;
    }

    /// <summary>
    /// From 0 to 10 in 4 steps, the step is 2.5 and a coin text reads 2, 5, 7, 10. The closing
    /// showEnd sets the exact target, whatever rounding the sums gathered; with a count of 0 it is
    /// all that happens.
    /// </summary>
    static IEnumerator<Wait> Steps(float value, float to, int count, float pause, Action<float> show, Action showEnd)
    {
        float step = (to - value) / count;
        for (int i = 0; i < count; i++)
        {
            show(value += step);
            yield return Wait.RealSeconds(pause);
        }
        showEnd();
    }
}
