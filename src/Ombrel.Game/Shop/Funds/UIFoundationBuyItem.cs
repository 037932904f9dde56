/*
 * Shows a price button until its tier is bought, then a check mark. A purchase is not marked here:
 * the reply has the panel ask the server for the state, and the panel's BuyRefresh then calls
 * RefreshData.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Sells one paid tier of one round.</summary>
public sealed class UIFoundationBuyItem(int foundationId, int roundId, int payId, UIFoundationPanel foundationPanel)
    : View
{
    Label priceText = null!;
    SceneObject buyGo = null!,
        purchaseGo = null!;

    public void RefreshData(int shownRoundId)
    {
        // The buttons of both rounds share a tier's head, so the one whose round is not on show
        // hides itself.
        Object.Active = roundId == shownRoundId;
        priceText.Text = PriceOf(payId);
        purchaseGo.Active = ShopData.GetFoundationBuyType(foundationId, roundId);
        buyGo.Active = !purchaseGo.Active;
    }

    public void Btn_OnBuyClick() => Home.CreateOrder(payId, CallBack_Buy);

    protected override SceneObject BuildView() =>
        Kit.Box(
            146,
            66,
            ShopKit.MoneyButton(out priceText, Btn_OnBuyClick, 28).Fill().As(out buyGo),
            Kit.Icon("icon-check", 62).As(out purchaseGo)
        );

    void CallBack_Buy(string body)
    {
        Rewards.Grant(body, "FoundationBuy");
        foundationPanel.FoundationStatue(Till.Instance);
        Analytics.DoStatistics_FoundationActive($"{foundationId}");
    }
}
