/*
 * Checks the task, sign-in and achievement tables, above all that no score ladder asks for more
 * than its tasks can give. That limit is found by adding up the scores of all the tasks, so a
 * change to a task can bring a finding in the rewards. Findings go to the ContentCheck that is
 * passed in.
 */
namespace Ombrel.Dev;

/// <summary>Tasks, their score ladders, achievements and sign-in.</summary>
public sealed class TaskTableRules : IContentRules
{
    const int Days = 7;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        check.HasRows(tables._signInConfig, "id", ContentCheck.Ids(1, Days));
        check.GapFree(tables._activityTaskConfig, "id");
        check.GapFree(tables._activityExchangeConfig, "id");

        var chests = tables._dailyRewardConfig;
        // With awards of 20, 30 and 50 the sum is 100: a chest at 100 passes and one at 120 fails.
        var points = tables._dailyTaskConfig.Rows.Sum(task => task.award.number);
        check.GapFree(tables._dailyTaskConfig, "id");
        check.GapFree(chests, "id");
        check.Rising(chests, "value", chest => chest.value);
        check.Each(chests, "value", chest => chest.value <= points, $"all daily tasks together give only {points}");

        var (week, steps) = (tables._sevenTaskConfig, tables._sevenRewardConfig);
        var score = week.lists.Sum(task => task.scoreNum);
        // The sorted days must equal 1 to 7 exactly, so an extra day 8 fails just as a missing day
        // does.
        check.Require(
            week,
            "day",
            week.Keys.Order().SequenceEqual(ContentCheck.Ids(1, Days)),
            $"days 1 to {Days} need tasks"
        );
        check.Rising(week, "index", task => task.index);
        check.GapFree(steps, "index");
        check.Rising(steps, "scoreNum", step => step.scoreNum);
        check.Each(steps, "scoreNum", step => step.scoreNum <= score, $"all tasks together give only {score}");

        var achievements = tables._achievementConfig;
        foreach (var kind in ContentCheck.Ids(1, achievements.GetTaskIndexNum()))
            check.Require(
                achievements,
                "taskType",
                achievements.GetInfoList(kind).Count > 0,
                $"kind {kind} has no steps"
            );
        check.Rising(achievements, "value", step => step.value, step => step.taskType);
    }
}
