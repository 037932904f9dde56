/*
 * Ties together the daily task rows, the track of chests and the countdown to the next day. Task
 * and chest claims both end in RefreshScore, while Refresh redraws everything. When the countdown
 * runs out, the new day's tasks are fetched and Refresh starts the next countdown.
 */
namespace Ombrel.Game;

/// <summary>Today's tasks, under the chests that their points open.</summary>
public sealed class UIDailyTaskPanel(UITaskBtn taskBtn) : View
{
    readonly Cells<UIDailyTaskItem> rows = new(Kit.Make<UIDailyTaskItem>);
    ScoreTrack track = null!;
    Label remainTimeText = null!;
    ScrollView list = null!;

    public void RefreshScore()
    {
        track.Show(TaskDataMgr.Instance.curDailyTaskActivityNum);
        // Sorts the rows but doesn't redraw them, so a row must refresh itself before it calls
        // RefreshScore.
        TaskRow.Sort(rows);
        taskBtn.RefreshRedPoint();
    }

    protected override void OnEnable()
    {
        // Rows are made once, from the configuration; later openings just refresh them.
        if (rows.Count == 0)
            rows.Show(ConfigAssetsMgr.Instance._dailyTaskConfig.Rows, (row, task) => row.InitData(task, this));
        list.VerticalPosition = 1;
        Refresh();
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Make(
                    track = new(
                        "star-on",
                        ConfigAssetsMgr.Instance._dailyRewardConfig.Rows.Select(chest => new UIDailyTaskActivityItem(
                            chest,
                            this
                        ))
                    )
                ),
                Kit.Row(
                        Kit.Ink(Texts.Tasks.ResetsIn, 24).Tint(Theme.FaintInk),
                        Kit.Amount("icon-clock", out remainTimeText, 24, onPaper: true)
                    )
                    .Gap(10)
                    .Hug(),
                Kit.ScrollList(rows).As(out list)
            )
            .Gap(8);

    void Refresh()
    {
        foreach (var row in rows)
            row.Refresh();
        // FetchNewDay loads the new data before it calls Refresh, so the countdown restarts from
        // the new dailyTaskCD and not from the one that has run out.
        remainTimeText.CountDown(TaskDataMgr.Instance.dailyTaskCD, CountdownText.Span, atZero: FetchNewDay);
        RefreshScore();
    }

    void FetchNewDay() =>
        ServerSystem.Instance.DailyTaskData(
            this,
            body =>
            {
                TaskDataMgr.Instance.LoadingDailyTaskData(body);
                Refresh();
            }
        );
}
