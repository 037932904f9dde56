namespace Ombrel.Server;

/// <summary>Stamina regenerates up to its maximum; only items take it beyond.</summary>
static class Stamina
{
    const int ByAd = 1;
    const int ByDiamonds = 2;

    public static void Regenerate(Visit visit)
    {
        var (account, step) = (visit.Account, visit.Common.strengthRecoverTime);
        if (Missing(visit) == 0)
            return;

        account.StaminaSince = Math.Min(account.StaminaSince, visit.Now.Millis); // the clock may have been set back
        var points = Math.Min(Missing(visit), visit.Now.SecondsSince(account.StaminaSince) / step);
        account.StaminaSince += points * step * 1000L;
        visit.Give(new Lot(ItemId.Stamina, points));
    }

    public static void BeforeSpending(Visit visit)
    {
        if (Missing(visit) == 0)
            visit.Account.StaminaSince = visit.Now.Millis;
    }

    public static int SecondsToNextPoint(Visit visit)
    {
        var step = visit.Common.strengthRecoverTime;
        return Missing(visit) == 0 ? step : visit.Now.SecondsUntil(visit.Account.StaminaSince + step * 1000L);
    }

    public static object TopUp(Visit visit, Body body)
    {
        var (today, common) = (visit.Today, visit.Common);
        if (body.Int("type", ByAd, ByDiamonds) == ByAd)
        {
            today.StaminaByAd.Use(common.strengthAdBuyNum, visit.Now);
            visit.Give(new Lot(ItemId.Stamina, Math.Min(common.strengthAdBuyValue, Missing(visit))));
        }
        else
        {
            today.StaminaByDiamonds.Use(common.strengthBuyNum, visit.Now);
            visit.Take(ItemId.Diamond, common.strengthBuyPay);
            visit.Give(new Lot(ItemId.Stamina, common.strengthBuyValue));
        }
        visit.Count(Deed.StaminaTopUps);
        return new
        {
            buyStrengthAdCnt = today.StaminaByAd.Left(common.strengthAdBuyNum),
            buyDiamondCnt = today.StaminaByDiamonds.Left(common.strengthBuyNum),
        };
    }

    static int Missing(Visit visit) => Math.Max(0, visit.Common.maxStrength - visit.Amount(ItemId.Stamina));
}
