/*
 * Lays out a podium place in its own BuildView and leaves the filling to the inherited Init. The
 * layout therefore has to assign every control that Init writes: the labels and the crown here,
 * the face and both tiles through Portrait.
 */
namespace Ombrel.Game;

/// <summary>One of the first three places, on a step as high as its rank deserves.</summary>
public sealed class PodiumItem(int rank) : RankingItem
{
    /// <summary>
    /// Read at rank - 1, so rank must be 1 to 3. The panel shrinks with it: 140, 124, then 108
    /// high.
    /// </summary>
    static readonly Tone[] Tones = [Tone.Amber, Tone.Blue, Tone.Violet];

    protected override SceneObject BuildView() =>
        Kit.Column(
                Portrait(rank == 1 ? 96 : 84).Holding(Kit.Icon($"medal-{rank}", 56).Right(-34).Bottom(-4)),
                Kit.Panel(
                        Tones[rank - 1],
                        Kit.Text(out index, 30).Size(36, 40).Top(2).Left(8),
                        Kit.Text(out id, 22),
                        Kit.Row(Kit.Icon("icon-crown", 34).As(out scoreIcon), Kit.Text(out score)).Gap(6).Hug()
                    )
                    .Gap(0)
                    .Pad(new Edges(8, 30, 8, 12))
                    .Height(156 - 16 * rank)
            )
            .Gap(6);
}
