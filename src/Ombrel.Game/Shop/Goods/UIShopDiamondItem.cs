using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>A pack of diamonds for money. The first purchase of each is doubled.</summary>
public sealed class UIShopDiamondItem(int product, Sprite pile) : View
{
    /// <summary>The Shop tab, as the place where a pack was offered.</summary>
    public const string InShopTab = "Normal";

    public readonly int payId = product;

    bool m_IsEffect = true;
    string windShowType = InShopTab;
    Label numberText = null!,
        payText = null!,
        destribeText = null!,
        doubleNumberText = null!;
    SceneObject doubleGo = null!;

    PayInfo Pack => Tables._payConfig[payId];
    int Diamonds => Pack.awardList[0].number;

    /// <param name="isEffect">Whether the diamonds fly to the top bar.</param>
    /// <param name="windStr">Where the pack is being offered, for analytics.</param>
    public void Refresh(bool isDouble, bool isEffect, string windStr) =>
        (doubleGo.Active, m_IsEffect, windShowType) = (isDouble, isEffect, windStr);

    public void Btn_OnBuyClick() => Home.CreateOrder(payId, CallBack_Buy);

    protected override void OnEnable()
    {
        numberText.Text = $"{Diamonds}";
        payText.Text = PriceOf(payId);
        destribeText.SetText(Pack.desLanguageId);
        doubleNumberText.Text = $"+{Diamonds}";
    }

    protected override SceneObject BuildView() =>
        GoodsCard.Build(
            Kit.Ink(out destribeText, 24),
            GoodsCard
                .Heap(pile, out numberText)
                .Holding(ShopKit.Sticker(out doubleNumberText, 10).Hidden().As(out doubleGo)),
            ShopKit.MoneyButton(out payText, Btn_OnBuyClick)
        );

    void CallBack_Buy(string body)
    {
        Rewards.Grant(body, "ShopBuyDiamond" + windShowType);
        doubleGo.Active = false;
        float price = float.Parse(Pack.price, System.Globalization.CultureInfo.InvariantCulture);
        Analytics.DoStatistics_StoreBuy("ShopDiamond" + windShowType, $"Diamond{payId}", Diamonds, "Money", price);
        if (m_IsEffect)
            FlyFrom(Object, ItemId.Diamond);
    }
}
