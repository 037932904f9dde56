/*
 * Draws one slot of the secret shop and sells what is in it. The card keeps no copy of the goods:
 * it looks them up in ShopData by position, and ShopData's refresh event makes it redraw. A tap on
 * the price sends a request through the Till, and the reply grants the goods, takes the diamonds
 * and then records the sale in ShopData.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One of the pedlar's goods, sold once for diamonds.</summary>
public sealed class UISecretShopItem(int positionId) : View
{
    /// <summary>The item that heals the hero in full, at once.</summary>
    public const int Feast = 212;

    /// <summary>Below so many tenths of the full price, the tag is red.</summary>
    const int Bargain = 7;

    UIAwardItem awardItem = null!;
    Picture discountImage = null!;
    Label nameText = null!,
        discountText = null!,
        priceText = null!;
    SceneObject cardGo = null!,
        priceGo = null!,
        overGo = null!;

    /// <summary>
    /// Null while ShopData has nothing for this position; the card is then hidden and a tap does
    /// nothing.
    /// </summary>
    ShopDataMgr.SecrectShopItem? Goods => ShopData.GetSecrectShopItem(positionId);

    public void Btn_OnBuyClick()
    {
        // The pattern rejects both an empty slot and a sold-out one, and holds on to the goods for
        // the callback.
        if (Goods is not { buyTimes: > 0 } goods)
            return;
        if (Held(ItemId.Diamond) >= goods.payNum)
            Till.Ask(till => Requests.BuySecretShopItem(till, body => CallBack_Buy(body, goods), goods.index));
        else
            UIMgr.Instance.ShowTip(UITipId.DiamondBuy, Params.Factory.Create("Secret"));
    }

    protected override void OnEnable()
    {
        // Drawn once from what ShopData already holds, since the event only tells of later
        // changes.
        Refresh();
        Listen(ShopData.OnRefreshSecretShopItem, Refresh);
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                GoodsCard
                    .Build(
                        Kit.Ink(out nameText, 26),
                        Kit.Box(
                            136,
                            140,
                            Kit.Award(132).As(out awardItem),
                            ShopKit.Sticker(out discountText, 56).As(out discountImage)
                        ),
                        Kit.PriceButton("diamond", out priceText, Tone.Amber, Btn_OnBuyClick).As(out priceGo),
                        Kit.Stamp(Texts.Kit.SoldOut).As(out overGo)
                    )
                    .As(out cardGo)
            )
            .Height(318);

    void Refresh()
    {
        cardGo.Active = Goods is not null;
        if (Goods is not { } goods)
            return;
        awardItem.InitData(new(goods.itemId, goods.awardNum));
        nameText.Text = NameOf(goods.itemId);
        // Counted in tenths of the full price: 6 reads "-40%" in red, 7 reads "-30%" in amber, and
        // 10 hides the sticker.
        discountText.Text = ShopKit.Discount(goods.discount);
        discountImage.Object.Active = goods.discount < 10;
        discountImage.SetTone(goods.discount < Bargain ? Tone.Red : Tone.Amber);
        priceText.Text = Times(goods.payNum);
        priceGo.Active = goods.buyTimes > 0;
        overGo.Active = goods.buyTimes <= 0;
    }

    void CallBack_Buy(string body, ShopDataMgr.SecrectShopItem goods)
    {
        var items = Rewards.Grant(body, "ShopSecret");
        if (items.Exists(item => item.itemId == Feast))
            Player.Instance.RecoveryHp(1);

        // Once the fight goes on, the tip would only be in the way.
        if (IsRunning && !GameManager.IsPlaying)
            ShowAward(items);
        // Charges the price of the goods held since the tap; a fresh lookup by position could find
        // the slot emptied or restocked by now.
        Spend(ItemId.Diamond, goods.payNum, "ShopSecretPayDiamond");
        ShopData.BuySecrectShopItem(positionId);
    }
}
