using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The tab of one page of packs. Its red point stands for the page's first pack.</summary>
public sealed class UIGiftBtnItem(int pageId, UINormalGiftPanel giftPanel) : View
{
    SceneObject selectGo = null!,
        redPointGo = null!;

    public void Btn_OnSelectClick() => giftPanel.SelectGiftPage(pageId);

    public void Refresh(int shownPageId)
    {
        selectGo.Active = pageId == shownPageId;
        redPointGo.Active =
            Tables._giftConfig.GetInfo(Enums.GiftType.Permanent, pageId, positionId: 1) is { } first
            && !ShopData.IsCheckGiftBuy(pageId, first.id);
    }

    protected override SceneObject BuildView() =>
        Kit.Tab(Texts.Shop.FirstPageTab + pageId - 1, Btn_OnSelectClick, out selectGo).WithRedPoint(out redPointGo);
}
