/*
 * Tracks how far each achievement type has got and which of its steps were claimed. A server reply
 * replaces the whole dictionary and then raises OnAchievementsLoaded, while SetAchievementRecord
 * adds claims to it between replies. The red point compares these records with the steps in the
 * achievement table.
 */
namespace Ombrel.Game;

partial class TaskDataMgr
{
    public OrderedDictionary<int, AchievementRecord> achievementDic = [];

    public readonly Signal OnAchievementsLoaded = new();

    public void LoadingAchievemtData(string bodyStr)
    {
        achievementDic = JsonTree
            .Parse(bodyStr)["achieves"]
            .Map(AchievementRecord.Read)
            .KeepLastBy(record => record.taskType);
        OnAchievementsLoaded.Raise();
    }

    public OrderedDictionary<int, AchievementRecord> GetAchievementRecordDic() => achievementDic;

    /// <summary>
    /// A type without a record gets an empty one that stays in the dictionary, so a claim can be
    /// noted for it as well.
    /// </summary>
    public AchievementRecord GetAchievementRecord(int taskType) =>
        achievementDic.GetOrAdd(taskType, () => new() { taskType = taskType });

    /// <summary>Marks a step of an achievement claimed.</summary>
    public void SetAchievementRecord(int taskType, int taskId) =>
        GetAchievementRecord(taskType).pickedList.AddOnce(taskId);

    /// <summary>
    /// One value serves all steps of a type: at 50, with steps at 10, 50 and 100 and the first
    /// claimed, the step at 50 lights the point.
    /// </summary>
    public bool CheckRedPoint_Achievement() =>
        achievementDic.Values.Any(record =>
            Tables
                ._achievementConfig.GetInfoList(record.taskType)
                .Any(step => step.value <= record.curValue && !record.pickedList.Contains(step.id))
        );

    public sealed class AchievementRecord
    {
        public int taskType;
        public int curValue;

        /// <summary>The row ids of the steps claimed.</summary>
        public List<int> pickedList = [];

        public static AchievementRecord Read(JsonTree record) =>
            new()
            {
                taskType = record["taskType"].Int,
                curValue = record["currentValue"].Int,
                pickedList = record["pickedList"].Ints,
            };
    }
}
