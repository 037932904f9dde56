using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The one-off gift. Only this device remembers that it was bought.</summary>
public sealed class OneRMGGiftDlg() : BundleDialog(UIDlgId.OneRMGGift, payId: 302)
{
    protected override void OnEnable() => ShowOffer(ShopData.isBuyOneRMGGift);

    protected override void CallBack_Buy(string body)
    {
        Deliver(body, "BuyOneRMGGift");
        ShopData.SetBuyOneRMGGiftState();
        ShopData.OnRefreshRedPointAction.Raise(); // takes its side button away
    }

    protected override SceneObject BuildView() =>
        Sheet(Texts.Products.OneOffGift, "banner-one-off-gift", Texts.Shop.OneOffSlogan);
}
