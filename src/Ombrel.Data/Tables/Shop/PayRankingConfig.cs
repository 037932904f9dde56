namespace Ombrel.Data;

/// <summary>The reward tiers of the spending leaderboard.</summary>
public sealed class PayRankingConfig() : KeyedConfig<PayRankingInfo>(row => new(row), info => info.f_index);

public sealed class PayRankingInfo(SheetRow row = default)
{
    public int f_index = row.Int();

    /// <summary>First and last rank of the tier.</summary>
    public List<string> f_rankingList = [.. row.Text().Split('/')];

    public int f_require = row.Int();
    public List<PayRankingReward> payRankingRewardList = row.Items(PayRankingReward.Parse, reward => reward.id);
}
