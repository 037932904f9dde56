/*
 * Sells the first gift with BundleDialog's sheet and order, and keeps the popup chain moving when
 * the player closes it.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

public sealed class FirstGiftDlg() : BundleDialog(UIDlgId.FirstGift, payId: 301)
{
    /// <summary>
    /// Closing by hand brings no award tip, so the chain is moved on here.
    /// </summary>
    public override void Btn_OnCloseClick()
    {
        Home.RefreshState([RedPointModule.FirstGift]);
        Home.OnDequeueActionInvoke();
        Close();
    }

    protected override void OnEnable()
    {
        // Offered as unbought until the server's reply, which CallBack_State loads into ShopData
        // before drawing the offer again.
        ShowOffer(isBought: false);
        Requests.FirstGiftStatue(this, CallBack_State);
    }

    /// <summary>Leaves the popup chain alone: closing the award tip moves it on.</summary>
    protected override void CallBack_Buy(string body)
    {
        Deliver(body, "BuyFirestGift");
        Analytics.DoStatistics_FirstGiftActive();
        ShopData.BuyFirstGift();
    }

    protected override SceneObject BuildView() =>
        Sheet(Texts.Products.FirstGift, "banner-first-gift", Texts.Shop.FirstGiftSlogan);

    void CallBack_State(string body)
    {
        ShopData.LoadingFirstGiftData(body);
        ShowOffer(ShopData.isBuyFirstGift);
    }
}
