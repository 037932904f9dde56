/*
 * Wraps one side button and answers whether it is wanted and whether it has a red point. The
 * view's own object is the place, which the group moves and switches, while the button is a child
 * with its own active flag. When the children change, the item asks the group for a new layout,
 * and that layout reads isShowButton again.
 */
using static Ombrel.Game.PanelButtonType;

namespace Ombrel.Game;

/// <summary>
/// The place of one button in a side group. The Level tab switches the button and the group switches the place, so a
/// button shows only when both allow it.
/// </summary>
public sealed class UIButtonStorageItem(PanelButtonType m_BtnType, SceneObject button) : View
{
    static ShopDataMgr Shop => ShopDataMgr.Instance;
    static int Stage => PlayerDataMgr.Instance.curChapterId;

    /// <summary>
    /// Asks the button's own flag and not the place's, so an item folded away by the group still
    /// counts as wanted.
    /// </summary>
    public bool isShowButton => button.Active && IsOnOffer;

    public bool HasRedPoint =>
        m_BtnType switch
        {
            FirstGift => HomeRedPoint.IsDue(HomeRedPoint.Kind.FirstGift),
            MonthlyCard => HomeRedPoint.IsDue(HomeRedPoint.Kind.MonthCard),
            Foundation => HomeRedPoint.IsDue(HomeRedPoint.Kind.Foundation),
            NormalGift => HomeRedPoint.IsDue(HomeRedPoint.Kind.NormalGift),
            BiggBank => HomeRedPoint.IsDue(HomeRedPoint.Kind.PiggBank),
            SevenDay => HomeRedPoint.IsDue(HomeRedPoint.Kind.SevenDay),
            PanelButtonType.Task => HomeRedPoint.IsDue(HomeRedPoint.Kind.Task),
            Activity => HomeRedPoint.IsDue(HomeRedPoint.Kind.ActivityGift),
            _ => true,
        };

    /// <summary>
    /// Stage limits are written both ways: Foundation's &gt; 4 and BiggBank's &gt;= 5 both begin at
    /// chapter 5. Vip has no arm, so button.Active alone decides for it.
    /// </summary>
    bool IsOnOffer =>
        m_BtnType switch
        {
            FirstGift => Stage >= 2 && !Shop.isBuyFirstGift,
            MonthlyCard or NormalGift => Stage > 5,
            Foundation => Stage > 4,
            BiggBank => Stage >= 5 && !Shop.isBuyPiggBank,
            Spend => UILevelPanel.GoToPaidLeaderboard(),
            SevenDay => SevenDayDataMgr.Instance.remainTime > 0 && Stage > 3,
            PanelButtonType.Task => Stage > 2,
            Activity => Shop.activitySeconds > 0,
            TimeGift_Defeat => IsRunningGift(ShopDataMgr.DefeatGift),
            TimeGift_Eq => IsRunningGift(ShopDataMgr.EquipmentGift),
            TimeGift_Lv => IsRunningGift(ShopDataMgr.LevelUpGift),
            SurpriseBox => UILevelPanel.IsCheckSurpriseBox(),
            Turntable => UILevelPanel.GoToLuckyTurntable(),
            OneRMBGift => !Shop.isBuyOneRMGGift && AppData.Instance.isOneRMGGiftShowState,
            _ => true,
        };

    /// <summary>
    /// Hidden until the group's first layout decides on it.
    /// </summary>
    protected override SceneObject BuildView() => Kit.Box(0, 0, button).Hidden();

    /// <summary>
    /// Only marks the group as stale, so several changes in one frame cost one layout. An item
    /// outside a group does nothing.
    /// </summary>
    protected override void OnChildrenChanged() => Object.FindAbove<UIButtonStorageGroup>()?.Reconsider();

    /// <summary>
    /// A missing record, a gift id of 0 or less than one second left all count as not running.
    /// </summary>
    static bool IsRunningGift(int giftType) =>
        Shop.GetTimeGiftRecord(giftType) is { curGiftId: not 0, SecondsLeft: >= 1 };
}
