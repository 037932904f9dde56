/*
 * Shows the tab of one day and passes a click to the dialog's ShowDay, or says that the day is
 * still locked. The dialog drives the drawing, through ShowSelected for the marking and Refresh
 * for lock and red point.
 */
namespace Ombrel.Game;

/// <summary>The tab of one day, locked until the event reaches it.</summary>
public sealed class UIDayToggle(int dayId, SevenDayDlg dlg) : View
{
    SceneObject lockGo = null!,
        redPointGo = null!,
        selectGo = null!;

    /// <summary>
    /// On day 3, tabs 1 to 3 are open and 4 to 7 locked; past days stay open.
    /// </summary>
    bool IsOpen => SevenDayDataMgr.Instance.curDay >= dayId;

    public void ShowSelected(int day) => selectGo.Active = day == dayId;

    public void Refresh()
    {
        lockGo.Active = !IsOpen;
        redPointGo.Active = IsOpen && SevenDayDataMgr.Instance.IsHaveFinishTask(dayId);
    }

    public void Btn_OnSelectClick()
    {
        if (IsOpen)
            dlg.ShowDay(dayId);
        else
            UIDynamicEffectMgr.Say(Texts.General.NotUnlocked);
    }

    protected override SceneObject BuildView() =>
        Kit.Tab($"{dayId}", Btn_OnSelectClick, out selectGo)
            .Holding(Kit.Icon("icon-lock", 38).Top(-8).Right(-6).As(out lockGo))
            .WithRedPoint(out redPointGo);
}
