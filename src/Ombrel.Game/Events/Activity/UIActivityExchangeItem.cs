/*
 * Shows one exchange offer and carries out its purchase. InitData draws the fixed parts, and
 * Refresh, which the panel's RefreshScore calls, draws what changes with purchases and tokens. A
 * click sends the request, and the reply's callback grants the goods, updates ShopDataMgr and has
 * the panel refresh all offers, since the tokens spent count for each of them.
 */
namespace Ombrel.Game;

/// <summary>Something that festival tokens buy, a limited number of times.</summary>
public sealed class UIActivityExchangeItem : View
{
    ActivityExchangeInfo m_Info = null!;
    ActivityGiftPanel agPanel = null!;
    UIAwardItem targetItem = null!;
    Label numberText = null!,
        currencyNumText = null!;
    Picture currencyIconImage = null!;
    SceneObject exchangeBtnGo = null!,
        exchangedGo = null!,
        exchangeGo_no = null!;

    public void InitData(ActivityExchangeInfo row, ActivityGiftPanel panel)
    {
        (m_Info, agPanel) = (row, panel);
        currencyIconImage.Sprite = ConfigAssetsMgr.Instance._itemConfig[row.payItemId].iconName;
        currencyNumText.SetCount(row.payItemNum);
        targetItem.InitData(new(row.targetItemId, row.targetItemNum));
    }

    /// <summary>
    /// Leaves just one of the three marks active. With a limit of 5, 3 bought and a price of 30,
    /// the label reads 2/5; 30 tokens show the button and 29 the plain stamp. With none left the
    /// sold-out mark shows, however many tokens there are.
    /// </summary>
    public void Refresh()
    {
        int left = m_Info.exchangeLimit - ShopDataMgr.Instance.GetActivitySecoreExchangeData(m_Info.id).buyNum;
        bool canPay = ShopDataMgr.Instance.activitySecore >= m_Info.payItemNum;
        numberText.Text = $"{left}/{m_Info.exchangeLimit}";
        exchangeBtnGo.Active = left > 0 && canPay;
        exchangeGo_no.Active = left > 0 && !canPay;
        exchangedGo.Active = left <= 0;
    }

    public void Btn_OnExchangClick() =>
        Till.Ask(till => ServerSystem.Instance.BuyActivityExchangeAward(till, CallBack_Exchange, m_Info.id));

    protected override SceneObject BuildView() =>
        Kit.Card(
                Kit.Ink(out numberText, 22).Tint(Theme.FaintInk),
                Kit.Award().As(out targetItem),
                Kit.Row(Kit.Icon(out currencyIconImage, 40), Kit.Ink(out currencyNumText)).Gap(6).Hug(),
                Kit.SmallButton(Texts.Festival.Exchange, Tone.Amber, Btn_OnExchangClick).As(out exchangeBtnGo),
                Kit.Stamp(Texts.Festival.Exchange).As(out exchangeGo_no),
                EventKit.DoneMark(Texts.Kit.SoldOut).As(out exchangedGo)
            )
            .Gap(4)
            .Pad(new Edges(12, 8, 12, 14));

    void CallBack_Exchange(string body)
    {
        Rewards.ClaimListed(body, "ActivityEchange");
        ShopDataMgr.Instance.ToActivitySecoreExchange(m_Info.id, m_Info.payItemNum);
        // The goods and the record are handled even if the panel has closed before the reply; only
        // the redraw is skipped.
        if (agPanel.IsRunning)
            agPanel.RefreshScore();
    }
}
