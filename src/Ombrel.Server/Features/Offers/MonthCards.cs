namespace Ombrel.Server;

/// <summary>The two cards with their daily diamonds and privileges.</summary>
static class MonthCards
{
    const int OfflineBonus = 1;

    /// <summary>Card 1 has the next pay id, card 2 the one after.</summary>
    const int PayIdBase = 202;

    public static bool HasClaim(Visit visit) =>
        Running(visit).Any(card => !visit.Today.MonthCards.Contains(card.index));

    public static int OfflinePercent(Visit visit) =>
        Running(visit)
            .SelectMany(card => card.awardList)
            .Where(perk => perk.itemId == OfflineBonus)
            .Sum(perk => perk.number);

    public static Product? AsProduct(Visit visit, PayInfo pay) =>
        visit.Tables._monthConfig.GetInfo(pay.id - PayIdBase) is { index: var card }
            ? Product.Of(
                visit,
                pay.awardList,
                onSale: DaysLeft(visit, card) == 0,
                () => visit.Account.Purchases.MonthCardEnds[card] = visit.Now.Day + visit.Sheets.Rules.MonthCardDays
            )
            : null;

    public static object Show(Visit visit) =>
        new
        {
            activeMonthCard1 = DaysLeft(visit, 1) > 0,
            daysMonCard1 = DaysLeft(visit, 1),
            pickTodayMonCard1 = visit.Today.MonthCards.Contains(1),
            activeMonthCard2 = DaysLeft(visit, 2) > 0,
            daysMonCard2 = DaysLeft(visit, 2),
            pickTodayMonCard2 = visit.Today.MonthCards.Contains(2),
        };

    public static object Claim(Visit visit, Body body)
    {
        var card = Refusal.UnlessFound(visit.Tables._monthConfig.GetInfo(body.Int("mothType")));
        Refusal.UnlessFirstClaim(visit.Today.MonthCards, card.index, DaysLeft(visit, card.index) > 0);
        return visit.Award(new Lot(ItemId.Diamond, card.diamondAward));
    }

    static IEnumerable<MonthInfo> Running(Visit visit) =>
        visit.Tables._monthConfig.Rows.Where(card => DaysLeft(visit, card.index) > 0);

    static int DaysLeft(Visit visit, int card) =>
        Math.Max(0, visit.Account.Purchases.MonthCardEnds.GetValueOrDefault(card) - visit.Now.Day);
}
