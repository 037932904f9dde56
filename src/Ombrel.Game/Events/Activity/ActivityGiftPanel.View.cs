/*
 * Builds the festival panel's view: a poster with the time left and the token count, one box
 * holding the three pages, and a row of tabs. BuildView fills the fields through out parameters
 * and As, so InitData and Select can work only once it has run.
 */
namespace Ombrel.Game;

partial class ActivityGiftPanel
{
    const float PageHeight = 690;

    readonly Cells<UIActivityTaskItem> itemList_task = new(Kit.Make<UIActivityTaskItem>);
    readonly Cells<UIActivityExchangeItem> itemList_exchange = new(Kit.Make<UIActivityExchangeItem>);
    readonly Cells<UIActivityGiftItem> itemList_gift = new(Kit.Make<UIActivityGiftItem>);
    UIActivityBtnItem[] btnList = [];
    Label timeText = null!,
        currencyNumText = null!;
    Picture currencyImage = null!;
    SceneObject taskGo = null!,
        exchangeGo = null!,
        giftGo = null!;

    protected override SceneObject BuildView()
    {
        btnList =
        [
            new(ActivityPanelType.Task, Texts.Tasks.Title, this),
            new(ActivityPanelType.Exchange, Texts.Festival.Exchange, this),
            new(ActivityPanelType.Gift, Texts.Festival.Gifts, this),
        ];
        var score = EventKit.Chip("activity-score", out currencyNumText).Right(20).Bottom(20);
        // The token icon is picked out as the chip's first child, so reordering the chip's
        // children would make InitData set its sprite on something else.
        score.Children[0].As(out currencyImage);
        // The close handler is a lambda so that aDlg is read at the click: InitData sets it only
        // after the view exists.
        return Kit.Frame(
            Texts.Festival.Title,
            () => aDlg.Btn_OnCloseClick(),
            EventKit.Poster("poster-festival", Texts.Festival.Slogan, EventKit.TimeLeft(out timeText), score),
            Kit.Box(
                EventKit.Width,
                PageHeight,
                Kit.ScrollList(itemList_task).As(out taskGo),
                Kit.ScrollGrid(3, itemList_exchange).As(out exchangeGo),
                Kit.ScrollList(itemList_gift).As(out giftGo)
            ),
            Kit.Row([.. btnList.Select(Kit.Make)]).Gap(10)
        );
    }
}
