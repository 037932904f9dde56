/*
 * Works out which step of one achievement line to show and claims its award. Refresh compares the
 * saved record with the configured steps; a claim's reply grants the award, marks the step as
 * picked and refreshes the whole panel. InitData must run before Refresh.
 */
namespace Ombrel.Game;

/// <summary>A line of achievements, at its first unclaimed step or, when all are claimed, at its last.</summary>
public sealed class UIAchievementItem : TaskRow
{
    int m_TaskType,
        curTaskId;
    UIAchievementPanel panel = null!;

    public void InitData(int taskType, UIAchievementPanel owner) => (m_TaskType, panel) = (taskType, owner);

    public void Refresh()
    {
        var record = TaskDataMgr.Instance.GetAchievementRecord(m_TaskType);
        var steps = ConfigAssetsMgr.Instance._achievementConfig.GetInfoList(m_TaskType);
        var open = steps.Find(step => !record.pickedList.Contains(step.id));
        // With steps at 10 and 20, the first picked and a value of 15, the step at 20 is shown as
        // pending. A line needs at least one step, or the index fails.
        var shown = open ?? steps[^1];
        int state =
            open is null ? ClaimState.Claimed
            : record.curValue >= open.value ? ClaimState.Claimable
            : ClaimState.Pending;
        curTaskId = shown.id;
        ShowTask(shown.desId, record.curValue, shown.value, shown.award.ToPropItem(), state);
    }

    public override void Btn_OnGetAwardClick()
    {
        // Copied before asking, because a Refresh while the reply is under way can move curTaskId
        // to another step.
        int stepId = curTaskId;
        Till.Ask(till => ServerSystem.Instance.GetAchievemeAward(till, body => CallBack_Claim(stepId, body), stepId));
    }

    void CallBack_Claim(int stepId, string body)
    {
        Rewards.ClaimAlways(body, "Task_AchievemrntAward");
        TaskDataMgr.Instance.SetAchievementRecord(m_TaskType, stepId);
        TAStatisticsControl.Instance.DoStatistics_GetAchievementAwardClick($"{stepId}");
        panel.Refresh();
    }
}
