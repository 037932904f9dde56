/*
 * Sells gold in packs whose size grows out of the table rows that the player's stage has reached.
 * OnOffer picks one row per position, and both Show and Buy go through it, so a pack that is not
 * on offer cannot be bought by its index. The gift pack's use is counted in the visit's Today.
 */
namespace Ombrel.Server;

/// <summary>Gold by the furthest stage. The first pack is free once a day and then costs an ad; the rest cost diamonds.</summary>
static class GoldPacks
{
    const int GiftSlot = 1;
    const int Unlimited = -1;

    // How a pack is paid.
    const int Free = 1;
    const int ByAd = 2;
    const int ByDiamonds = 3;

    public static bool HasFree(Visit visit) => visit.Today.FreeGold.IsOpen(Gifts(visit), visit.Now);

    public static object Show(Visit visit)
    {
        var gifts = visit.Today.FreeGold;
        return new
        {
            buyGoldList = OnOffer(visit)
                .Select(pack =>
                    pack.positionId == GiftSlot
                        ? new
                        {
                            pack.index,
                            enableBuyCnt = gifts.Left(Gifts(visit)),
                            cd = gifts.Wait(visit.Now),
                            state = gifts.Used == 0 ? Free : ByAd,
                        }
                        : new
                        {
                            pack.index,
                            enableBuyCnt = Unlimited,
                            cd = 0,
                            state = ByDiamonds,
                        }
                ),
        };
    }

    public static object Buy(Visit visit, Body body)
    {
        var (index, gifts) = (body.Int("index"), visit.Today.FreeGold);
        var pack = Refusal.UnlessFound(OnOffer(visit).FirstOrDefault(pack => pack.index == index));
        if (pack.positionId == GiftSlot)
            gifts.UseFreeOrAd(visit.Common.adGoldNum, visit.Now, visit.Common.adGoldCd);
        else
            visit.Take(ItemId.Diamond, pack.price);
        visit.Count(Deed.ShopPurchases);
        return visit.Award(new Lot(ItemId.Gold, pack.goldNum));
    }

    /// <summary>
    /// The free one and the ads together: with adGoldNum at 2, the pack can be had three times a
    /// day.
    /// </summary>
    static int Gifts(Visit visit) => 1 + visit.Common.adGoldNum;

    /// <summary>
    /// Of the rows for one position, the one with the highest stage reached wins: with rows for
    /// stages 1, 4 and 9 and a furthest stage of 6, that is 4.
    /// </summary>
    static IEnumerable<GoldBuyInfo> OnOffer(Visit visit) =>
        visit
            .Tables._goldBuyConfig.Rows.Where(pack => pack.stageId <= visit.FurthestStage)
            .GroupBy(pack => pack.positionId, (_, packs) => packs.MaxBy(pack => pack.stageId)!);
}
