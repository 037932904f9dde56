/*
 * Steps through the free-box sheet, with the day's quota as both position and timer.
 */
namespace Ombrel.Server;

/// <summary>A few boxes a day, each after a longer wait than the last.</summary>
static class FreeBox
{
    const int NoMoreToday = -1;

    /// <summary>
    /// Counts from the day's first catch-up, not from midnight, and needs the new ledger in place.
    /// </summary>
    public static void StartDay(Visit visit) =>
        visit.Today.FreeBoxes.ReadyAt = visit.Now.After(visit.Sheets.FreeBoxes[0].Wait);

    public static object Show(Visit visit) => Describe(visit, []);

    public static object Claim(Visit visit)
    {
        var (quota, ladder) = (visit.Today.FreeBoxes, visit.Sheets.FreeBoxes);
        // Used still counts earlier claims here, so the first claim sets the wait of row 1; after
        // Use has raised it, Used - 1 gives the items of row 0.
        quota.Use(ladder.Count, visit.Now, ladder.ElementAtOrDefault(quota.Used + 1)?.Wait ?? 0);
        return Describe(visit, visit.Give(ladder[quota.Used - 1].Items));
    }

    static object Describe(Visit visit, List<Lot> items) =>
        new
        {
            items,
            continueSeconds = visit.Today.FreeBoxes.Wait(visit.Now),
            totalSeconds = visit.Sheets.FreeBoxes.ElementAtOrDefault(visit.Today.FreeBoxes.Used)?.Wait ?? NoMoreToday,
        };
}
