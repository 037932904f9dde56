/*
 * Runs a player's won boxes from the moment they are added until they are opened. Found sets the
 * guarantee count, and Add puts a box in the row and steps that count. Operate carries out one
 * client request on one box, and Open takes the diamonds, removes the box and gives its contents.
 * A box's state is not stored but worked out from ReadyAt: null means waiting, a time to come
 * means unlocking, and a time gone by means ready.
 */
namespace Ombrel.Server;

/// <summary>The row of won boxes, which unlock one at a time.</summary>
static class TimeBoxes
{
    public const int Slots = 8;

    const int EarlyGuarantee = 503;
    const int LateGuarantee = 504;
    const int LastEarlyStage = 3;

    const int PriceBlock = 720; // seconds of waiting that cost a box's addSpeedPay
    const int MostPriceBlocks = 250;

    enum Operation
    {
        /// <summary>
        /// These are the client's op numbers, 1 to 5 in this order; Operate takes SpeedUp as the
        /// highest, so a new operation belongs after it and must replace it there.
        /// </summary>
        Unlock = 1,
        Open,
        OpenNow,
        Upgrade,
        SpeedUp,
    }

    public static void Found(Visit visit) => visit.Account.BoxStages.Guarantee = FreshGuarantee(visit);

    public static HeldBox Add(Visit visit, int boxId)
    {
        var progress = visit.Account.BoxStages;
        Refusal.Unless(progress.Boxes.Count < Slots, Refused.LimitReached);
        // BoxesWon counts boxes won, not held, so the id of an opened box does not come back.
        var box = new HeldBox { Id = $"box-{++progress.BoxesWon}", BoxId = boxId };
        progress.Boxes.Add(box);
        progress.Guarantee = AfterOneMore(visit, progress.Guarantee);
        return box;
    }

    /// <summary>The client keeps this count by itself between sign-ins, so the two must step alike.</summary>
    public static BoxGuarantee AfterOneMore(Visit visit, BoxGuarantee guarantee) =>
        guarantee.BoxesBefore > 0 ? guarantee with { BoxesBefore = guarantee.BoxesBefore - 1 } : FreshGuarantee(visit);

    public static object Describe(Visit visit)
    {
        var progress = visit.Account.BoxStages;
        // baodiCnt includes the guaranteed box itself: 1 means that the next box won is the one.
        return new
        {
            lvUpCnt = visit.Today.BoxUpgrades.Used,
            adsFastCnt = visit.Today.BoxSpeedUps.Used,
            baodiBoxId = progress.Guarantee.BoxId,
            baodiCnt = progress.Guarantee.BoxesBefore + 1,
            boxList = progress.Boxes.Select(box => Describe(visit, box)),
        };
    }

    public static object Operate(Visit visit, Body body)
    {
        var (id, operation) = (body.Text("boxInsId"), (Operation)body.Int("op", 1, (int)Operation.SpeedUp));
        var boxes = visit.Account.BoxStages.Boxes;
        var box = Refusal.UnlessFound(boxes.Find(held => held.Id == id));
        var (row, state) = (visit.Tables._petBoxConfig[box.BoxId], StateOf(visit, box));

        switch (operation)
        {
            case Operation.Open or Operation.OpenNow:
                // OpenNow is let through in any state, since Open charges for the wait that is
                // left.
                Refusal.Unless(state == TimeBoxState.Ready || operation == Operation.OpenNow);
                return Open(visit, box, row);
            case Operation.Unlock:
                Refusal.Unless(state == TimeBoxState.Waiting, Refused.AlreadyDone);
                // A ready box keeps its ReadyAt, so it blocks the next unlock until it is opened
                // and leaves the row.
                Refusal.Unless(boxes.All(other => other.ReadyAt is null));
                var cut = Vip.Privilege(visit, VipPrivilege.BoxTimeCut);
                // A lockTime of 7200 seconds with a cut of 20 makes a wait of 5760.
                box.ReadyAt = visit.Now.After(row.lockTime * (100 - cut) / 100);
                break;
            case Operation.Upgrade:
                Refusal.Unless(!box.Upgraded, Refused.AlreadyDone);
                // Only a waiting box can move up, as its wait is fixed from its row at Unlock; the
                // next BoxId brings its own time, price and contents.
                Refusal.Unless(state == TimeBoxState.Waiting && box.BoxId < visit.Tables._petBoxConfig.GetMaxBoxId());
                visit.Today.BoxUpgrades.Use(visit.Common.boxUpgradeTime, visit.Now);
                (box.BoxId, box.Upgraded) = (box.BoxId + 1, true);
                break;
            case Operation.SpeedUp:
                Refusal.Unless(state != TimeBoxState.Waiting); // it may have got ready while the ad played
                visit.Today.BoxSpeedUps.Use(visit.Common.boxAccelerateTime, visit.Now);
                // ReadyAt is in milliseconds and the setting in seconds. The result may lie in the
                // past, which reads as ready.
                box.ReadyAt -= visit.Common.boxAccelerateValue * 1000L;
                break;
        }
        return new { box = Describe(visit, box) };
    }

