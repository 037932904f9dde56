/*
 * Shows one daily task and claims its award. The reply grants the award, updates the manager with
 * the points, and then redraws first this row and then the panel's score.
 */
namespace Ombrel.Game;

/// <summary>A daily task. It pays activity points, which the client counts for itself.</summary>
public sealed class UIDailyTaskItem : TaskRow
{
    DailyTaskInfo m_TaskInfo = null!;
    UIDailyTaskPanel panel = null!;

    public void InitData(DailyTaskInfo task, UIDailyTaskPanel owner) => (m_TaskInfo, panel) = (task, owner);

    public void Refresh()
    {
        // A task without a record yet is drawn from a blank one.
        var record = TaskDataMgr.Instance.GetDailyTaskRecord(m_TaskInfo.id) ?? new();
        ShowTask(m_TaskInfo.desId, record.curValue, m_TaskInfo.value, m_TaskInfo.award.ToPropItem(), record.statue);
    }

    public override void Btn_OnGetAwardClick() =>
        Till.Ask(till => ServerSystem.Instance.GetDailyTaskAward(till, CallBack_Claim, m_TaskInfo.id));

    void CallBack_Claim(string body)
    {
        Rewards.Grant(body, "Task_DailyTaskAward");
        // Has to come before the two redraws, which read the manager. The award's number is passed
        // on as the points earned.
        TaskDataMgr.Instance.GetDailyTaskAward(m_TaskInfo.id, m_TaskInfo.award.number);
        Refresh();
        panel.RefreshScore();
    }
}
