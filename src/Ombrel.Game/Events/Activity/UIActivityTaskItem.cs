/*
 * Shows one festival task on top of TaskRow and claims its reward. InitData takes progress and
 * state from the record in ShopDataMgr, so the panel loads the reply before it fills the rows. A
 * claim goes to the server, and its callback grants the reward, records it and redraws the row.
 */
namespace Ombrel.Game;

/// <summary>A festival task. Its tokens come as the reply's reward.</summary>
public sealed class UIActivityTaskItem : TaskRow
{
    ActivityTaskInfo m_Info = null!;
    ActivityGiftPanel agPanel = null!;
    SceneObject maskOverGo = null!;

    public void InitData(ActivityTaskInfo task, ActivityGiftPanel panel)
    {
        (m_Info, agPanel) = (task, panel);
        var record = ShopDataMgr.Instance.GetActivityTaskData(task.id);
        ShowTask(task.desId, record.curValue, task.value, new(task.awardItemId, task.awardItemNum), record.state);
        // With no task time left the mask marks the row as over, whatever its state.
        maskOverGo.Active = ShopDataMgr.Instance.activityTaskSeconds <= 0;
    }

    public override void Btn_OnGetAwardClick() =>
        Till.Ask(till => ServerSystem.Instance.GetActivityTaskAward(till, CallBack_Claim, m_Info.id));

    protected override SceneObject BuildView() =>
        BuildRow()
            .Holding(Kit.Layer(Kit.Text(Texts.Festival.Over, 32)).Floating().On(Theme.DarkWell).As(out maskOverGo));

    void CallBack_Claim(string body)
    {
        Rewards.ClaimListed(body, "ActivityTask");
        ShopDataMgr.Instance.GetActivityTaskAward(m_Info.id, m_Info.awardItemNum);
        if (!IsRunning)
            return;
        // RefreshScore leaves the task rows alone, so the new state is drawn here.
        ShowState(ClaimState.Claimed);
        Object.BringToFront();
        agPanel.RefreshScore();
    }
}
