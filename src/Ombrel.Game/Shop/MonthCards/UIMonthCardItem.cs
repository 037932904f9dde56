/*
 * Holds the state of one month card and runs its purchase and its daily claim. The panel calls
 * InitData first, which draws the table data, and then Refresh with the loaded state. A purchase
 * goes through a Home order and has the panel load the state again, while a claim goes through
 * Till and updates the card by itself.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One month card: diamonds at once and every day, and privileges while it runs.</summary>
public sealed partial class UIMonthCardItem(int index, int payId, Sprite art) : View
{
    UIMonthCardPanel monthCardPanel = null!;
    bool m_IsActive;
    int m_DayNum;
    bool m_IsGetDailyAward;

    public void InitData(UIMonthCardPanel panel)
    {
        monthCardPanel = panel;
        var card = Tables._monthConfig[index];
        nameText.SetText(card.nameLanguageId);
        itemList.Show(card.awardList, (row, privilege) => row.InitData(privilege.itemId, privilege.number));
        buyAwardItem.InitData(Tables._payConfig[payId].awardList[0].ToPropItem());
        dailyAwardItem.InitData(new(ItemId.Diamond, card.diamondAward));
        priceText.Text = PriceOf(payId);
        // Shows the card as not bought until the panel's reply brings the real state.
        Refresh(isActive: false, daysLeft: 0, isTakenToday: false);
    }

    public void Refresh(bool isActive, int daysLeft, bool isTakenToday)
    {
        (m_IsActive, m_DayNum, m_IsGetDailyAward) = (isActive, daysLeft, isTakenToday);
        RefresBtnAtive();
    }

    public void Btn_OnBuyClick() => Home.CreateOrder(payId, CallBack_Buy);

    public void Btn_OnGetClick()
    {
        if (m_IsActive && !m_IsGetDailyAward)
            Till.Ask(till => Requests.GetMothlyCardAward(till, CallBack_Get, index));
    }

    void RefresBtnAtive()
    {
        // Exactly one of the three is active: buy while inactive, claim while today's award is
        // open, the stamp once it is taken.
        buyBtnGo.Active = !m_IsActive;
        getAwardBtnGo.Active = m_IsActive && !m_IsGetDailyAward;
        purchasedGo.Active = m_IsActive && m_IsGetDailyAward;
        hintText.SetText(m_IsActive ? Texts.MonthCard.DaysLeft : Texts.MonthCard.Inactive, m_DayNum);
    }

    void CallBack_Buy(string body)
    {
        Rewards.Grant(body, "MounthCardBuy");
        // The card does not mark itself active; that happens when the panel's reply reaches
        // Refresh.
        monthCardPanel.RefreshDataStatue(Till.Instance);
        Analytics.DoStatistics_MonthCardActive($"{index}");
        FlyFrom(buyBtnGo, ItemId.Diamond);
    }

    void CallBack_Get(string body)
    {
        Rewards.Grant(body, "MounthCardGet");
        // Set here without loading the state again, so the claim button gives way to the stamp at
        // once.
        m_IsGetDailyAward = true;
        RefresBtnAtive();
        FlyFrom(getAwardBtnGo, ItemId.Diamond);
    }
}
