/*
 * Holds the two task pages and the tab buttons that switch between them. A pressed tab calls back
 * into Select, which updates the highlight of both buttons and shows one page. Each page is given
 * its own button, so that it can refresh the red point after a claim.
 */
namespace Ombrel.Game;

/// <summary>Daily tasks and achievements, on two tabs.</summary>
public sealed class TaskDlg() : Dialog(UIDlgId.Task)
{
    public const int DailyTab = 1,
        AchievementTab = 2;

    const float PageHeight = 860;

    UITaskBtn[] btnList = [];
    SceneObject dailyPanel = null!,
        achievementPanel = null!;

    public void Select(int tab)
    {
        foreach (var button in btnList)
            button.ShowSelected(tab);
        dailyPanel.Active = tab == DailyTab;
        achievementPanel.Active = tab == AchievementTab;
    }

    public void Btn_OnCloseClick()
    {
        Close();
        WindowNodeControl.Instance.RefreshState([RedPointModule.Task]);
    }

    protected override void OnEnable()
    {
        foreach (var button in btnList)
            button.RefreshRedPoint();
        // BuildView leaves both pages hidden, so without this call neither would show.
        Select(DailyTab);

        // The dialog opens with the daily tasks, and the achievements are answered after those.
        Listen(TaskDataMgr.Instance.OnAchievementsLoaded, btnList[1].RefreshRedPoint);
    }

    protected override SceneObject BuildView()
    {
        // The buttons must exist before the pages, which take them as arguments. Their order
        // matters too: OnEnable reaches the achievement button as btnList[1].
        btnList = [new(DailyTab, this), new(AchievementTab, this)];
        return Kit.Dialog(
            Texts.Tasks.Title,
            Btn_OnCloseClick,
            Kit.Make(new UIDailyTaskPanel(btnList[0])).Height(PageHeight).Hidden().As(out dailyPanel),
            Kit.Make(new UIAchievementPanel(btnList[1])).Height(PageHeight).Hidden().As(out achievementPanel),
            Kit.Row([.. btnList.Select(Kit.Make)])
        );
    }
}
