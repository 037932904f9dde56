/*
 * Compares lifelong progress with the steps of the achievement table. The steps of one task type
 * share a single progress value and differ in the value they ask for; the ids of claimed steps are
 * kept in the account, across days.
 */
namespace Ombrel.Server;

/// <summary>Lifelong ladders of deeds.</summary>
static class Achievements
{
    public static bool HasClaim(Visit visit) =>
        visit.Tables._achievementConfig.Rows.Any(step =>
            IsReached(visit, step) && !visit.Account.Achievements.Contains(step.id)
        );

    /// <summary>
    /// Groups the steps by task type, so progress is stated once per line, beside the claimed ids
    /// of that line.
    /// </summary>
    public static object Show(Visit visit) =>
        new
        {
            achieves = visit
                .Tables._achievementConfig.Rows.GroupBy(step => step.taskType, step => step.id)
                .Select(line => new
                {
                    taskType = line.Key,
                    currentValue = visit.Progress(TaskList.Achievement, line.Key),
                    pickedList = line.Where(visit.Account.Achievements.Contains),
                }),
        };

    /// <summary>
    /// The checks come before the award, so a refused claim gives nothing.
    /// </summary>
    public static object Claim(Visit visit, Body body)
    {
        var step = Refusal.UnlessFound(visit.Tables._achievementConfig.GetInfo(body.Int("taskId")));
        Refusal.UnlessFirstClaim(visit.Account.Achievements, step.id, IsReached(visit, step));
        return visit.Award(Lot.Of(step.award));
    }

    static bool IsReached(Visit visit, AchievementInfo step) =>
        visit.Progress(TaskList.Achievement, step.taskType) >= step.value;
}
