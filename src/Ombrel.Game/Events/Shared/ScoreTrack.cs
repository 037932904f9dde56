/*
 * Shows a score as a number and a bar, with the chests spread evenly along it whatever the gaps
 * between their thresholds. Show is the way in: it writes the number, fills the bar through FillOf
 * and refreshes the chests, which read the score from their own source and not from the argument.
 */
namespace Ombrel.Game;

/// <summary>A score and its bar, on which reward chests stand at equal steps.</summary>
public sealed class ScoreTrack(Sprite scoreIcon, IEnumerable<ScoreChest> chests) : View
{
    const float BarStart = 88,
        BarLength = 486;

    readonly ScoreChest[] scoreList = [.. chests];
    Label totalScoreText = null!;
    Picture fillImage = null!;

    /// <summary>The share of the bar that a score fills: it reaches each chest at that chest's threshold.</summary>
    public static float FillOf(int score, IReadOnlyList<int> thresholds)
    {
        int last = 0;
        foreach (var (passed, next) in thresholds.Index())
        {
            // Thresholds must rise, starting above zero. With thresholds 10 and 30, a score of 20
            // has passed one chest and half of the next gap: (1 + 10 / 20) / 2 = 0.75.
            if (next >= score)
                return (passed + (float)(score - last) / (next - last)) / thresholds.Count;
            last = next;
        }
        // Reached when the score is above the last threshold, or when there are no thresholds.
        return 1;
    }

    public void Show(int score)
    {
        totalScoreText.Text = $"{score}";
        fillImage.Fill = FillOf(score, [.. scoreList.Select(chest => chest.Threshold)]);
        foreach (var chest in scoreList)
            chest.Refresh();
    }

    /// <summary>
    /// Half the width is taken off to turn a distance from the left edge into one from the centre.
    /// With three chests the first stands at 88 + 162 - 313 = -63.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Box(
                EventKit.Width,
                132,
                [
                    Kit.Bar(Tone.Amber, out fillImage, 26).Width(BarLength).At(0, 14).Left(BarStart),
                    Kit.Column(Kit.Icon(scoreIcon, 72), Kit.Text(out totalScoreText, 30)).Gap(0).Width(92).Left(8),
                    .. scoreList.Select(
                        (chest, i) =>
                            Kit.Make(chest)
                                .At(BarStart + BarLength * (i + 1) / scoreList.Length - EventKit.Width / 2, 0)
                    ),
                ]
            )
            .On(Theme.Well);
}
