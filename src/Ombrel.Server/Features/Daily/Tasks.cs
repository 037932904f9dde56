namespace Ombrel.Server;

/// <summary>What the four task lists share.</summary>
static class Tasks
{
    /// <summary>Daily tasks count today's deeds, event tasks this round's, and the others a lifetime's.</summary>
    public static int Progress(this Visit visit, TaskList list, int type)
    {
        var account = visit.Account;
        var deeds = list switch
        {
            TaskList.Daily => account.Today.Deeds,
            TaskList.Activity => account.Activity.Deeds,
            _ => account.Deeds,
        };
        return visit.Sheets.Tasks[type] switch
        {
            Deed.StagesCleared => account.Stages.Records.Values.Count(best => best.Cleared),
            Deed.RoleLevel => account.RoleLevel,
            var deed => deeds.GetValueOrDefault(deed),
        };
    }

    public static object Describe(int taskId, int progress, int target, SortedSet<int> claimed) =>
        new
        {
            taskId,
            state = Wire.StateOf(progress >= target, claimed.Contains(taskId)),
            currentValue = Math.Min(progress, target),
        };
}
