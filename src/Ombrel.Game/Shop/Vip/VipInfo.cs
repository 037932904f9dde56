/*
 * Joins each row of the VIP level table with the player's experience and claim record, so that a
 * page can be drawn from one value.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One level of the VIP ladder as it stands for this player.</summary>
/// <param name="Previous">The level below; none for the first.</param>
public sealed record VipInfo(VIPLevelInfo Row, VIPLevelInfo? Previous, int nowVipEXP, PickedRecordsData Picked)
{
    public int Level => Row.f_viplv;
    public int allVipExp => Row.f_exp;
    public bool IsReached => nowVipEXP >= allVipExp;
    public List<PropItem> Gift => Tables._payConfig[Row.f_gift_id].awardList.ToPropItems();

    public static Sprite BadgeOf(int level) => $"vip-badge-{level}";

    public static IEnumerable<PropItem> RewardOf(VIPLevelInfo row) =>
        row.f_reward.Select(entry => new PropItem(entry.id, entry.num));

    /// <summary>
    /// Claim records are matched to rows by index, not by level number, so both lists must keep the
    /// same order. Index -1 yields null for the first level's Previous, and a missing claim record
    /// becomes an empty one.
    /// </summary>
    public static IEnumerable<VipInfo> Ladder(VipData vipData)
    {
        var rows = Tables.vipLevelConfig.lists;
        return rows.Select(
            (row, i) =>
                new VipInfo(
                    row,
                    rows.ElementAtOrDefault(i - 1),
                    vipData.currentExp,
                    vipData.pickedRecordsData.ElementAtOrDefault(i) ?? new()
                )
        );
    }
}
