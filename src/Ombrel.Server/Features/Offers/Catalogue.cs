/*
 * Turns a pay id into the product it buys, and lists the diamond packs with their first-purchase
 * doubling. Find looks up the pay row and asks one source after another; a source answers null
 * when the id is not its own, and the first product found wins. The order therefore matters
 * wherever two sources could know the same id.
 */
namespace Ombrel.Server;

/// <summary>Knows what each pay id stands for.</summary>
static class Catalogue
{
    const int OneOffGift = 302;

    public static Product? Find(Visit visit, int payId) =>
        visit.Tables._payConfig.GetInfo(payId) is { } pay
            ? DiamondPack(visit, pay)
                ?? ClientOffer(visit, pay)
                ?? StageGift(visit, payId)
                ?? FirstGift.AsProduct(visit, pay)
                ?? Funds.AsProduct(visit, pay)
                ?? MonthCards.AsProduct(visit, pay)
                ?? Vip.AsProduct(visit, pay)
                ?? Turntable.AsProduct(visit, pay)
                ?? GiftPages.AsProduct(visit, payId)
                ?? Activity.AsProduct(visit, payId)
                ?? SurpriseBoxes.AsProduct(visit, payId)
            : null;

    public static object ShowDiamondPacks(Visit visit) =>
        new
        {
            payList = visit
                .Tables._payConfig.Rows.Where(IsDiamondPack)
                .Select(pay => new { payid = pay.id, enableDouble = IsDoubled(visit, pay) }),
        };

    /// <summary>
    /// Ids 101 to 199; both ends are left out.
    /// </summary>
    static bool IsDiamondPack(PayInfo pay) => pay.id is > 100 and < 200;

    static bool IsDoubled(Visit visit, PayInfo pay) =>
        pay.isFirstDouble && !visit.Account.Purchases.Ever.Contains(pay.id);

    static Product? DiamondPack(Visit visit, PayInfo pay)
    {
        // Settled when the product is made, not when its award runs, so noting the purchase in
        // between does not undo the doubling.
        var factor = IsDoubled(visit, pay) ? 2 : 1;
        return IsDiamondPack(pay)
            ? new(true, () => visit.Award(Lot.Of(pay.awardList).Select(lot => lot.Times(factor))))
            : null;
    }

    /// <summary>Only the device knows when these are due, so they are always on sale.</summary>
    static Product? ClientOffer(Visit visit, PayInfo pay) =>
        visit.Tables._timeGiftConfig.GetInfo(pay.id) is { } gift ? Product.Of(visit, gift.awardList, onSale: true)
        : pay.id == OneOffGift || visit.Tables._piggyBankConfig.Keys.Contains(pay.id)
            ? Product.Of(visit, pay.awardList, onSale: true)
        : null;

    static Product? StageGift(Visit visit, int payId)
    {
        if (visit.Tables._stageGiftConfig.Rows.FirstOrDefault(gift => gift.id == payId) is not { } gift)
            return null;
        var best = MainStages.Best(visit, gift.chapterLimit);
        // A gift that is not on sale still comes back as a product, not null, so Find stops here
        // instead of asking further sources.
        var onSale = gift.chapterLimit < visit.FurthestStage && !best.GiftBought;
        return Product.Of(visit, gift.awardList, onSale, () => best.GiftBought = true);
    }
}
