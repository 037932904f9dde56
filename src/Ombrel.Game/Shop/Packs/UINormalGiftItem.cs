/*
 * Draws one pack of the shown page and gets it for money, for an ad or for free. The panel hands a
 * cell its pack through InitData, and may hand it another before a reply arrives, so each request
 * carries the pack that was pressed. The three routes meet in ServerCB, which grants the rewards,
 * records the pack in ShopData and has the panel redraw.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One pack, to be taken once until its page starts afresh.</summary>
public sealed class UINormalGiftItem : View
{
    // The pay types of the gift table.
    const int ForMoney = 1,
        ForAd = 2,
        ForFree = 3;

    readonly Cells<UIAwardItem> itemList = Kit.Awards(100);
    GiftInfo m_GiftInfo = null!;
    UINormalGiftPanel giftPanel = null!;
    Label priceText = null!,
        superValueText = null!;
    SceneObject buyBtnGo = null!,
        videoBtnGo = null!,
        freeBtnGo = null!,
        getGo = null!,
        redPointGo = null!;

    public void InitData(GiftInfo pack, UINormalGiftPanel panel)
    {
        (m_GiftInfo, giftPanel) = (pack, panel);

        // A pack counts its gold in hours of offline earnings.
        int hourly = Tables._offlineConfig[PlayerDataMgr.Instance.curChapterId].goldEarn;
        // With hourly earnings of 200, an award of 3 gold is shown as 600, while other items keep
        // their number. This sets only what is shown; the goods granted come from the reply.
        itemList.Show(
            pack.awardList.Select(award => new PropItem(
                award.itemId,
                award.number * (award.itemId == ItemId.Gold ? hourly : 1)
            ))
        );
        RefreshShow();
    }

    /// <summary>
    /// The pack's id doubles as the product id of the order, as it does for PriceOf.
    /// </summary>
    public void Btn_OnBuyClick() => Home.CreateOrder(m_GiftInfo.id, ServerCB(m_GiftInfo));

    public void Btn_OnVideoClick() =>
        Till.AskAfterAd(UINormalGiftPanel.AdPlaceOf(m_GiftInfo.pageId), Request(m_GiftInfo));

    public void Btn_OnFreeClick() => Till.Ask(Request(m_GiftInfo));

    protected override SceneObject BuildView() =>
        Kit.ListRow(
                Kit.Row().Gap(12).AlignLeft().Listing(itemList),
                ShopKit
                    .MoneyButton(out priceText, Btn_OnBuyClick)
                    .Size(190, 76)
                    .Holding(Kit.Badge("", Tone.Red).Top(-22).As(out superValueText))
                    .As(out buyBtnGo),
                Kit.AdButton(Texts.Shop.Free, Btn_OnVideoClick).Size(190, 76).As(out videoBtnGo),
                Kit.SmallButton(Texts.Shop.Free, Tone.Green, Btn_OnFreeClick).Width(190).As(out freeBtnGo),
                Kit.Stamp(Texts.Kit.Claimed).Width(190).As(out getGo),
                redPointGo = Kit.RedPoint().Top(12).Right(10)
            )
            .Pad(16, 10);

    void RefreshShow()
    {
        getGo.Active = ShopData.IsCheckGiftBuy(m_GiftInfo.pageId, m_GiftInfo.id);
        // Null matches none of the pay types, so a pack already taken loses its buttons and its
        // red point and keeps only the stamp.
        int? payType = getGo.Active ? null : m_GiftInfo.payType;
        buyBtnGo.Active = payType == ForMoney;
        videoBtnGo.Active = payType == ForAd;
        freeBtnGo.Active = payType == ForFree;
        // Marks the packs that can be had without paying money.
        redPointGo.Active = payType is ForAd or ForFree;
        priceText.Text = PriceOf(m_GiftInfo.id);
        superValueText.SetText(Texts.Shop.FirstValueTag + m_GiftInfo.pageId - 1);
    }

    Action<Component> Request(GiftInfo pack) =>
        till => Requests.BuyNormalGiftByVedioOrFree(till, ServerCB(pack), pack.id);

    /// <summary>The reply step for the pack that was pressed; by then this cell may show another page.</summary>
    Action<string> ServerCB(GiftInfo pack) =>
        body =>
        {
            var goods = Rewards.Grant(body, $"NormalGift_Buy{pack.id}");
            // Only a pack bought for money updates the recharge days. It happens before the panel
            // redraws, because the day counter and bar read them from ShopData.
            if (pack.payType == ForMoney)
                ShopData.SetGiftRechargeDays(JsonTree.Parse(body)["buyDayGiftCount"].Int);
            // Has to come before RefreshGiftBtnData: the redraw asks ShopData whether the pack is
            // taken, and would otherwise offer it again.
            ShopData.GiftBuySuccess(pack.pageId, pack.id);
            ShowAward(goods);
            giftPanel.RefreshGiftBtnData();
            Analytics.DoStatistics_BuyNormalGift($"{pack.id}");
        };
}
