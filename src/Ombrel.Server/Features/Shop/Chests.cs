/*
 * Sells chest openings and draws what is in them. Open checks for room, has Pay settle the chosen
 * way of paying, and then calls Draw once per item. Draw keeps two counters per chest in the
 * account, the draws since a good and since a super result, and Show turns the same counters into
 * the draws left until a guarantee.
 */
namespace Ombrel.Server;

/// <summary>The shop's chests. They roll the very odds that the player is shown, and a guarantee only improves on them.</summary>
static class Chests
{
    /// <summary>The only cell with a button for the first free opening.</summary>
    const int SilverChest = 40101;

    /// <summary>
    /// The client sends these numbers as openType, so the order matters: Ad is 2, One 3 and Ten 4.
    /// </summary>
    enum Opening
    {
        FirstFree = 1,
        Ad,
        One,
        Ten,
    }

    public static int SeasonSecondsLeft(Visit visit) =>
        visit.Now.SecondsUntilDay(visit.Now.Every(visit.Sheets.Rules.ChestSeasonDays).EndDay);

    public static bool HasFree(Visit visit) =>
        !visit.Account.Shop.FreeChestUsed
        || visit.Tables._boxConfig.Rows.Any(chest => Ads(visit, chest).IsOpen(chest.dayMaxNumber, visit.Now));

    public static object Show(Visit visit) =>
        new
        {
            boxList = visit.Tables._boxConfig.Rows.Select(chest =>
            {
                var (guarantee, luck) = (
                    visit.Sheets.Guarantees[chest.boxId],
                    visit.Account.Shop.Chests.Ensure(chest.boxId)
                );
                return new
                {
                    chest.boxId,
                    adCD = Ads(visit, chest).Wait(visit.Now),
                    freeCount = Ads(visit, chest).Left(chest.dayMaxNumber),
                    isFirstFree = chest.boxId == SilverChest && !visit.Account.Shop.FreeChestUsed,
                    minimumTimes = Math.Max(1, guarantee.Every - luck.SinceGood),
                    sMinimumTimes = Math.Max(0, guarantee.SuperEvery - luck.SinceSuper),
                };
            }),
            continueSeconds = SeasonSecondsLeft(visit),
        };

    public static object Open(Visit visit, Body body)
    {
        var chest = Refusal.UnlessFound(visit.Tables._boxConfig.GetInfo(body.Int("boxId")));
        var opening = (Opening)body.Int("openType", 1, (int)Opening.Ten);
        var count = opening == Opening.Ten ? 10 : 1;
        // Checked before paying: ten pets need ten free cells.
        Refusal.Unless(chest.boxId != ChestOdds.PetChest || Pets.FreeCells(visit) >= count, Refused.LimitReached);
        Pay(visit, chest, opening, body.Bool("useKey"));
        visit.Count(Deed.ChestsOpened, count);

        var luck = visit.Luck("chest");
        // The sequence is lazy: Draw runs, and moves the counters, while Award walks it, so a
        // second walk would draw again.
        return visit.Award(Enumerable.Range(0, count).Select(_ => new Lot(Draw(visit, chest, luck), 1)));
    }

    static void Pay(Visit visit, BoxInfo chest, Opening opening, bool withKey)
    {
        // A key pays for a single opening only, and is then taken in place of diamonds.
        Refusal.Unless(!withKey || opening == Opening.One, Refused.Malformed);
        if (withKey)
            visit.Take(chest.keyId, 1);
        else if (opening == Opening.Ad)
            Ads(visit, chest).Use(chest.dayMaxNumber, visit.Now, chest.cd);
        else if (opening == Opening.FirstFree)
        {
            Refusal.Unless(chest.boxId == SilverChest);
            Refusal.Unless(!visit.Account.Shop.FreeChestUsed, Refused.AlreadyDone);
            visit.Account.Shop.FreeChestUsed = true;
        }
        else
        {
            var price = opening == Opening.Ten ? chest.buyTenPrice : chest.buyPrice;
            // A price of 0 means that the chest is not sold this way, not that it is free.
            Refusal.Unless(price > 0);
            visit.Take(ItemId.Diamond, price);
        }
    }

    static int Draw(Visit visit, BoxInfo chest, Random luck)
    {
        var (guarantee, since) = (visit.Sheets.Guarantees[chest.boxId], visit.Account.Shop.Chests.Ensure(chest.boxId));
        var promisesSuper = guarantee.SuperEvery > 0;
        // The draw being made counts too: with Every at 10 and SinceGood at 9, this is the tenth
        // and the guarantee holds, just when Show gives 1 as minimumTimes. If both guarantees are
        // due, the super one wins.
        var lowest =
            promisesSuper && since.SinceSuper + 1 >= guarantee.SuperEvery ? ChestOdds.SuperPosition
            : since.SinceGood + 1 >= guarantee.Every ? guarantee.Position
            : 0;
        var position = luck.PickShown(chest.showProbabilyList, lowest);
        // A good result by plain luck resets the counter as well.
        since.SinceGood = position >= guarantee.Position ? 0 : since.SinceGood + 1;
        // Stays 0 for a chest that promises no super piece, so Show gives 0 as sMinimumTimes.
        since.SinceSuper = position == ChestOdds.SuperPosition || !promisesSuper ? 0 : since.SinceSuper + 1;
        return luck.Pick(ChestOdds.Pool(visit.Tables, chest.boxId, position));
    }

    static Quota Ads(Visit visit, BoxInfo chest) => visit.Today.ChestAds.Ensure(chest.boxId);
}
