/*
 * Opens a seven-day event once the player has reached the stage set in the common table, and
 * unlocks its tasks day by day. Claimed tasks pay an item and a score, and the score in the wallet
 * reaches the score steps, which have rewards of their own. Both overloads of IsReached decide
 * what can be claimed, for the display, the claim hint and the claims alike, and both turn false
 * when the time is up.
 */
namespace Ombrel.Server;

public sealed class SevenDayProgress
{
    /// <summary>0 until the event has opened.</summary>
    public int FirstDay { get; set; }
    public SortedSet<int> Tasks { get; init; } = [];
    public SortedSet<int> ScoreSteps { get; init; } = [];
}

/// <summary>A new player's week of tasks. Its clock waits until the player is far enough to see it.</summary>
static class SevenDays
{
    const int Length = 7; // days

    public static void OpenWhenDue(Visit visit)
    {
        // FirstDay is written only while it is 0, so later calls cannot restart the clock.
        if (visit.Account.SevenDays.FirstDay == 0 && visit.FurthestStage >= visit.Common.sevenTaskOpen)
            visit.Account.SevenDays.FirstDay = visit.Now.Day;
    }

    public static int SecondsLeft(Visit visit) => visit.Now.SecondsUntilDay(FirstDay(visit) + Length);

    public static bool HasClaim(Visit visit)
    {
        var progress = visit.Account.SevenDays;
        return visit.Tables._sevenTaskConfig.lists.Any(task =>
                IsReached(visit, task) && !progress.Tasks.Contains(task.index)
            )
            || visit.Tables._sevenRewardConfig.Rows.Any(step =>
                IsReached(visit, step) && !progress.ScoreSteps.Contains(step.index)
            );
    }

    public static object Show(Visit visit) =>
        new
        {
            active7RateReward = visit.Account.SevenDays.ScoreSteps,
            taskList = visit.Tables._sevenTaskConfig.lists.Select(task => new
            {
                dayNum = task.day,
                mission = task.missionId,
                num = Math.Min(Progress(visit, task), task.targetNumber),
                state = Wire.StateOf(IsReached(visit, task), visit.Account.SevenDays.Tasks.Contains(task.index)),
            }),
            active7DayRate = visit.Amount(ItemId.SevenDayScore),
            dayNum = Day(visit),
            remainTime = SecondsLeft(visit),
        };

    public static object ClaimTask(Visit visit, Body body)
    {
        var task = Refusal.UnlessFound(visit.Tables._sevenTaskConfig.GetInfo(body.Int("index")));
        // Claims are recorded by index, while progress is looked up by taskId, so the two must not
        // be swapped.
        Refusal.UnlessFirstClaim(visit.Account.SevenDays.Tasks, task.index, IsReached(visit, task));
        return visit.Award(new Lot(task.itemId, task.itemNum), new Lot(ItemId.SevenDayScore, task.scoreNum));
    }

    public static object ClaimScoreStep(Visit visit, Body body)
    {
        var step = Refusal.UnlessFound(visit.Tables._sevenRewardConfig.GetInfo(body.Int("index")));
        // The score is compared and not spent, so one total can reach several steps.
        Refusal.UnlessFirstClaim(visit.Account.SevenDays.ScoreSteps, step.index, IsReached(visit, step));
        return visit.Award(step.awardList);
    }

    /// <summary>
    /// Before the opening, today stands in for the first day, so Day gives 1 and the full seven
    /// days remain.
    /// </summary>
    static int FirstDay(Visit visit) => visit.Account.SevenDays.FirstDay is > 0 and var day ? day : visit.Now.Day;

    /// <summary>
    /// Opened on day 100, the event is at day 1 on 100 and at day 7 on 106. From 107 on the clamp
    /// holds it at 7, and SecondsLeft is what ends the claims.
    /// </summary>
    static int Day(Visit visit) => Math.Clamp(visit.Now.Day - FirstDay(visit) + 1, 1, Length);

    /// <summary>
    /// The seven-day list falls to the lifetime deeds in Tasks.Progress, so what the player did
    /// before the opening counts too.
    /// </summary>
    static int Progress(Visit visit, SevenTaskInfo task) => visit.Progress(TaskList.SevenDay, task.taskId);

    static bool IsReached(Visit visit, SevenTaskInfo task) =>
        SecondsLeft(visit) > 0 && task.day <= Day(visit) && Progress(visit, task) >= task.targetNumber;

    static bool IsReached(Visit visit, SevenRewardInfo step) =>
        SecondsLeft(visit) > 0 && visit.Amount(ItemId.SevenDayScore) >= step.scoreNum;
}
