namespace Ombrel.Server;

/// <summary>Packs that return each day, week and month, and the rewards for buying a daily one on several days.</summary>
static class GiftPages
{
    const int Daily = 1;
    const int Weekly = 2;
    const int Monthly = 3;

    const int ForMoney = 1;

    public static void CatchUp(Visit visit)
    {
        var pages = visit.Account.Purchases.GiftPages;
        foreach (var id in (int[])[Daily, Weekly, Monthly])
            if (Period(visit, id).Replaces(pages.Ensure(id).FirstDay, visit.Now))
                pages[id] = new() { FirstDay = Period(visit, id).FirstDay };
    }

    public static bool HasClaim(Visit visit)
    {
        var purchases = visit.Account.Purchases;
        return Packs(visit).Any(pack => pack.payType != ForMoney && !Taken(visit, pack.pageId).Contains(pack.id))
            || visit
                .Sheets.Rules.RechargeDays.Except(purchases.RechargeRewards)
                .Any(day => day <= purchases.RechargeDays);
    }

    public static Product? AsProduct(Visit visit, int payId) =>
        Packs(visit).FirstOrDefault(pack => pack.id == payId && pack.payType == ForMoney) is { } pack
            ? new(!Taken(visit, pack.pageId).Contains(payId), () => Take(visit, pack))
            : null;

    public static object Show(Visit visit)
    {
        object Page(int id) =>
            new { offsetSeconds = visit.Now.SecondsUntilDay(Period(visit, id).EndDay), id = Taken(visit, id) };
        return new
        {
            dayNum = visit.Account.Purchases.RechargeDays,
            dayReward = visit.Account.Purchases.RechargeRewards,
            day = Page(Daily),
            week = Page(Weekly),
            month = Page(Monthly),
        };
    }

    public static object TakeUnpaid(Visit visit, Body body)
    {
        var id = body.Int("fIndex");
        return Take(
            visit,
            Refusal.UnlessFound(Packs(visit).FirstOrDefault(pack => pack.id == id && pack.payType != ForMoney))
        );
    }

    public static object ClaimRechargeDay(Visit visit, Body body)
    {
        var (day, purchases) = (body.Int("dayNum"), visit.Account.Purchases);
        var position = visit.Sheets.Rules.RechargeDays.IndexOf(day);
        Refusal.UnlessFirstClaim(purchases.RechargeRewards, day, position >= 0 && day <= purchases.RechargeDays);
        return visit.Award(Lot.Of(visit.Common.giftReward[position]));
    }

    static object Take(Visit visit, GiftInfo pack)
    {
        Refusal.UnlessFirstClaim(Taken(visit, pack.pageId), pack.id);
        if (pack is { payType: ForMoney, pageId: Daily } && !visit.Today.CountedAsRechargeDay)
        {
            visit.Today.CountedAsRechargeDay = true;
            visit.Account.Purchases.RechargeDays++;
        }

        // A pack counts its gold in hours of offline earnings.
        var hourly = OfflineEarnings.Rates(visit).goldEarn;
        var goods = Lot.Of(pack.awardList).Select(lot => lot.Id == ItemId.Gold ? lot.Times(hourly) : lot);
        return new { items = visit.Give(goods), buyDayGiftCount = visit.Account.Purchases.RechargeDays };
    }

    static IEnumerable<GiftInfo> Packs(Visit visit) =>
        visit.Tables._giftConfig.Rows.Where(pack => pack.giftType == Enums.GiftType.Permanent);

    static SortedSet<int> Taken(Visit visit, int page) => visit.Account.Purchases.GiftPages[page].Taken;

    static Period Period(Visit visit, int page) =>
        page == Monthly ? visit.Now.Month : visit.Now.Every(page == Weekly ? 7 : 1);
}
