namespace Ombrel.Game;

/// <summary>The buttons down one side of the Level tab. A full column can be folded up to its first button.</summary>
/// <param name="inwards">1 when further columns go to the right, -1 when to the left.</param>
public sealed class UIButtonStorageGroup(int inwards, params UIButtonStorageItem[] storgeList) : View
{
    const int maxTuckNum = 5;
    const float OpenDelay = 0.05f; // seconds of real time
    const float RowPitch = 116,
        ColumnPitch = 116,
        FoldOffset = 34; // canvas units

    SceneObject tuckBtnGo = null!,
        arrowGo = null!,
        redPointGo = null!;
    bool isTuckOpen = true;
    bool isStale;

    /// <summary>Lays the buttons out again at the end of this frame.</summary>
    public void Reconsider() => isStale = true;

    public void RefreshSwitch(bool open)
    {
        (isTuckOpen, isStale) = (open, false);
        var (wanted, shown) = (0, 0);
        foreach (var item in storgeList)
        {
            // A hidden button has a place too: the guide's icon flies there before it appears.
            item.Object.Rect.AnchoredPosition = new(
                inwards * (shown / maxTuckNum) * ColumnPitch,
                -(shown % maxTuckNum) * RowPitch
            );
            var isWanted = item.isShowButton;
            item.Object.Active = isWanted && (open || wanted == 0);
            wanted += isWanted ? 1 : 0;
            shown += item.Object.Active ? 1 : 0;
        }
        tuckBtnGo.Active = wanted >= maxTuckNum || !open;
        tuckBtnGo.Rect.AnchoredPosition = new(0, FoldOffset - Math.Min(shown, maxTuckNum) * RowPitch);
        arrowGo.Turned(open ? 0 : 180);
        redPointGo.Active = !open && storgeList.Any(item => item.HasRedPoint);
    }

    protected override void OnEnable() =>
        Delay.DelayInvoke(this, () => RefreshSwitch(true), OpenDelay, timeScale: false);

    protected override void OnLateFrame()
    {
        if (isStale)
            RefreshSwitch(isTuckOpen);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            100,
            104,
            [
                .. storgeList.Select(Kit.Make),
                Kit.Box(84, 34, Kit.Icon("icon-arrow-up", 30).As(out arrowGo))
                    .On(Theme.Pill)
                    .OnClick(Btn_OnTuckClick)
                    .WithRedPoint(out redPointGo)
                    .Hidden()
                    .As(out tuckBtnGo),
            ]
        );

    void Btn_OnTuckClick() => RefreshSwitch(!isTuckOpen);
}
