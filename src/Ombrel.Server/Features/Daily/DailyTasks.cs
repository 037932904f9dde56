/*
 * Runs two layers of claims over the current day. A task is claimable once its progress reaches
 * its value; claimed tasks add up to points, and these make chests claimable. Both sets of claimed
 * ids live in the day's ledger, so a new day clears tasks, points and chests together.
 */
namespace Ombrel.Server;

/// <summary>The day's tasks, whose points open chests.</summary>
static class DailyTasks
{
    /// <summary>
    /// Finished but unclaimed tasks add no points yet, so a chest may become claimable only after a
    /// task is claimed.
    /// </summary>
    public static bool HasClaim(Visit visit) =>
        visit.Tables._dailyTaskConfig.Rows.Any(task =>
            Progress(visit, task) >= task.value && !visit.Today.Tasks.Contains(task.id)
        )
        || visit.Tables._dailyRewardConfig.Rows.Any(chest =>
            Points(visit) >= chest.value && !visit.Today.TaskChests.Contains(chest.id)
        );

    public static object Show(Visit visit) =>
        new
        {
            tasks = visit.Tables._dailyTaskConfig.Rows.Select(task =>
                Tasks.Describe(task.id, Progress(visit, task), task.value, visit.Today.Tasks)
            ),
            offsetSecond = visit.Now.SecondsToMidnight,
            activeRate = Points(visit),
            activeRateRewards = visit.Today.TaskChests,
        };

    public static object Claim(Visit visit, Body body)
    {
        var task = Refusal.UnlessFound(visit.Tables._dailyTaskConfig.GetInfo(body.Int("taskId")));
        Refusal.UnlessFirstClaim(visit.Today.Tasks, task.id, Progress(visit, task) >= task.value);
        return visit.Award(Lot.Of(task.award));
    }

    /// <summary>
    /// The request's fIndex is looked up as the chest's id in the table.
    /// </summary>
    public static object ClaimChest(Visit visit, Body body)
    {
        var chest = Refusal.UnlessFound(visit.Tables._dailyRewardConfig.GetInfo(body.Int("fIndex")));
        Refusal.UnlessFirstClaim(visit.Today.TaskChests, chest.id, Points(visit) >= chest.value);
        return visit.Award(chest.awardList);
    }

    static int Progress(Visit visit, DailyTaskInfo task) => visit.Progress(TaskList.Daily, task.taskType);

    /// <summary>
    /// Derived from the claimed ids and not stored: claimed tasks with award numbers 10 and 20 make
    /// 30 points, enough for a chest at 30 but not one at 40.
    /// </summary>
    static int Points(Visit visit) =>
        visit
            .Tables._dailyTaskConfig.Rows.Where(task => visit.Today.Tasks.Contains(task.id))
            .Sum(task => task.award.number);
}
