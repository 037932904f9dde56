/*
 * Sells spins of a wheel that multiplies a fixed prize, with the count of spins kept per round on
 * the account. AsProduct offers the spin while the count is below the player's allowance, and its
 * delivery calls Spin, which gives the prize and raises the count. CatchUp has to run before
 * either, or the spins of a past round would still count.
 */
namespace Ombrel.Server;

public sealed class TurntableRound
{
    public int FirstDay { get; init; }
    public int Spins { get; set; }
}

/// <summary>One paid spin per round, and a second for high VIP levels.</summary>
static class Turntable
{
    public const int PayId = 801;

    // The dialog offers the VIP spin only when exactly one ordinary spin is allowed.
    const int OrdinarySpins = 1;
    const int VipSpins = 1;
    const int VipLevelNeeded = 3;

    public static void CatchUp(Visit visit)
    {
        if (Period(visit).Replaces(visit.Account.Turntable.FirstDay, visit.Now))
            visit.Account.Turntable = new() { FirstDay = Period(visit).FirstDay };
    }

    public static Product? AsProduct(Visit visit, PayInfo pay)
    {
        // VIP level 2 allows one spin and level 3 allows two. The level is read at each offer, so
        // a player who rises during the round gains the second spin at once.
        var allowed = OrdinarySpins + (Vip.Level(visit) >= VipLevelNeeded ? VipSpins : 0);
        return pay.id == PayId
            ? new(visit.Account.Turntable.Spins < allowed, () => Spin(visit), IsFetched: true)
            : null;
    }

    public static object Show(Visit visit) =>
        new
        {
            configPickedTimes = OrdinarySpins,
            itemId = Prize(visit).Id,
            currentPickedTimes = visit.Account.Turntable.Spins,
            baseNum = Prize(visit).Num,
            vipLevel = Vip.Level(visit),
            vipPickedTimes = VipSpins,
            activityStart = visit.Now.StartOf(Period(visit).FirstDay).ToString(),
            activityEnd = visit.Now.StartOf(Period(visit).EndDay).ToString(),
        };

    /// <summary>The reply lists the base prize, which the client multiplies for itself.</summary>
    static object Spin(Visit visit)
    {
        var multiple = visit
            .Luck("turntable")
            .Pick(visit.Tables._turntableConfig.Rows, row => row.f_probability)
            .f_multiple;
        // A base prize of 10 with a multiple of 3 gives 30, while the reply says 10 and 3. Sending
        // the multiplied lot would make the client multiply twice.
        visit.Give(Prize(visit).Times(multiple));
        return new
        {
            currentPickedTimes = ++visit.Account.Turntable.Spins,
            multiple,
            items = new[] { Prize(visit) },
        };
    }

    /// <summary>
    /// Only the first entry of the pay row's award list is the prize, so that list must not be
    /// empty.
    /// </summary>
    static Lot Prize(Visit visit) => Lot.Of(visit.Tables._payConfig[PayId].awardList[0]);

    static Period Period(Visit visit) => visit.Now.Every(visit.Sheets.Rules.TurntableDays);
}
