namespace Ombrel.Game;

/// <summary>The strip of VIP pages, turned by a drag or by its arrows.</summary>
public sealed class VipItemParent(Cells<VipItem> pages) : View
{
    public const int pageCount = 5;

    /// <summary>Share of the way left that the strip covers in a second.</summary>
    const float pageFlipSpeed = 10;

    /// <summary>Share of a page that a drag has to cover to turn it.</summary>
    const float TurningDrag = 0.2f;
    const float width = ShopKit.SheetWidth + Theme.Gap;

    ScrollView strip = null!;
    SceneObject frame = null!,
        leftBtn = null!,
        rightBtn = null!;
    float dragStartX;

    /// <summary>Whether the height has met a laid-out page since the dialog opened; until then it jumps to it.</summary>
    bool isSized;

    public int currentPage { get; private set; }

    float X
    {
        get => strip.Content.AnchoredPosition.X;
        set => strip.Content.AnchoredPosition = new(value, 0);
    }

    public void BtnLeft()
    {
        if (currentPage == 0)
            Debugger.Log("The VIP ladder is already on its first page.");
        else
            TurnBy(-1);
    }

    public void BtnRight()
    {
        if (currentPage >= pageCount - 1)
            Debugger.Log("The VIP ladder is already on its last page.");
        else
            TurnBy(1);
    }

    protected override void OnEnable()
    {
        isSized = false;
        TurnBy(0);
        Listen(strip.DragBegan, () => dragStartX = X);
        Listen(strip.DragEnded, OnDragEnded);
    }

    protected override void OnLateFrame()
    {
        float targetPosX = -width * currentPage;
        X = strip.IsDragged
            ? Math.Clamp(X, -width * Math.Min(currentPage + 1, pageCount - 1), -width * Math.Max(currentPage - 1, 0))
            : float.Lerp(X, targetPosX, MathF.Min(1, pageFlipSpeed * Clock.RealDelta));
        FollowPageHeight();
    }

    /// <summary>The dialog grows and shrinks with the page in view, so that no page shows the room of a longer one.</summary>
    void FollowPageHeight()
    {
        if (currentPage >= pages.Count)
            return;
        float wanted = pages[currentPage].Object.Rect.Bounds.Height;
        float height = frame.Rect.Size.Y;
        if (wanted <= 0 || height == wanted)
            return;
        frame.Height(
            !isSized || MathF.Abs(wanted - height) < 0.5f
                ? wanted
                : float.Lerp(height, wanted, MathF.Min(1, pageFlipSpeed * Clock.RealDelta))
        );
        isSized = true;
    }

    protected override SceneObject BuildView()
    {
        var row = Kit.Row().AlignTop().Listing(pages);
        var window = Kit.Scrolling(row).As(out strip);
        row.Pad(0);
        strip.HasInertia = false;
        return Kit.Box(
                ShopKit.SheetWidth,
                VipItem.Height,
                window,
                Kit.IconButton("icon-arrow-left", Tone.Blue, BtnLeft, 64).At(0, 60).Left(-54).As(out leftBtn),
                Kit.IconButton("icon-arrow-right", Tone.Blue, BtnRight, 64).At(0, 60).Right(-54).As(out rightBtn)
            )
            .As(out frame);
    }

    void OnDragEnded()
    {
        float share = (X - dragStartX) / width;
        if (MathF.Abs(share) > TurningDrag)
            TurnBy(-MathF.Sign(share));
    }

    void TurnBy(int step)
    {
        currentPage = Math.Clamp(currentPage + step, 0, pageCount - 1);
        leftBtn.SetGrey(currentPage == 0);
        rightBtn.SetGrey(currentPage == pageCount - 1);
    }
}