    static object Open(Visit visit, HeldBox box, PetBoxInfo row)
    {
        // Checked before paying, as the box may hold a pet that needs a cell.
        Refusal.Unless(Pets.FreeCells(visit) > 0, Refused.LimitReached);
        // A waiting box costs its full lockTime, so 7200 seconds make 10 blocks. An unlocking one
        // rounds up: 1 or 720 seconds left cost 1 block, 721 cost 2. A ready one is free.
        var blocks = StateOf(visit, box) switch
        {
            TimeBoxState.Waiting => row.lockTime / PriceBlock,
            TimeBoxState.Unlocking => Math.Min(MostPriceBlocks, 1 + (SecondsLeft(visit, box) - 1) / PriceBlock),
            _ => 0,
        };
        var payDiamond = blocks * row.addSpeedPay;
        visit.Take(ItemId.Diamond, payDiamond);
        visit.Account.BoxStages.Boxes.Remove(box);
        visit.Count(Deed.TimeBoxesOpened);
        return new { items = visit.Give(Contents(visit, row)), payDiamond };
    }

    /// <summary>
    /// Being an iterator, it draws nothing until its result is enumerated.
    /// </summary>
    static IEnumerable<Lot> Contents(Visit visit, PetBoxInfo row)
    {
        var (luck, filling) = (visit.Luck("time box"), visit.Sheets.TimeBoxes[row.boxId]);
        foreach (var lot in filling.Always)
            yield return lot;
        // All the coupons go to a single slot, picked at random.
        yield return new(luck.Pick(Armoury.Slots), filling.Coupons);

        // Pieces are drawn one by one, first a group by the shown odds and then a piece within it,
        // so the same piece may come twice.
        for (var i = 0; i < filling.Pieces; i++)
            yield return new(
                luck.Pick(ChestOdds.TimeBoxPieces(visit.Tables, luck.PickShown(row.showProbabilyList_Eq))),
                1
            );

        // What the pet odds leave of 100 is the chance of none.
        if (luck.NextDouble() * 100 < row.showProbabilyList_Pet.Sum(double.Parse))
            yield return new(
                luck.Pick(ChestOdds.TimeBoxPets(visit.Tables, luck.PickShown(row.showProbabilyList_Pet))),
                1
            );
    }

    static BoxGuarantee FreshGuarantee(Visit visit)
    {
        // The ladder is read only when a count starts, so passing stage 3 does not change a count
        // already running.
        var boxId = visit.Account.BoxStages.Ladder.Furthest > LastEarlyStage ? LateGuarantee : EarlyGuarantee;
        // With a guaranteeTimes of 10, BoxesBefore runs from 9 down to 0, and the box added at 0
        // is the tenth and starts a new count.
        return new(boxId, visit.Tables._petBoxConfig[boxId].guaranteeTimes - 1);
    }

    static int SecondsLeft(Visit visit, HeldBox box) => box.ReadyAt is { } at ? visit.Now.SecondsUntil(at) : -1;

    /// <summary>
    /// A negative figure stands for not started, so SecondsUntil has to give 0, not less, for a
    /// time gone by.
    /// </summary>
    static int StateOf(Visit visit, HeldBox box) =>
        SecondsLeft(visit, box) switch
        {
            < 0 => TimeBoxState.Waiting,
            0 => TimeBoxState.Ready,
            _ => TimeBoxState.Unlocking,
        };

    static object Describe(Visit visit, HeldBox box) =>
        new
        {
            box.BoxId,
            boxInsId = box.Id,
            state = StateOf(visit, box),
            completeSeconds = SecondsLeft(visit, box),
            lvUp = box.Upgraded ? 1 : 0,
        };
}
