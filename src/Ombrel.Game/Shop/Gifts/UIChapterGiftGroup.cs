/*
 * Keeps the list of stages with an unbought pack, shows a page for each and slides between them.
 * CreateItem must run first, since it fills the list. SetGiftChapter, the arrows and BuyRefresh
 * then go through PageTo, which sets a target that OnFrame moves the scroll view to. A purchase
 * drops its stage from the list and raises OnBuyChapterGiftAction, on which ChapterGiftDlg may
 * close.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The unbought packs of the stages passed, one to a page. Only the arrows turn the pages.</summary>
public sealed class UIChapterGiftGroup(float width = ShopKit.PageWidth) : View
{
    /// <summary>A page turn takes one over this many seconds.</summary>
    const float smooting = 4;

    public readonly Signal OnBuyChapterGiftAction = new();

    readonly Cells<UIChapterGiftItem> itemList = new(() => Kit.Make(new UIChapterGiftItem(width)));
    List<int> chapters = [];
    ScrollView rect = null!;
    SceneObject leftBtnGo = null!,
        rightBtnGo = null!;
    float targethorizontal;
    float startTime;
    bool stopMove = true;

    public int currentPageIndex { get; private set; } = -1;

    public void CreateItem()
    {
        var (profile, gifts) = (PlayerDataMgr.Instance, Tables._stageGiftConfig);
        int last = Math.Min(profile.curChapterId - 1, gifts.GetMaxGiftChapterId());
        chapters =
        [
            .. Enumerable
                .Range(1, last)
                .Where(stage => !profile.CheckBuyChapterGift(stage) && gifts.IsCkeckGift(stage)),
        ];
        PageInit();
        PageTo(0);
    }

    /// <summary>
    /// A stage not in the list gives -1, for which PageTo keeps the current page.
    /// </summary>
    public void SetGiftChapter(int chapterId) => PageTo(chapters.IndexOf(chapterId));

    public void PageTo(int index)
    {
        if (index >= 0 && index < chapters.Count)
        {
            (currentPageIndex, startTime, stopMove) = (index, 0, false);
            // The scroll position runs from 0 to 1: index 1 of three pages lies at 1 / 2 = 0.5.
            // Max keeps a lone page at 0 instead of dividing by zero.
            targethorizontal = (float)index / Math.Max(1, chapters.Count - 1);
        }
        leftBtnGo.Active = currentPageIndex > 0;
        rightBtnGo.Active = currentPageIndex < chapters.Count - 1;
    }

    public void Btn_OnChangePageClick(int addPage) => PageTo(currentPageIndex + Math.Sign(addPage));

    public void BuyRefresh(int chapterId)
    {
        // The next pack takes the sold one's place: selling 4 of [2, 4, 5] shows 5, while selling
        // 5 steps back to 4.
        int index = Math.Max(0, chapters.IndexOf(chapterId));
        chapters.Remove(chapterId);
        PageInit();
        PageTo(Math.Min(index, chapters.Count - 1));
        OnBuyChapterGiftAction.Raise();
    }

    protected override void OnFrame()
    {
        if (stopMove)
            return;
        startTime += Clock.RealDelta;
        // Reaches 1 after a quarter of a second. Moving on from the current position, not from
        // where the turn began, makes the slide start fast and still land on the target.
        float share = MathF.Min(1, startTime * smooting);
        rect.HorizontalPosition = float.Lerp(rect.HorizontalPosition, targethorizontal, share);
        stopMove = share >= 1;
    }

    protected override SceneObject BuildView()
    {
        var pages = Kit.Row().Listing(itemList);
        var window = Kit.Scrolling(pages).As(out rect);
        pages.Pad(0);
        rect.Horizontal = false;
        return Kit.Box(
            width,
            UIChapterGiftItem.Height,
            window,
            Arrow("icon-arrow-left", -1).Named("PreviousPage").Left(-14).As(out leftBtnGo),
            Arrow("icon-arrow-right", 1).Named("NextPage").Right(-14).As(out rightBtnGo)
        );

        SceneObject Arrow(Sprite glyph, int step) =>
            Kit.IconButton(glyph, Tone.Blue, () => Btn_OnChangePageClick(step), 64);
    }

    void PageInit() => itemList.Show(chapters, (page, stage) => page.InitData(stage, this));
}
