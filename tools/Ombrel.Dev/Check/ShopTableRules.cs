/*
 * Checks the rows behind everything sold: products, gift offers, piggy banks, chests, surprise
 * boxes, month cards, VIP levels and the fund. Check first settles the products, then compares
 * each offer with the product of the same id through the local function Sells, since a purchase is
 * defined in both places. Number and SumsTo100 read the text cells for prices and odds. Fixed id
 * ranges are demanded where rows must exist under known ids.
 */
using System.Globalization;

namespace Ombrel.Dev;

/// <summary>Products, chests and offers.</summary>
public sealed class ShopTableRules : IContentRules
{
    const int PaidWithMoney = 1;
    const int PaidSurpriseBox = 2;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        var products = tables._payConfig;
        check.HasRows(
            products,
            "id",
            [.. ContentCheck.Ids(101, 106), .. ContentCheck.Ids(201, 206), 301, 302, 801, 2101]
        );
        check.Each(products, "price", product => Number(product.price) > 0, "must be a number above 0");
        check.Each(products, "awardList", product => product.awardList.Count > 0, "a product needs goods");

        // An offer shows its own list, so the product behind it has to hold the same.
        bool Sells(int payId, List<AwardClassInfo> shown) =>
            products.GetInfo(payId)?.awardList.Select(Pair).SequenceEqual(shown.Select(Pair)) == true;
        const string SameGoods = "must equal the goods of the product with this id";
        // Packs not paid with money have no product to match and are let through; for the rest a
        // missing product fails like a differing one.
        check.Each(
            tables._giftConfig,
            "awardList",
            gift => gift.payType != PaidWithMoney || Sells(gift.id, gift.awardList),
            SameGoods
        );
        check.Each(tables._timeGiftConfig, "awardList", gift => Sells(gift.id, gift.awardList), SameGoods);
        check.Each(tables._stageGiftConfig, "awardList", gift => Sells(gift.id, gift.awardList), SameGoods);
        check.Each(tables._activityGiftConfig, "awardList", gift => Sells(gift.id, gift.awardList), SameGoods);
        // The tier's goods are built here as a single entry: a target of 500 needs a product that
        // holds 500 diamonds and nothing else.
        check.Each(
            tables._piggyBankConfig,
            "targetValue",
            tier => tier.targetValue > tier.initialValue && Sells(tier.id, [new(ItemId.Diamond, tier.targetValue)]),
            "must be above initialValue and be the diamonds of the product with this id"
        );
        // Takes as many ids as there are rows, so three tiers must be 401, 402 and 403.
        check.HasRows(tables._piggyBankConfig, "id", Enumerable.Range(401, tables._piggyBankConfig.Count));

        check.HasRows(tables._boxConfig, "boxId", [40101, 40201, 40301, 40401]);
        check.Each(
            tables._boxConfig,
            "showProbabilyList",
            box => SumsTo100(box.showProbabilyList),
            "the odds must sum to 100"
        );
        // At least 501 to 504 must exist, and a higher largest id stretches the range: with 506
        // present, 505 is needed too.
        check.HasRows(
            tables._petBoxConfig,
            "boxId",
            ContentCheck.Ids(501, Math.Max(504, tables._petBoxConfig.GetMaxBoxId()))
        );
        check.Each(
            tables._petBoxConfig,
            "showProbabilyList_Eq",
            box => SumsTo100(box.showProbabilyList_Eq),
            "the odds must sum to 100"
        );
        check.HasRows(tables._surprisedBoxConfig, "f_box_id", ContentCheck.Ids(701, 713));
        // Only boxes of the paid type are sold as products; the other types pass without one.
        check.Each(
            tables._surprisedBoxConfig,
            "f_box_id",
            box => box.f_type != PaidSurpriseBox || products.GetInfo(box.f_box_id) != null,
            "a paid box needs a product with its id"
        );

        check.HasRows(tables._monthConfig, "index", [1, 2]);
        check.GapFree(tables.vipLevelConfig, "f_viplv");
        check.Rising(tables.vipLevelConfig, "f_exp", level => level.f_exp);
        check.GapFree(tables._foundationConfig, "index");
        check.Rising(tables._foundationConfig, "roleLv", step => step.roleLv);
    }

    /// <summary>
    /// Tuples compare by value, which lets Sells match goods by item and number. Order counts too:
    /// the same two goods swapped do not match.
    /// </summary>
    static (int, int) Pair(AwardClassInfo award) => (award.itemId, award.number);

    /// <summary>
    /// Text that is no number becomes 0, so a bad price fails the test for being above 0. The
    /// invariant culture reads "4.99" alike on every machine.
    /// </summary>
    static decimal Number(string text) =>
        decimal.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Decimal keeps the sum exact, so 33.3, 33.3 and 33.4 make exactly 100, where binary fractions
    /// could miss it by a hair.
    /// </summary>
    static bool SumsTo100(List<string> odds) => odds.Sum(Number) == 100;
}
