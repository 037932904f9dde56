/*
 * Shows one reward tier: its ranks, the score it requires and its prizes. Init fills the controls
 * that BuildView has made.
 */
namespace Ombrel.Game;

/// <summary>What a range of ranks wins, and the score that it takes.</summary>
public sealed class RewardItem : View
{
    readonly Cells<UIAwardItem> rewards = Kit.Awards(88);
    Label index = null!,
        score = null!;
    Picture HG = null!;

    public void Init(PayRankingInfo tier)
    {
        // The list must hold at least one rank. Ends "4" and "10" give "4~10"; a single "1" stays
        // "1".
        var (first, last) = (tier.f_rankingList[0], tier.f_rankingList[^1]);
        index.Text = first == last ? first : $"{first}~{last}";
        // Compares the finished text, so a range such as "1~3" keeps its label and gets no medal.
        HG.Object.Active = index.Text is "1" or "2" or "3";
        HG.Sprite = HG.Object.Active ? $"medal-{first}" : null;
        index.Object.Active = !HG.Object.Active;
        score.Text = $">{tier.f_require}";
        rewards.Show(tier.payRankingRewardList.Select(reward => new PropItem(reward.id, reward.num)));
    }

    protected override SceneObject BuildView() =>
        Kit.ListRow(
                Kit.Box(104, 88, Kit.Icon(out HG, 84), Kit.Ink(out index, 32)),
                Kit.Amount("icon-crown", out score, 26, onPaper: true),
                Kit.Row().Gap(8).AlignRight().Listing(rewards)
            )
            .Pad(14, 9);
}
