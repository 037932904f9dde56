namespace Ombrel.Server;

/// <summary>The privileges that the server applies; the client applies the others.</summary>
enum VipPrivilege
{
    OfflineGold = 1,
    OfflineExperience = 2,
    SignInFactor = 7,
    BoxTimeCut = 9,
}

/// <summary>The ladder that money climbs: a reward, a gift on sale and an announcement for each level.</summary>
static class Vip
{
    const int Reward = 0;
    const int Gift = 1;
    const int Announcement = 2;

    public static int Level(Visit visit) =>
        visit.Tables.vipLevelConfig.Rows.Count(level => level.f_exp <= visit.Account.Purchases.VipExperience);

    public static int Privilege(Visit visit, VipPrivilege privilege) =>
        visit.Tables.vipLevelConfig.GetInfo(Level(visit))?.f_privilege.Find(entry => entry.id == (int)privilege)?.num
        ?? 0;

    public static Product? AsProduct(Visit visit, PayInfo pay)
    {
        if (
            visit.Tables.vipLevelConfig.Rows.FirstOrDefault(row => row.f_gift_id == pay.id)
            is not { f_viplv: var level }
        )
            return null;
        var bought = visit.Account.Purchases.VipGifts;
        object Deliver()
        {
            bought.Add(level);
            return Reply(visit, Lot.Of(pay.awardList));
        }
        return new(level <= Level(visit) && !bought.Contains(level), Deliver, IsFetched: true);
    }

    public static object Show(Visit visit) =>
        new
        {
            activated = visit.Account.Purchases.VipExperience > 0,
            currentExp = visit.Account.Purchases.VipExperience,
            currentLevel = Level(visit),
            pickedRecords = Records(visit),
        };

    public static object Claim(Visit visit, Body body)
    {
        var (level, type) = (body.Int("level", min: 1), body.Int("pickupType", Reward, Announcement));
        Refusal.Unless(level <= Level(visit));
        var (row, purchases) = (visit.Tables.vipLevelConfig[level], visit.Account.Purchases);
        switch (type)
        {
            case Gift:
                return Payments.HandOver(visit, row.f_gift_id);
            case Reward:
                Refusal.UnlessFirstClaim(purchases.VipRewards, level);
                return Reply(visit, row.f_reward.Select(entry => new Lot(entry.id, entry.num)));
            default:
                purchases.VipAnnounced.Add(level);
                return Reply(visit, []);
        }
    }

    static object Reply(Visit visit, IEnumerable<Lot> goods) =>
        new { pickedRecords = Records(visit), items = visit.Give(goods) };

    static object Records(Visit visit)
    {
        var (purchases, reached) = (visit.Account.Purchases, Level(visit));
        return visit.Tables.vipLevelConfig.Rows.Select(row => new
        {
            giftId = row.f_gift_id,
            level = row.f_viplv,
            expPickupStatus = Wire.StateOf(row.f_viplv <= reached, purchases.VipRewards.Contains(row.f_viplv)),
            giftPickupStatus = Wire.StateOf(row.f_viplv <= reached, purchases.VipGifts.Contains(row.f_viplv)),
            vipUpLvTip = row.f_viplv <= reached && !purchases.VipAnnounced.Contains(row.f_viplv) ? 1 : 0,
        });
    }
}
