/*
 * Runs an event in rounds of ActivityDays: deeds complete tasks, tasks pay out items, and Exchange
 * trades items for others up to a limit per row. The round stored on the account holds the deeds,
 * the claims and the purchases. CatchUp has to run before the other methods, since they use the
 * stored round without asking whether its period is over.
 */
namespace Ombrel.Server;

public sealed class ActivityRound
{
    public int FirstDay { get; init; }
    public Dictionary<Deed, int> Deeds { get; init; } = [];
    public SortedSet<int> Tasks { get; init; } = [];
    /// <summary>
    /// Trades made in this round, by the id of the exchange row. A row without an entry counts as
    /// zero.
    /// </summary>
    public Dictionary<int, int> Exchanged { get; init; } = [];
    public SortedSet<int> Gifts { get; init; } = [];
}

/// <summary>The recurring event whose tasks earn a score to exchange. The score lapses with its round.</summary>
static class Activity
{
    public static void CatchUp(Visit visit)
    {
        if (!Period(visit).Replaces(visit.Account.Activity.FirstDay, visit.Now))
            return;
        visit.Account.Activity = new() { FirstDay = Period(visit).FirstDay };
        // The score lies in the wallet and not in the round, so replacing the round alone would
        // leave it to be spent in the next one.
        visit.Account.Wallet.Remove(ItemId.ActivityScore);
    }

    public static Product? AsProduct(Visit visit, int payId)
    {
        var bought = visit.Account.Activity.Gifts;
        // Null means that payId is no gift of this event. The round's own set decides whether the
        // gift is still for sale, and the callback enters the purchase there, so a gift can be
        // bought again after CatchUp starts a new round.
        return visit.Tables._activityGiftConfig.GetInfo(payId) is { } gift
            ? Product.Of(visit, gift.awardList, !bought.Contains(payId), () => bought.Add(payId))
            : null;
    }

    public static object ShowGifts(Visit visit) =>
        new { buyList = visit.Account.Activity.Gifts, continueSeconds = SecondsLeft(visit) };

    public static object ShowTasks(Visit visit) =>
        new
        {
            tasks = visit.Tables._activityTaskConfig.Rows.Select(task =>
                Tasks.Describe(task.id, Progress(visit, task), task.value, visit.Account.Activity.Tasks)
            ),
            continueSeconds = SecondsLeft(visit),
            activeTaskRate = visit.Amount(ItemId.ActivityScore),
        };

    public static object ShowExchange(Visit visit) =>
        new
        {
            exchangeList = visit.Tables._activityExchangeConfig.Rows.Select(row =>
            {
                var buyCnt = visit.Account.Activity.Exchanged.GetValueOrDefault(row.id);
                // Being able to pay stands for "reached" and a used-up limit for "claimed", so a
                // row shares the state codes of the tasks.
                var affordable = visit.Amount(row.payItemId) >= row.payItemNum;
                return new
                {
                    index = row.id,
                    buyCnt,
                    state = Wire.StateOf(affordable, buyCnt >= row.exchangeLimit),
                };
            }),
            continueSeconds = SecondsLeft(visit),
            activeTaskRate = visit.Amount(ItemId.ActivityScore),
        };

    public static object ClaimTask(Visit visit, Body body)
    {
        var task = Refusal.UnlessFound(visit.Tables._activityTaskConfig.GetInfo(body.Int("taskId")));
        Refusal.UnlessFirstClaim(visit.Account.Activity.Tasks, task.id, Progress(visit, task) >= task.value);
        return visit.Award(new Lot(task.awardItemId, task.awardItemNum));
    }

    public static object Exchange(Visit visit, Body body)
    {
        var row = Refusal.UnlessFound(visit.Tables._activityExchangeConfig.GetInfo(body.Int("index")));
        var exchanged = visit.Account.Activity.Exchanged;
        // The count includes this trade before the limit is tested: with a limit of 3, the third
        // trade makes 3 and passes, and the fourth makes 4 and is refused.
        exchanged[row.id] = exchanged.GetValueOrDefault(row.id) + 1;
        Refusal.Unless(exchanged[row.id] <= row.exchangeLimit, Refused.LimitReached);
        visit.Take(row.payItemId, row.payItemNum);
        return visit.Award(new Lot(row.targetItemId, row.targetItemNum));
    }

    /// <summary>
    /// Counts this round's deeds, except that Tasks.Progress reads cleared stages and role level
    /// from the account as it stands, so tasks of those types can be complete on a round's first
    /// day.
    /// </summary>
    static int Progress(Visit visit, ActivityTaskInfo task) => visit.Progress(TaskList.Activity, task.taskType);

    static Period Period(Visit visit) => visit.Now.Every(visit.Sheets.Rules.ActivityDays);

    static int SecondsLeft(Visit visit) => visit.Now.SecondsUntilDay(Period(visit).EndDay);
}
