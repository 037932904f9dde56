/*
 * Gives dialogs that sell one product their sheet, price and purchase. A derived class builds its
 * view with Sheet, which creates the labels and buttons that ShowOffer fills, calls ShowOffer with
 * what it knows of the purchase, and delivers the goods in CallBack_Buy.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Sells the fixed goods of one product, which can be bought once.</summary>
public abstract class BundleDialog(UIDlgId id, int payId) : Dialog(id)
{
    readonly Cells<UIAwardItem> itemList = Kit.Awards(128);
    Label priceText = null!;
    SceneObject buyBtnGo = null!,
        purchasedGo = null!;

    public void Btn_OnBuyClick() =>
        Home.CreateOrder(
            payId,
            body =>
            {
                CallBack_Buy(body);
                // The goods are delivered even if the player closed the dialog before the reply.
                // Close is called rather than Btn_OnCloseClick, whose override in FirstGiftDlg
                // would also move the popup chain on.
                if (IsRunning)
                    Close();
            }
        );

    public virtual void Btn_OnCloseClick() => Close();

    protected abstract void CallBack_Buy(string body);

    protected void ShowOffer(bool isBought)
    {
        itemList.Show(Tables._payConfig[payId].awardList);
        foreach (var cell in itemList)
            cell.SetEffect(ItemId.IsEquipment(cell.m_Item.itemId));
        priceText.Text = PriceOf(payId);
        buyBtnGo.Active = !isBought;
        purchasedGo.Active = isBought;
    }

    protected SceneObject Sheet(int titleId, Sprite art, int sloganId) =>
        Kit.Dialog(
            titleId,
            Btn_OnCloseClick,
            ShopKit.Banner(art, ShopKit.SheetWidth, 400, Kit.Text(sloganId, 34).Lines(2).Width(570).Top(14)),
            ShopKit.Goods(itemList),
            Kit.Ink(Texts.Shop.OnlyOnce, 24).Tint(Theme.FaintInk),
            ShopKit.MoneyButton(out priceText, Btn_OnBuyClick, 44).Size(320, 108).Pulsing(0.03f).As(out buyBtnGo),
            Kit.Stamp(Texts.Vip.Bought).Size(320, 108).As(out purchasedGo)
        );
}
