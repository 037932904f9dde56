/*
 * Draws a new set of goods for the pedlar and sells from it for diamonds. Restock stores the drawn
 * goods in the account, replacing the previous set along with its sold marks, and Buy looks them
 * up there by index. A purchase therefore needs an earlier Restock, and only goods of the latest
 * one can be bought.
 */
namespace Ombrel.Server;

/// <summary>The pedlar inside a fight: new goods at every meeting, each sold once.</summary>
static class SecretShop
{
    public static object Restock(Visit visit, Body body)
    {
        var stage = Math.Min(body.Int("stageId", min: 1), visit.FurthestStage);
        var luck = visit.Luck("secret shop");
        var rows = visit
            .Sheets.SecretGoods.Where(row => row.FromStage <= stage)
            .GroupBy(row => row.Position, (_, choices) => luck.Pick(choices, row => row.Weight))
            .ToList();
        // The price is stored with its discount taken off and rounded up: a full price of 25 at
        // discount 7 gives (175 + 9) / 10 = 18. Buy charges this stored price.
        var goods = visit.Account.Shop.SecretGoods = rows.ConvertAll(row =>
            ShopGood.At(row.Index, row.Lot, row.Price, luck.Pick(visit.Sheets.Rules.SecretDiscounts))
        );
        return new
        {
            shopList = rows.Zip(
                goods,
                (row, good) =>
                    new
                    {
                        pos = row.Position,
                        good.Index,
                        item = good.Lot,
                        good.Price,
                        good.Discount,
                    }
            ),
        };
    }

    public static object Buy(Visit visit, Body body)
    {
        var index = body.Int("index");
        var good = Refusal.UnlessFound(visit.Account.Shop.SecretGoods.Find(good => good.Index == index));
        return good.SellOnce(visit, ItemId.Diamond);
    }
}
