/*
 * Finds a VIP row by level after capping the level at the number of rows. The cap meets the top
 * row only while levels run from 1 without gaps: with 10 rows, level 12 reads level 10.
 */
namespace Ombrel.Data;

/// <summary>The VIP ladder.</summary>
public sealed class VIPLevelConfig() : KeyedConfig<VIPLevelInfo>(row => new(row), info => info.f_viplv)
{
    /// <summary>A level above the top gives the top row.</summary>
    public override VIPLevelInfo? GetInfo(int sId) => base.GetInfo(Math.Min(sId, Count));
}

public sealed class VIPLevelInfo(SheetRow row = default)
{
    public int f_viplv = row.Int();
    public int f_exp = row.Int();
    public List<ItemStrList> f_reward = row.Items(ItemStrList.Parse, reward => reward.id);
    public int f_gift_id = row.Id(RefersTo.Product);
    public List<ItemStrList> f_privilege = row.Records(ItemStrList.Parse);
}
