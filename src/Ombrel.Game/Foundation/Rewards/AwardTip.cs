namespace Ombrel.Game;

/// <summary>Presents the items just granted. Closing it by a tap sends currencies flying to their counters.</summary>
public sealed partial class AwardTip() : Tip(UITipId.Award)
{
    const float CloseLock = 0.3f; // seconds; the tap that claimed must not close it too
    const float PopInterval = 0.12f; // seconds between two items

    readonly Cells<UIAwardItem> itemList = Kit.Awards(CellSize);
    List<PropItem> list = [];
    bool isWaiting;

    public override void SetParams(Params.Params? p)
    {
        if (p?.Getobject() is not List<PropItem> items)
            return;
        list = items;
        StopRoutines();
        isWaiting = true;
        Delay.DelayInvoke(this, () => isWaiting = false, CloseLock, timeScale: false);

        // Every cell has its place from the start, so those that are showing stand still while the others appear.
        itemList.Show(items);
        foreach (var cell in itemList)
        {
            Tween.KillAll(cell.Object);
            cell.Transform.SetScale(0);
        }
        FitWindow();
        Run(PopInTurn(itemList, PopInterval, Pop));
    }

    public void Btn_OnCloseClick()
    {
        if (isWaiting)
            return;
        CloseAtOnce();
        foreach (var item in list)
            UIDynamicEffectMgr.Instance.CreateCurrencyEffect(item.itemId, window.Transform);

        var guide = NoviceGuideDataMgr.Instance;
        if (guide.OnGuideWaitTempAction is { } waiting)
        {
            guide.OnGuideWaitTempAction = null;
            waiting();
        }
        else
            WindowNodeControl.Current?.CheckLevelUpClick();
    }

    /// <summary>From the next frame on, pops the cells into view one after another, so many seconds apart.</summary>
    public static IEnumerator<Wait> PopInTurn(IEnumerable<View> cells, float interval, Action<SceneObject> pop)
    {
        yield return Wait.Frame;
        foreach (var cell in cells)
        {
            yield return Wait.RealSeconds(interval);
            pop(cell.Object);
        }
    }

    /// <summary>Makes a cell that waits at scale 0 jump into view.</summary>
    public static void Pop(SceneObject cell) => Pop(cell, 1.5f);

    /// <summary>Makes a cell that waits at scale 0 jump into view with a sound, swelling to the peak scale first.</summary>
    public static void Pop(SceneObject cell, float peak)
    {
        cell.PopIn(peak);
        SoundSys.Instance.PlaySoundByType(SoundType.PropItemShow);
    }
}
