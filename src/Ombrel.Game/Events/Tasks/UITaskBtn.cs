/*
 * Draws one tab with its highlight and red point. A press doesn't change the highlight directly
 * but goes through the dialog's Select, which calls ShowSelected on each button, so the two can't
 * both look selected.
 */
namespace Ombrel.Game;

/// <summary>A tab of the task dialog.</summary>
public sealed class UITaskBtn(int btn_type, TaskDlg taskDlg) : View
{
    SceneObject pointGo = null!,
        selectGo = null!;

    bool IsDaily => btn_type == TaskDlg.DailyTab;

    public void ShowSelected(int tab) => selectGo.Active = tab == btn_type;

    public void RefreshRedPoint() =>
        pointGo.Active = IsDaily
            ? TaskDataMgr.Instance.CheckRedPoint_DialyTask()
            : TaskDataMgr.Instance.CheckRedPoint_Achievement();

    public void Btn_OnSelectClick() => taskDlg.Select(btn_type);

    protected override SceneObject BuildView() =>
        Kit.Tab(IsDaily ? Texts.Tasks.Daily : Texts.Tasks.Achievements, Btn_OnSelectClick, out selectGo)
            .WithRedPoint(out pointGo);
}
