namespace Ombrel.Server;

/// <summary>The gift that can be bought once, and the days of goods that follow it.</summary>
static class FirstGift
{
    const int PayId = 301;

    /// <summary>The badge stays only until the player has bought anything at all.</summary>
    public static bool IsNews(Visit visit) =>
        visit.FurthestStage >= visit.Common.firstGiftOpen && visit.Account.Purchases.Ever.Count == 0;

    public static Product? AsProduct(Visit visit, PayInfo pay) =>
        pay.id == PayId
            ? Product.Of(
                visit,
                pay.awardList,
                !IsBought(visit),
                () => visit.Account.Purchases.FirstGiftDay = visit.Now.Day
            )
            : null;

    public static object Show(Visit visit) =>
        new
        {
            canPickedFirstGift = IsBought(visit),
            stateList = visit.Tables._firstGiftConfig.Keys.Select(index => new
            {
                index,
                state = Wire.StateOf(IsReached(visit, index), visit.Account.Purchases.FirstGiftDays.Contains(index)),
            }),
        };

    public static object ClaimDay(Visit visit, Body body)
    {
        var day = Refusal.UnlessFound(visit.Tables._firstGiftConfig.GetInfo(body.Int("index")));
        Refusal.UnlessFirstClaim(visit.Account.Purchases.FirstGiftDays, day.index, IsReached(visit, day.index));
        return visit.Award(day.awardList);
    }

    static bool IsBought(Visit visit) => visit.Account.Purchases.Ever.Contains(PayId);

    static bool IsReached(Visit visit, int day) =>
        IsBought(visit) && visit.Now.Day - visit.Account.Purchases.FirstGiftDay + 1 >= day;
}
