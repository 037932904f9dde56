/*
 * Lists the achievement lines and keeps their order and the tab's red point up to date. Refresh
 * runs on opening, after a row's claim and when the achievements have loaded.
 */
namespace Ombrel.Game;

/// <summary>One row for each line of achievements.</summary>
public sealed class UIAchievementPanel(UITaskBtn taskBtn) : View
{
    readonly Cells<UIAchievementItem> rows = new(Kit.Make<UIAchievementItem>);
    ScrollView list = null!;

    public void Refresh()
    {
        foreach (var row in rows)
            row.Refresh();
        // Rows are refreshed before sorting, so that the order follows their new state.
        TaskRow.Sort(rows);
        taskBtn.RefreshRedPoint();
    }

    protected override void OnEnable()
    {
        // Rows are made on the first opening and reused later. Task types are numbered from 1.
        if (rows.Count == 0)
            rows.Show(
                Enumerable.Range(1, ConfigAssetsMgr.Instance._achievementConfig.GetTaskIndexNum()),
                (row, taskType) => row.InitData(taskType, this)
            );
        list.VerticalPosition = 1;
        Refresh();
        Listen(TaskDataMgr.Instance.OnAchievementsLoaded, Refresh);
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                EventKit.Poster("poster-achievements", Texts.Tasks.AchievementSlogan),
                Kit.ScrollList(rows).As(out list)
            )
            .Gap(8);
}
