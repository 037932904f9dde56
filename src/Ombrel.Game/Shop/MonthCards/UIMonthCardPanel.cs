/*
 * Holds the two month cards and asks for their state whenever it is enabled or a card has been
 * bought. One reply covers both: it goes into ShopData first and from there to each card.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The two month cards.</summary>
public sealed class UIMonthCardPanel() : OfferPanel(RedPointModule.MonthCard)
{
    UIMonthCardItem[] itemList = [];

    public void RefreshDataStatue(Component owner) => Requests.MonthCardStatue(owner, CallBack_State);

    protected override void OnEnable()
    {
        foreach (var card in itemList)
            card.InitData(this);
        RefreshDataStatue(this);
    }

    protected override SceneObject BuildView()
    {
        // The order counts, since CallBack_State addresses the cards by their place in this array.
        itemList = [new(index: 1, payId: 203, "banner-candle-card"), new(index: 2, payId: 204, "banner-beacon-card")];
        return Sheet(Texts.Shop.MonthCards, [.. itemList.Select(Kit.Make)]);
    }

    void CallBack_State(string body)
    {
        ShopData.LoadingMonthData(body);
        itemList[0].Refresh(ShopData.isBuyMonthCard_1, ShopData.dayCardNum_1, ShopData.isGetTodayMonthCardAward_1);
        itemList[1].Refresh(ShopData.isBuyMonthCard_2, ShopData.dayCardNum_2, ShopData.isGetTodayMonthCardAward_2);
    }
}
