/*
 * Pays for time away, measured from the account's OfflineSince and capped at the stage's maxTime.
 * Claim pays for that time and restarts it, while ClaimQuick pays for a fixed time under daily
 * quotas and leaves OfflineSince alone. Both get their lots from Earned, which Show uses for its
 * preview.
 */
namespace Ombrel.Server;

/// <summary>Gold and experience by the hour, at the rates of the furthest stage.</summary>
static class OfflineEarnings
{
    const int ShortestClaim = 600; // seconds

    /// <summary>The guide makes a new player claim, so there must be something to claim from the start.</summary>
    public static void Found(Visit visit) =>
        visit.Account.OfflineSince = visit.Now.After(-visit.Sheets.Rules.OfflineHeadStart);

    /// <summary>
    /// Read anew at each call, so reaching a further stage also raises the pay for time already
    /// waited.
    /// </summary>
    public static OfflineInfo Rates(Visit visit) => visit.Tables._offlineConfig[visit.FurthestStage];

    public static bool IsFull(Visit visit) => Seconds(visit) >= (int)Rates(visit).maxTime;

    public static object Show(Visit visit)
    {
        visit.Account.OfflineSince = Math.Min(visit.Account.OfflineSince, visit.Now.Millis); // the clock may have been set back
        return new
        {
            items = Earned(visit, Seconds(visit)),
            offlineSeconds = Seconds(visit),
            quick_free = visit.Today.QuickByAd.Left(visit.Common.adFastOfflineNum),
            quick_num = visit.Today.QuickByStamina.Left(visit.Common.fastOfflineNum),
        };
    }

    public static object Claim(Visit visit)
    {
        // Must be read before OfflineSince is reset, or the claim would pay for no time.
        var seconds = Seconds(visit);
        Refusal.Unless(seconds >= ShortestClaim, Refused.AlreadyDone);
        visit.Account.OfflineSince = visit.Now.Millis;
        visit.Count(Deed.OfflineClaims);
        return visit.Award(Earned(visit, seconds));
    }

    public static object ClaimQuick(Visit visit, Body body)
    {
        if (body.Bool("isFree"))
            visit.Today.QuickByAd.Use(visit.Common.adFastOfflineNum, visit.Now);
        else
        {
            // The quota goes first, so a spent limit refuses the claim before any stamina is
            // taken.
            visit.Today.QuickByStamina.Use(visit.Common.fastOfflineNum, visit.Now);
            visit.Take(ItemId.Stamina, visit.Common.fastOfflinePowPay);
        }
        visit.Count(Deed.QuickEarnings);
        return visit.Award(Earned(visit, (int)Rates(visit).fastEarningTime));
    }

    static int Seconds(Visit visit) =>
        Math.Min(visit.Now.SecondsSince(visit.Account.OfflineSince), (int)Rates(visit).maxTime);

    /// <summary>
    /// Only whole steps are paid, rounded down. With 120 gold an hour, 60-second steps and 10
    /// percent bonus, 630 seconds count as 600 and give 120 * 110 * 600 / 360000 = 22.
    /// </summary>
    static List<Lot> Earned(Visit visit, int seconds)
    {
        var rates = Rates(visit);
        // The lower bound of 1 avoids a division by zero when stepTime is below one.
        var wholeSteps = seconds - seconds % Math.Max(1, (int)rates.stepTime);
        Lot Earn(int itemId, int hourly, VipPrivilege bonus)
        {
            // The long 100L makes the whole product below 64-bit, which could overflow an int.
            var percent = 100L + MonthCards.OfflinePercent(visit) + Vip.Privilege(visit, bonus);
            return new(itemId, (int)(hourly * percent * wholeSteps / (100 * 3600)));
        }

        // Merge also drops lots of zero, so a very short time lists no items.
        return Lot.Merge([
            Earn(ItemId.Gold, rates.goldEarn, VipPrivilege.OfflineGold),
            Earn(ItemId.RoleExp, rates.expEarn, VipPrivilege.OfflineExperience),
        ]);
    }
}
