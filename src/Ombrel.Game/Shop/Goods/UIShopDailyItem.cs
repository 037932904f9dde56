/*
 * Draws one slot of the daily shelf from the goods that ShopData holds for its position, and sells
 * or gives them away. A press on stale goods only reloads the list; otherwise it leads through
 * Till to a free claim, an ad claim or a purchase, which meet in Send. The reply to Send hands out
 * the rewards, books the cost and asks for the list again. CallBack_Goods then loads that list and
 * refreshes the cells of the shelf. The cell keeps no copy of the goods, so a change in ShopData
 * shows only after Refresh.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One of the day's goods. The first slot gives diamonds away: once for free, then for ads.</summary>
public sealed partial class UIShopDailyItem(int position) : View
{
    const int GiftSlot = 1;

    public readonly int positionId = position;

    enum BuyType
    {
        Free = 1,
        Ad = 2,
        Diamonds = 3,
        Gold = 4,
    }

    /// <summary>
    /// Looked up anew on each read, so a method that needs one consistent item binds it to a local
    /// first.
    /// </summary>
    ShopDataMgr.GoodsItemData? Goods => ShopData.GetGoodsItem(positionId);

    /// <summary>Claims left of the freebie while its free one has not been taken.</summary>
    static int AllClaims => Tables.GetCommonParam().adDiamondsNum + 1;

    public void Refresh()
    {
        cardGo.Active = Goods is not null;
        if (Goods is not { } goods)
            return;

        nameText.Text = NameOf(goods.itemId);
        awardItem.InitData(new(goods.itemId, goods.awardNum));
        awardItem.EquipmentBodyInit();
        awardItem.numberText.Text = ItemId.IsEquipment(goods.itemId)
            ? ""
            : "x " + Common.ConvertIntToString(goods.awardNum);
        discountText.Text = ShopKit.Discount(goods.discount);
        priceText.Text = Times(goods.payNum);
        if (Tables._itemConfig.GetInfo(CurrencyOf(goods)) is { } currency)
            priceIconImage.Sprite = currency.iconName;
        // The text follows the time left and turns into the word for free once it reaches zero.
        adText.CountDown(goods.payCd, left => left > 0 ? CountdownText.Hms(left) : LanguageMgr.Text(Texts.Shop.Free));

        var (left, isGift) = (goods.dailyBuyTimes, positionId == GiftSlot);
        overGo.Active = left <= 0;
        // With adDiamondsNum at 5, AllClaims is 6: 6 left shows the free button, 5 down to 1 the
        // ad button, and 0 the sold-out mark.
        freeGo.Active = isGift && left == AllClaims;
        adGo.Active = isGift && left > 0 && left < AllClaims;
        hintGo.Active = isGift && left > 0 && goods.payCd <= 0;
        priceGo.Active = !isGift && left > 0;
        discountGo.Active = !isGift && goods.discount < 10;
    }

    public void Btn_OnBuyClick()
    {
        // The pattern drops the press both when the slot has no goods and when no purchases are
        // left.
        if (Goods is not { dailyBuyTimes: > 0 } goods)
            return;
        // Stale goods are only reloaded. This press buys nothing, and the player presses again on
        // the redrawn card.
        if (ShopData.AreGoodsStale)
            Till.Ask(till => Requests.ShopDailyInfoList(till, CallBack_Goods));
        else if (goods.itemId == ItemId.Diamond)
            ClaimGift(goods);
        else if (ItemId.IsCoupon(goods.itemId) || ItemId.IsEquipment(goods.itemId))
            Buy(goods);
    }

    protected override void OnEnable()
    {
        Refresh();
        if (positionId == GiftSlot)
            Analytics.DoStatistics_ADShow($"{AdLocation.ShopDaily}", "ShopDaily");
    }

    void ClaimGift(ShopDataMgr.GoodsItemData goods)
    {
        // Only an untouched count means that the free claim is still there, and that one ignores
        // the cooldown.
        if (goods.dailyBuyTimes == AllClaims)
            Till.Ask(till => Send(till, goods, BuyType.Free));
        else if (goods.payCd <= 0)
            Till.AskAfterAd(AdLocation.ShopDaily, till => Send(till, goods, BuyType.Ad));
        else
            UIDynamicEffectMgr.Say(Texts.Shop.CoolingDown);
    }

    void Buy(ShopDataMgr.GoodsItemData goods)
    {
        int currency = CurrencyOf(goods);
        // The "or" belongs to the pattern, so CanPay is asked for diamonds as well as for gold. A
        // currency other than these two sends nothing.
        if (currency is ItemId.Diamond or ItemId.Gold && CanPay(currency, goods.payNum))
            Till.Ask(till => Send(till, goods, currency == ItemId.Gold ? BuyType.Gold : BuyType.Diamonds));
    }

    void Send(Component owner, ShopDataMgr.GoodsItemData goods, BuyType type)
    {
        Requests.BuyDailyGoods(owner, CallBack_Buy, goods.index);
        Analytics.DoStatistics_StoreBuy(
            "ShopDaily",
            $"Daily{positionId}",
            goods.awardNum,
            $"{(int)type}",
            goods.payNum
        );

        void CallBack_Buy(string body)
        {
            Rewards.Claim(body, $"ShopDaily{(int)type}");
            // The cost is booked only once the reply is here, and a free or ad claim books none.
            if (type == BuyType.Gold)
                Spend(ItemId.Gold, goods.payNum, "ShopDailyPayGold");
            else if (type == BuyType.Diamonds)
                Spend(ItemId.Diamond, goods.payNum, "ShopDailyPayDiamond");
            Requests.ShopDailyInfoList(owner, CallBack_Goods);
        }
    }

    /// <summary>Redraws the whole shelf: midnight may have passed, and the reply replaces all goods.</summary>
    void CallBack_Goods(string body)
    {
        // Has to come before the loop, because each cell reads its goods from ShopData.
        ShopData.LoadingDailyData(body);
        foreach (var cell in Object.Parent!.AllBelow<UIShopDailyItem>())
            cell.Refresh();
    }

    static int CurrencyOf(ShopDataMgr.GoodsItemData goods) => Tables._shopDailyConfig[goods.index].payType;
}
