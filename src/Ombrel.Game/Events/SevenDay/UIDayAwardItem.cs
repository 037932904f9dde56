/*
 * Shows one task of the week with its progress, and claims its reward. InitData binds the task and
 * Refresh draws it from the record in SevenDayDataMgr, so InitData must come first. The claim's
 * reply updates that record and has the whole dialog refreshed, since the score track and the day
 * tabs depend on it too.
 */
namespace Ombrel.Game;

/// <summary>A task of the seven-day event. Its score comes as one of the reply's rewards.</summary>
public sealed class UIDayAwardItem : TaskRow
{
    SevenTaskInfo m_TaskInfo = null!;
    SevenDayDlg dlg = null!;
    Label scoreAwardText = null!;

    static SevenDayDataMgr Week => SevenDayDataMgr.Instance;

    public void InitData(SevenTaskInfo task, SevenDayDlg owner) => (m_TaskInfo, dlg) = (task, owner);

    public void Refresh()
    {
        var task = m_TaskInfo;
        // A task without a record is drawn from a fresh one, with its default progress and state.
        var record = Week.GetTaskRecord(task.day, task.missionId) ?? new();
        scoreAwardText.Text = $"{task.scoreNum}";
        ShowTask(
            task.desId,
            record.num,
            task.targetNumber,
            new(task.itemId, task.itemNum),
            record.stateId,
            inFull: true
        );
    }

    public override void Btn_OnGetAwardClick()
    {
        var task = m_TaskInfo; // the cell may show another day by the time of the reply
        Till.Ask(till => ServerSystem.Instance.GetSevenDayAward(till, body => CallBack_Claim(task, body), task.index));
    }

    protected override SceneObject BuildView() =>
        BuildRow(Kit.Amount("seven-day-score", out scoreAwardText, 24, onPaper: true));

    /// <summary>
    /// The rewards come first, so that the score reported below includes this task's. The record is
    /// set before the refresh, which reads it.
    /// </summary>
    void CallBack_Claim(SevenTaskInfo task, string body)
    {
        Rewards.ClaimAlways(body, "SevenDay_TaskAward");
        Week.SetTaskRecord(task.day, task.missionId);
        TAStatisticsControl.Instance.DoStatistics_SevenDayAward_Normal(
            $"{Week.curDay}",
            $"{task.day}",
            $"{task.index}",
            Week.scoreRecord
        );
        dlg.Refresh();
        // The cell is raised if it still shows the claimed task; after a change of day it belongs
        // to another.
        if (task == m_TaskInfo)
            Object.BringToFront();
    }
}
