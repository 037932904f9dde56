/*
 * Shows one gift pack and sells it through an order. InitData draws the pack and its price, a
 * click creates the order, and CallBack_Paid grants the awards and records the purchase in
 * ShopDataMgr. Refresh reads that record to choose between the buy button and the sold-out mark.
 */
namespace Ombrel.Game;

/// <summary>A festival gift pack, sold once.</summary>
public sealed class UIActivityGiftItem : View
{
    /// <summary>A row has room for this many.</summary>
    public const int AwardCount = 3;

    readonly Cells<UIAwardItem> awardList = Kit.Awards();
    ActivityGiftInfo m_Info = null!;
    ActivityGiftPanel agPanel = null!;
    Label nameText = null!,
        priceText = null!;
    SceneObject buyGo = null!,
        overGo = null!;

    public void InitData(ActivityGiftInfo gift, ActivityGiftPanel panel)
    {
        (m_Info, agPanel) = (gift, panel);
        // Awards past the third are not drawn: a pack of five shows its first three.
        awardList.Show(gift.awardList.Take(AwardCount));
        // The number in the name is the pack's place in the config list, not its id: index 0 reads
        // as 1.
        nameText.SetText(
            Texts.Festival.GiftName,
            ConfigAssetsMgr.Instance._activityGiftConfig.GetInfoList().IndexOf(gift) + 1
        );
        priceText.Text = ShopDataMgr.Instance.GetShopPopupPrice(gift.id);
        Refresh();
    }

    public void Btn_OnBuyClick() => WindowNodeControl.Instance.CreateOrder(m_Info.id, CallBack_Paid);

    protected override SceneObject BuildView() =>
        Kit.Card(
                Kit.Row(Kit.Icon("home-gift-packs", 48), Kit.Ink(out nameText).AlignLeft()).Gap(10),
                Kit.Row(
                    Kit.Row().Gap(12).AlignLeft().Listing(awardList),
                    Kit.Button(Tone.Amber, Btn_OnBuyClick, Kit.Text(out priceText, 32)).Small().As(out buyGo),
                    EventKit.DoneMark(Texts.Kit.SoldOut).As(out overGo)
                )
            )
            .Pad(18);

    void Refresh()
    {
        overGo.Active = ShopDataMgr.Instance.IsCheckActivityGiftBuy(m_Info.id);
        buyGo.Active = !overGo.Active;
    }

    void CallBack_Paid(string body)
    {
        Rewards.ClaimListed(body, "ActivityGift");
        ShopDataMgr.Instance.BuyActivityGift(m_Info.id);
        // By now the awards are claimed and the purchase recorded, so a closed panel loses only
        // the redraw.
        if (!agPanel.IsRunning)
            return;
        // The panel's RefreshScore does not touch the gift cells, so this one redraws itself.
        Refresh();
        agPanel.RefreshScore();
    }
}
