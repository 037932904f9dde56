/*
 * Claims one activity chest and records it. The score and the claimed state are read from
 * TaskDataMgr each time, so the reply has to update the manager before the panel redraws its
 * track.
 */
namespace Ombrel.Game;

/// <summary>A chest for the day's activity points.</summary>
public sealed class UIDailyTaskActivityItem(DailyRewardInfo m_Info, UIDailyTaskPanel panel)
    : ScoreChest("chest-wood", m_Info.awardList, m_Info.value)
{
    protected override int Score => TaskDataMgr.Instance.curDailyTaskActivityNum;
    protected override bool IsClaimed => TaskDataMgr.Instance.IsCheckActivityState(m_Info.id);

    protected override void Claim() =>
        Till.Ask(till => ServerSystem.Instance.GetDailyTaskRecordAward(till, CallBack_Claim, m_Info.id));

    void CallBack_Claim(string body)
    {
        Rewards.ClaimAlways(body, "Task_ScoreAward");
        TaskDataMgr.Instance.GetActivityAward(m_Info.id);
        panel.RefreshScore();
    }
}
