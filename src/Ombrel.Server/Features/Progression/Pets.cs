/*
 * Runs the requests on the pets in the account's kennel and holds the helpers that PetNursery
 * shares: Find, Rules, Remove and Describe. A pet's level is not stored: Level works it out from
 * the coins fed and the rules for the pet's quality. Requests find the pet first, then check
 * limits, and charge through the visit before they build the reply.
 */
namespace Ombrel.Server;

/// <summary>The pet bag: feeding, locking, cells, slots and letting pets go.</summary>
static class Pets
{
    const int SkillSlot = 0;
    const int SpecialSlot = 1;

    public static void Found(Visit visit) => visit.Account.Pets.Cells = visit.Common.startPackageCellNum;

    public static int FreeCells(Visit visit) => visit.Account.Pets.Cells - visit.Account.Pets.All.Count;

    public static OwnedPet Find(Visit visit, int id) =>
        Refusal.UnlessFound(visit.Account.Pets.All.Find(pet => pet.Id == id));

    /// <summary>
    /// Goes from the pet's id to its row, and from the quality there to the level rules, so pets of
    /// one quality share their limits and prices.
    /// </summary>
    public static PetLevelInfo Rules(Visit visit, int petId) =>
        visit.Tables._petLevelConfig[Refusal.UnlessFound(visit.Tables._petConfig.GetInfo(petId)).quality];

    /// <summary>
    /// Both Decompose and PetNursery.Compose let pets go through here, which keeps a locked or
    /// fighting pet from being used up and Fighting from naming a pet that is gone.
    /// </summary>
    public static void Remove(Visit visit, OwnedPet pet)
    {
        Refusal.Unless(!pet.Locked && visit.Account.Pets.Fighting != pet.Id);
        visit.Account.Pets.All.Remove(pet);
    }

    public static object Show(Visit visit) =>
        new
        {
            currentPet = visit.Account.Pets.Fighting,
            petCoin = visit.Amount(ItemId.PetCoin),
            packageCellNum = visit.Account.Pets.Cells,
            petBagList = visit.Account.Pets.All.Select(pet => Describe(visit, pet)),
        };

    public static object Describe(Visit visit, OwnedPet pet) =>
        new
        {
            pet.Id,
            pet.PetId,
            lv = Level(visit, pet),
            curPetCoin = pet.Coins,
            isLock = pet.Locked ? 1 : 0,
            quality = (int)Rules(visit, pet.PetId).type,
            lowAttrs = pet.Attributes.Select(attribute => new { attrId = attribute.Key, attribute.Value }),
            pet.Psionic,
            specialAttrs = pet.Specials.Select(attrId => new { attrId }),
            pet.Skills,
            lowAttrsNum = pet.Attributes.Count,
            specialAttrsNum = pet.SpecialSlots,
            skillNum = pet.SkillSlots,
        };

    public static object Feed(Visit visit, Body body)
    {
        var pet = Find(visit, body.Int("petId"));
        var (rules, before) = (Rules(visit, pet.PetId), Level(visit, pet));
        // Cuts the request to what the pet can still take, so no coin is charged beyond the top
        // level. With pieceNum 10, levelLimit 5 and 45 coins fed, a request for 20 takes 5.
        var coins = Math.Min(body.Int("coinNum", min: 1), rules.pieceNum * rules.levelLimit - pet.Coins);
        Refusal.Unless(coins > 0, Refused.LimitReached);
        var consumeItems = visit.Charge(new Lot(ItemId.PetCoin, coins));
        pet.Coins += coins;
        // Counts levels gained, not feedings: from 45 to 50 coins in that example adds 1, from 41
        // to 45 adds 0.
        visit.Count(Deed.PetLevelUps, Level(visit, pet) - before);
        return new
        {
            lv = Level(visit, pet),
            coin = pet.Coins,
            consumeItems,
        };
    }

    public static object Decompose(Visit visit, Body body)
    {
        var pets = body.DistinctInts("petIds").ConvertAll(id => Find(visit, id));
        // A pet is born with pieceNum coins, so one that holds more has been fed or composed and
        // is refused here.
        Refusal.Unless(pets.Count > 0 && pets.All(pet => pet.Coins <= Rules(visit, pet.PetId).pieceNum));
        pets.ForEach(pet => Remove(visit, pet));
        // Works after the removal too, as Rules needs only the pet's PetId and not its place in
        // the kennel.
        var rules = pets.ConvertAll(pet => Rules(visit, pet.PetId));
        return new
        {
            consumeItems = visit.Charge(new Lot(ItemId.Gold, rules.Sum(rule => rule.decomposeGold))),
            addItems = visit.Give([new Lot(ItemId.PetCoin, rules.Sum(rule => rule.decomposePiece))]),
        };
    }

    public static object Lock(Visit visit, Body body)
    {
        var (pet, locked) = (Find(visit, body.Int("id")), body.Flag("isLock"));
        Refusal.Unless(pet.Locked != locked, Refused.AlreadyDone);
        pet.Locked = locked;
        return Wire.Done;
    }

    public static object SendToFight(Visit visit, Body body)
    {
        var id = body.Int("id");
        // 0 calls the fighting pet back; another id must belong to an owned pet.
        visit.Account.Pets.Fighting = id == 0 ? 0 : Find(visit, id).Id;
        return Wire.Done;
    }

    public static object OpenCell(Visit visit)
    {
        // Compares the size after opening, so the cell that reaches the limit is still sold and
        // the next one is refused.
        Refusal.Unless(++visit.Account.Pets.Cells <= visit.Common.limitPackageCellNum, Refused.LimitReached);
        return new { consumeItems = visit.Charge(new Lot(ItemId.Diamond, visit.Common.lockCellPrice.number)) };
    }

    public static object OpenSlot(Visit visit, Body body)
    {
        var pet = Find(visit, body.Int("petId"));
        // Only the chosen arm runs, so one counter goes up. The limit for skills depends on the
        // pet's quality, the one for specials is the same for all pets.
        var (currentSize, limit) =
            body.Int("openType", SkillSlot, SpecialSlot) == SkillSlot
                ? (++pet.SkillSlots, Rules(visit, pet.PetId).skillLockList.Count)
                : (++pet.SpecialSlots, visit.Sheets.Rules.PetSpecialSlots);
        Refusal.Unless(currentSize <= limit, Refused.LimitReached);
        var consumeItems = visit.Charge(new Lot(ItemId.Diamond, visit.Common.openSAttPosition.number));
        return new { currentSize, consumeItems };
    }

    static int Level(Visit visit, OwnedPet pet)
    {
        var rules = Rules(visit, pet.PetId);
        // Whole levels only: with pieceNum 10, 39 coins make level 3, and fewer than 10 still make
        // level 1. The rules need a pieceNum above 0 and a levelLimit of at least 1, or this
        // throws.
        return Math.Clamp(pet.Coins / rules.pieceNum, 1, rules.levelLimit);
    }
}
