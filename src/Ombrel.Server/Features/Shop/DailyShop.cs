/*
 * Offers goods that are drawn anew for each day and kept in the visit's Today. Show fills the
 * empty list through Stock, and Buy sells only from that list, so Show has to come first. The gift
 * slot follows its own count, one free and then the ads, while other goods are sold once each.
 */
namespace Ombrel.Server;

/// <summary>The day's goods. The first slot gives diamonds away: once for free, then for ads.</summary>
static class DailyShop
{
    const int GiftSlot = 1;

    /// <summary>
    /// Before the goods are stocked there is no gift to find, and the answer is true, as the day's
    /// free one cannot have been taken yet.
    /// </summary>
    public static bool HasFree(Visit visit) =>
        visit.Today.Goods.Find(good => IsGift(visit, good))?.Sold.IsOpen(Gifts(visit), visit.Now) ?? true;

    /// <summary>
    /// The shelves are filled only when a client looks, and it deducts the price that it saw. So one that still shows
    /// yesterday's goods is refused rather than charged today's price.
    /// </summary>
    public static object Show(Visit visit)
    {
        if (visit.Today.Goods.Count == 0)
            Stock(visit);
        return new
        {
            refreshSeconds = visit.Now.SecondsToMidnight,
            dailyShopList = visit.Today.Goods.Select(good => new
            {
                good.Index,
                itemId = good.Lot.Id,
                itemNum = good.Lot.Num,
                payCd = good.Sold.Wait(visit.Now),
                itemPrice = good.Price,
                itemDiscount = good.Discount,
                payCount = good.Sold.Left(IsGift(visit, good) ? Gifts(visit) : 1),
            }),
        };
    }

    public static object Buy(Visit visit, Body body)
    {
        var index = body.Int("index");
        var good = Refusal.UnlessFound(visit.Today.Goods.Find(good => good.Index == index));
        if (!IsGift(visit, good))
            return good.SellOnce(visit, visit.Tables._shopDailyConfig[index].payType);

        // Takes the number of ads alone, whereas Gifts adds the free one for showing what is left.
        good.Sold.UseFreeOrAd(visit.Common.adDiamondsNum, visit.Now, visit.Common.adDiamondsCd);
        visit.Count(Deed.ShopPurchases);
        return visit.Award(good.Lot);
    }

    static void Stock(Visit visit)
    {
        var luck = visit.Luck("daily shop");
        // Picks an entry by its params_2 and gives back its params_1: an item, a number or a
        // discount.
        int Draw(List<RandomParams> choices) => luck.Pick(choices, choice => choice.params_2).params_1;

        var reached = visit.Tables._shopDailyConfig.Rows.Where(row => row.chapterId <= visit.FurthestStage);
        // Each position gets one row, the highest that the player has reached. With rows for
        // chapters 1, 5 and 10 and a furthest stage of 7, the row for 5 is used.
        foreach (var row in reached.GroupBy(row => row.positionId, (_, rows) => rows.MaxBy(row => row.chapterId)!))
        {
            var lot = new Lot(Draw(row.awardList), Draw(row.numberList));
            var prices = visit.Sheets.ShopPrices[ShopPrice.GoodsOf(lot.Id, visit.Tables)];
            // The price is for one item: at 20 each, a lot of 3 has a full price of 60 before its
            // discount.
            var each = row.payType == ItemId.Gold ? prices.Gold : prices.Diamonds;
            visit.Today.Goods.Add(
                row.positionId == GiftSlot
                    ? ShopGood.At(row.index, lot, fullPrice: 0, discount: 10)
                    : ShopGood.At(row.index, lot, each * lot.Num, Draw(row.discountList))
            );
        }
    }

    static int Gifts(Visit visit) => 1 + visit.Common.adDiamondsNum;

    /// <summary>
    /// A good whose index has no row counts as no gift.
    /// </summary>
    static bool IsGift(Visit visit, ShopGood good) =>
        visit.Tables._shopDailyConfig.GetInfo(good.Index)?.positionId == GiftSlot;
}
