/*
 * Shows the seven-day tasks by day, with a score track above them, from the records in
 * SevenDayDataMgr. SetParams opens the current day through ShowDay, which binds the cells to that
 * day's tasks and then calls Refresh. Day tabs call ShowDay, and a claimed task calls Refresh, so
 * score, tabs and rows are redrawn together.
 */
namespace Ombrel.Game;

/// <summary>A new player's week of tasks. It shows what its opener has fetched.</summary>
public sealed class SevenDayDlg() : Dialog(UIDlgId.SevenDay)
{
    const int Days = 7;

    readonly Cells<UIDayAwardItem> taskList = new(Kit.Make<UIDayAwardItem>);
    /// <summary>
    /// Empty until BuildView fills it; the tabs know their own day, so the position here carries no
    /// meaning for them.
    /// </summary>
    UIDayToggle[] dayToggleList = [];
    ScoreTrack track = null!;
    Label remainTimeText = null!;

    static SevenDayDataMgr Week => SevenDayDataMgr.Instance;

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        remainTimeText.CountDown(Week.remainTime, CountdownText.Span);
        ShowDay(Week.curDay);
    }

    public void ShowDay(int day)
    {
        // Binding comes before Refresh, because a cell's Refresh reads the task that InitData gave
        // it.
        taskList.Show(
            ConfigAssetsMgr.Instance._sevenTaskConfig.GetInfoList(day),
            (cell, task) => cell.InitData(task, this)
        );
        foreach (var tab in dayToggleList)
            tab.ShowSelected(day);
        Refresh();
    }

    public void Refresh()
    {
        track.Show(Week.scoreRecord);
        foreach (var tab in dayToggleList)
            tab.Refresh();
        foreach (var cell in taskList)
            cell.Refresh();
        // Sorted last, once the rows have taken up their current state.
        TaskRow.Sort(taskList);
    }

    public void Btn_OnCloseClick()
    {
        // Claims made here may have settled the red point, so it is worked out again on closing.
        WindowNodeControl.Instance.RefreshState([RedPointModule.SevenDay]);
        Close();
    }

    protected override SceneObject BuildView()
    {
        // Tabs and track are made before the dialog below, which places them. Days count from 1 to
        // 7.
        dayToggleList = [.. Enumerable.Range(1, Days).Select(day => new UIDayToggle(day, this))];
        track = new(
            "seven-day-score",
            ConfigAssetsMgr.Instance._sevenRewardConfig.Rows.Select(reward => new UIScoreAwardItem(reward))
        );
        return Kit.Dialog(
            Texts.SevenDay.Title,
            Btn_OnCloseClick,
            Kit.Column(
                    EventKit.Poster("poster-seven-day", Texts.SevenDay.Slogan, EventKit.TimeLeft(out remainTimeText)),
                    Kit.Make(track),
                    Kit.Row([.. dayToggleList.Select(Kit.Make)]).Gap(8),
                    Kit.ScrollList(taskList).Height(582)
                )
                .Gap(12)
        );
    }
}
