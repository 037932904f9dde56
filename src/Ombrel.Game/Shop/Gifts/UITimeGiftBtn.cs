/*
 * Shows the time left for its gift type and opens the gift dialog with that type. It refreshes
 * when enabled and at each OnTimeGiftRefreshAction, and hides itself when ShopData has no running
 * gift, marked by an id of 0.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The side button that counts down the running gift of one type.</summary>
public sealed class UITimeGiftBtn(int giftType) : View
{
    public readonly int m_GiftType = giftType;

    Label timeText = null!;

    /// <summary>
    /// When the countdown reaches zero, ShopData is made to check the gifts again.
    /// </summary>
    public void Refresh()
    {
        var record = ShopData.GetTimeGiftRecord(m_GiftType);
        if (record.curGiftId == 0)
            Object.Active = false;
        else
            timeText.CountDown((int)record.SecondsLeft, atZero: ShopData.CheckTimeGiftData);
    }

    public void Btn_OnOpenGiftClick()
    {
        Analytics.DoStatistics_WindowOrButtonClick("TimeGift");
        UIMgr.Instance.ShowDlg(UIDlgId.TimeGift, Params.Factory.Create(m_GiftType));
    }

    protected override void OnEnable()
    {
        Listen(ShopData.OnTimeGiftRefreshAction, Refresh);
        Refresh();
    }

    protected override SceneObject BuildView() =>
        Kit.Shortcut("home-timed-gift", "", Btn_OnOpenGiftClick).As(out timeText);
}
