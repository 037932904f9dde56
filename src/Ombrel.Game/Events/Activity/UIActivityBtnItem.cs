/*
 * Ties one tab to one page of the festival panel. A click only passes the page to the panel's
 * Select, which calls ShowSelected on every tab, so the old mark goes out as the new one lights.
 * The panel's RefreshScore renews the red points from ShopDataMgr.
 */
namespace Ombrel.Game;

/// <summary>A tab of the festival.</summary>
public sealed class UIActivityBtnItem(ActivityPanelType m_Type, Words name, ActivityGiftPanel agPanel) : View
{
    SceneObject selectGo = null!,
        redPointGo = null!;

    public void ShowSelected(ActivityPanelType type) => selectGo.Active = type == m_Type;

    public void RefreshRedPoint() =>
        redPointGo.Active = m_Type switch
        {
            ActivityPanelType.Task => ShopDataMgr.Instance.IsActivityTaskRedPoint(),
            ActivityPanelType.Exchange => ShopDataMgr.Instance.IsActivityExchangeRedPoint(),
            _ => ShopDataMgr.Instance.IsActivityGiftRedPoint(),
        };

    public void Btn_OnSelectClick() => agPanel.Select(m_Type);

    protected override SceneObject BuildView() =>
        Kit.Tab(name, Btn_OnSelectClick, out selectGo).WithRedPoint(out redPointGo);
}
