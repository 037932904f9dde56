/*
 * Builds the page's layout and holds the parts that the logic changes later. BuildView fills the
 * fields through its out parameters, so they are null until it has run. Buttons and the scroller
 * call back into the other part of the class.
 */
namespace Ombrel.Game;

partial class UILevelAtBox
{
    readonly Cells<UIBoxStageItem> boxItemList = new(Kit.Make<UIBoxStageItem>);
    /// <summary>
    /// One cell for each treasure box slot, made once; RefreshBox matches cells to slots by
    /// position, so the order here is the slot order.
    /// </summary>
    readonly UITimeBoxItem[] boxList =
    [
        .. Enumerable.Range(0, BoxStageDataMgr.TimeBoxSlots).Select(_ => new UITimeBoxItem()),
    ];
    /// <summary>
    /// Reports a zero-based index to OnChangeChapter and takes one in PageTo.
    /// </summary>
    UIChapterScroller _uiChapterScroll = null!;
    Label stageNameText = null!,
        guaranteeText = null!;
    /// <summary>
    /// The icon of the guaranteed box and the bar that counts towards it.
    /// </summary>
    Picture guaranteeImage = null!,
        guaranteeFill = null!;
    /// <summary>
    /// Shown or hidden by separate methods: the start button by StageInfoShow, the red point by
    /// RefreshBoxStarRedPoint and the full-slots hint by RefreshBox.
    /// </summary>
    SceneObject startBtnGo = null!,
        redPointGo_BoxStageReward = null!,
        hintGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Layer(
            UIChapterScroller.Over(boxItemList, UIBoxStageItem.Height, OnChangeChapter, out _uiChapterScroll).Top(190),
            Kit.Text(out stageNameText, 50).Width(490).Top(MainWindow.TopBarHeight + 16),
            Kit.Column(
                    Kit.Row(
                            Kit.Text(Texts.Home.SureBox, 24).Hug().AtMost(250),
                            Kit.Bar(Tone.Violet, out guaranteeFill, out guaranteeText),
                            Kit.Icon(out guaranteeImage, 56),
                            Kit.IconButton("icon-info", Tone.Blue, Btn_OnSeeTimeBoxDropProClick, 52)
                        )
                        .Gap(12)
                        .Pad(8, 0),
                    Kit.Grid(4, [.. boxList.Select(Kit.Make)]).Gap(8),
                    Kit.Badge(Texts.Home.SlotsFull, Tone.Red).Bottom(-18).As(out hintGo)
                )
                .Gap(8)
                .Pad(new Edges(14, 12, 14, 20))
                .Width(710)
                .On(Tone.Night.Panel(26))
                .Bottom(298),
            StagePage.StartButton(Btn_OnStartBoxStageClick).Bottom(StagePage.LowerRow + 12).As(out startBtnGo),
            Kit.Shortcut("star-on", Texts.Home.ChapterBox, Btn_OnBoxStageAwardClick)
                .WithRedPoint(out redPointGo_BoxStageReward)
                .Bottom(StagePage.LowerRow)
                .Right(StagePage.SideInset)
        );
}
