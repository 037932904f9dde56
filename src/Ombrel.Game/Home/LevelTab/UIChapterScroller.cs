namespace Ombrel.Game;

/// <summary>Makes a sideways scroll view come to rest on one of its cards.</summary>
public sealed class UIChapterScroller : Component
{
    const float smooting = 4; // glides per second

    /// <summary>How much further than the drag itself a card is thrown.</summary>
    const float sensitivity = 3;

    public readonly Signal<int> OnPageChanged = new();
    public readonly Signal<float, List<float>> OnScrollValueChange = new();

    List<float> posList = [];
    int currentPageIndex = -1;
    float targethorizontal,
        startDragHorizontal,
        startTime;
    bool stopMove = true;

    ScrollView rect => Object.Get<ScrollView>();

    /// <summary>A window of that height onto a row of cards, each as wide as the screen.</summary>
    public static SceneObject Over<T>(
        Cells<T> cards,
        float height,
        Action<int> onPageChanged,
        out UIChapterScroller scroller
    )
        where T : StageCard
    {
        var made = scroller = new();
        var window = Kit.Scrolling(Kit.Row().Gap(0).Pad(0, 1).Listing(cards)).Height(height).With(scroller);
        window.Get<ScrollView>().HasInertia = false;
        scroller.OnPageChanged.Add(onPageChanged);
        scroller.OnPageChanged.Add(page =>
        {
            foreach (var card in cards)
                card.OnSetIndex(page);
        });
        scroller.OnScrollValueChange.Add(
            (value, positions) =>
            {
                foreach (var (card, position) in cards.Zip(positions))
                    card.OnValueChange((position - value) * positions.Count);
            }
        );
        return window;
    }

    /// <summary>Jumps to a card, counted from 0.</summary>
    public void PageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
            return;
        stopMove = true;
        rect.HorizontalPosition = posList[index];
        SetPageIndex(index);
        OnScrollerValueChange(rect.Position);
    }

    protected override void OnEnable()
    {
        Listen(rect.Moved, OnScrollerValueChange);
        Listen(rect.DragBegan, OnBeginDrag);
        Listen(rect.DragEnded, OnEndDrag);
    }

    protected override void OnStart()
    {
        var count = rect.Content.Object.Children.Count;
        posList = [.. Enumerable.Range(0, count).Select(index => index / (count - 1f))];
    }

    protected override void OnFrame()
    {
        if (stopMove)
            return;
        startTime += Clock.Delta;
        var share = MathF.Min(1, startTime * smooting);
        rect.HorizontalPosition = float.Lerp(rect.HorizontalPosition, targethorizontal, share);
        stopMove = share >= 1;
    }

    void OnScrollerValueChange(Vector2 position) => OnScrollValueChange.Raise(position.X, posList);

    void OnBeginDrag() => (stopMove, startDragHorizontal) = (true, rect.HorizontalPosition);

    void OnEndDrag()
    {
        // The card is thrown on by the length of the drag; on a tie the one to the left wins.
        var position = rect.HorizontalPosition;
        var aim = Math.Clamp(position + (position - startDragHorizontal) * sensitivity, 0, 1);
        targethorizontal = posList.MinBy(snap => MathF.Abs(snap - aim));
        (stopMove, startTime) = (false, 0);
        SetPageIndex(posList.IndexOf(targethorizontal));
    }

    void SetPageIndex(int index)
    {
        if (index != currentPageIndex)
            OnPageChanged.Raise(currentPageIndex = index);
    }
}
