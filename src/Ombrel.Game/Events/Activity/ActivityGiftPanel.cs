/*
 * Runs the festival's three pages on data held by ShopDataMgr. Select shows a page and asks the
 * server for its content; the reply's callback loads that into ShopDataMgr, restarts the
 * countdown, fills the cells and ends in RefreshScore. The items call RefreshScore too after a
 * claim or a purchase, so that the token count, the red points and the exchange buttons keep in
 * step.
 */
namespace Ombrel.Game;

/// <summary>The festival: tasks that pay tokens, an exchange that takes them, and gift packs.</summary>
public sealed partial class ActivityGiftPanel : View
{
    public static readonly Template Template = new("ActivityPanel", Kit.Make<ActivityGiftPanel>);

    ActivityGiftDlg aDlg = null!;

    static ShopDataMgr Shop => ShopDataMgr.Instance;
    static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;

    public void InitData(ActivityGiftDlg dlg)
    {
        aDlg = dlg;
        currencyImage.Sprite = Tables._itemConfig[ItemId.ActivityScore].iconName;
        // The seconds already held fill the label until the task page's reply brings its own.
        ShowTimeLeft(Shop.activitySeconds);
        RefreshScore();
        Select(ActivityPanelType.Task);
    }

    public void Select(ActivityPanelType type)
    {
        foreach (var tab in btnList)
            tab.ShowSelected(type);
        taskGo.Active = type == ActivityPanelType.Task;
        exchangeGo.Active = type == ActivityPanelType.Exchange;
        giftGo.Active = type == ActivityPanelType.Gift;

        if (type == ActivityPanelType.Task)
            ServerSystem.Instance.ActivityTaskData(this, CallBack_Tasks);
        else if (type == ActivityPanelType.Exchange)
            ServerSystem.Instance.ActivityExchangeData(this, CallBack_Exchange);
        else
            ServerSystem.Instance.ActivityGiftData(this, CallBack_Gifts);
    }

    public void RefreshScore()
    {
        currencyNumText.Text = "x" + Common.ConvertIntToString(Shop.activitySecore);
        foreach (var tab in btnList)
            tab.RefreshRedPoint();
        // The exchange cells' InitData sets neither the count left nor the buttons; this pass
        // does. A claim on the task page can thus make an exchange affordable without another
        // request.
        foreach (var cell in itemList_exchange)
            cell.Refresh();
    }

    void CallBack_Tasks(string body)
    {
        // Loading comes first, because each row's InitData reads its record and the task time from
        // Shop.
        Shop.LoadingActivityData(body);
        ShowTimeLeft(Shop.activityTaskSeconds);
        itemList_task.Show(Tables._activityTaskConfig.Rows, (cell, task) => cell.InitData(task, this));
        // Sorted only after Show, when the rows have been given their tasks and states.
        TaskRow.Sort(itemList_task);
        RefreshScore();
    }

    void CallBack_Exchange(string body)
    {
        Shop.LoadingActivitySecoreData(body);
        ShowTimeLeft(Shop.activitySecoreExchangeTimes);
        itemList_exchange.Show(Tables._activityExchangeConfig.Rows, (cell, row) => cell.InitData(row, this));
        RefreshScore();
    }

    void CallBack_Gifts(string body)
    {
        Shop.LoadingActivityGiftData(body);
        ShowTimeLeft(Shop.activitySeconds);
        itemList_gift.Show(Tables._activityGiftConfig.GetInfoList(), (cell, gift) => cell.InitData(gift, this));
        RefreshScore();
    }

    /// <summary>
    /// All pages share one label, so each reply replaces the countdown with its own page's time.
    /// </summary>
    void ShowTimeLeft(int seconds) => timeText.CountDown(seconds, CountdownText.Span);
}
