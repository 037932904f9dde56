/*
 * Keeps one round of boxes per period on the account: a streak of daily boxes, and paid boxes sold
 * one at a time in order of stage. Collect and Remedy both go through CollectDay, and Status
 * decides which of them is allowed today. Paid boxes come in through AsProduct, whose delivery
 * moves NextPaid on, and this in turn earns the free boxes that Open hands out. CatchUp has to run
 * first, since the rest reads the stored round as the current one.
 */
namespace Ombrel.Server;

/// <summary>
/// A daily box whose unbroken streak earns milestones, and paid boxes in stages. Each paid box adds a chance to make
/// up a missed day and opens the two free boxes of its stage.
/// </summary>
static class SurpriseBoxes
{
    const int DailyBox = 701;
    const int PaidType = 2;
    static readonly int[] FreeTypes = [3, 4];

    /// <summary>
    /// The numbers go to the client as pickupStatus, so their order must stay as it is.
    /// </summary>
    enum Daily
    {
        Claimable = 1,
        Claimed,
        Missed,
    }

    public static Period Period(Visit visit) => visit.Now.Every(visit.Sheets.Rules.SurpriseDays);

    public static void CatchUp(Visit visit)
    {
        // A new round drops streak, chances, milestones and opened boxes together. With Streak and
        // LastDay at 0, its first daily box is claimable at once.
        if (Period(visit).Replaces(visit.Account.Surprise.FirstDay, visit.Now))
            visit.Account.Surprise = new() { FirstDay = Period(visit).FirstDay };
    }

    public static Product? AsProduct(Visit visit, int payId)
    {
        if (visit.Tables._surprisedBoxConfig.GetInfo(payId) is not { f_type: PaidType } box)
            return null;
        // NextPaid is asked again here and not taken from the offer, because the round may have
        // changed between the two. The chance and the contents are given in either case.
        object Deliver()
        {
            // Paid just before the round ended, a later stage is still delivered but opens nothing in the new one.
            if (box == NextPaid(visit))
                visit.Account.Surprise.Opened.Add(payId);
            visit.Account.Surprise.Chances++;
            return visit.Award(Draw(visit, box));
        }
        // Only the lowest unopened stage is on sale, which keeps the paid boxes in order. IsEarned
        // depends on that order.
        return new(box == NextPaid(visit), Deliver, IsFetched: true);
    }

    /// <summary>The client stops reading at the box on sale and previews from its table whatever it has not met by then.</summary>
    public static object Show(Visit visit)
    {
        var (round, next) = (visit.Account.Surprise, NextPaid(visit));
        var boxes = Boxes(visit, PaidType).Where(box => IsOpened(visit, box)).ToList();
        foreach (var type in FreeTypes)
        {
            var waiting = Boxes(visit, type).FirstOrDefault(box => IsEarned(visit, box) && !IsOpened(visit, box));
            // Each free type adds its first box that is earned and unclaimed. Without one it adds
            // nothing while a paid box is on sale, and its last box once all are sold, so the
            // table needs at least one box of each type. With stage 1 just bought, the list is
            // paid 1, the two free boxes of stage 1, then paid 2.
            if (waiting is not null || next is null)
                boxes.Add(waiting ?? Boxes(visit, type).Last());
        }
        if (next is not null)
            boxes.Add(next);

        return new
        {
            round.Chances,
            collectionDays = round.Streak,
            pickupStatus = (int)Status(visit),
            boxActivityStart = visit.Now.StartOf(Period(visit).FirstDay).ToString(),
            boxActivityEnd = visit.Now.StartOf(Period(visit).EndDay).ToString(),
            boxs = boxes.Select(box => new
            {
                boxId = box.f_box_id,
                boxType = box.f_type,
                itemsReward = Spell(box.surprisedBoxRandomList),
                pickupState = Wire.StateOf(reached: true, IsOpened(visit, box)),
                itemsProbability = Spell(box.surprisedBoxHaveToList),
                price = box.f_type == PaidType ? visit.Tables._payConfig[box.f_box_id].price : "0",
            }),
        };
    }

    public static object DescribeCollection(Visit visit, List<Lot> items)
    {
        var round = visit.Account.Surprise;
        return new
        {
            round.Chances,
            collectionDays = round.Streak,
            pickupStatus = (int)Status(visit),
            pickupValues = visit.Tables._openRewardConfig.Rows.Select(step => new
            {
                step.openRewardHave.id,
                step.openRewardHave.num,
                state = Wire.StateOf(round.Streak >= step.f_value, round.Milestones.Contains(step.f_index)),
                value = (int)step.f_value,
            }),
            items,
        };
    }

    /// <summary>Today's box, or a milestone.</summary>
    public static object Collect(Visit visit, Body body)
    {
        var (round, days) = (visit.Account.Surprise, body.Int("f_value"));
        if (!body.Flag("pickupType"))
        {
            // A box already taken gets its own refusal. A missed day is refused by the next line,
            // since the player has to choose in Remedy first.
            Refusal.Unless(Status(visit) != Daily.Claimed, Refused.AlreadyDone);
            Refusal.Unless(Status(visit) == Daily.Claimable);
            return CollectDay(visit, visit.Now.Day);
        }

        var step = Refusal.UnlessFound(
            visit.Tables._openRewardConfig.Rows.FirstOrDefault(step => (int)step.f_value == days)
        );
        // Milestones are compared with the streak and do not use it up, so one streak can pay
        // several of them.
        Refusal.UnlessFirstClaim(round.Milestones, step.f_index, round.Streak >= days);
        return DescribeCollection(visit, visit.Give([new Lot(step.openRewardHave.id, step.openRewardHave.num)]));
    }

    /// <summary>Makes up the earliest missed day, or starts a new streak with today's box.</summary>
    public static object Remedy(Visit visit, Body body)
    {
        var (round, makesUp) = (visit.Account.Surprise, body.Bool("additions"));
        Refusal.Unless(Status(visit) == Daily.Missed, Refused.AlreadyDone);
        // On day 10 with LastDay 7, making up collects day 8 and the status stays missed. A second
        // chance collects day 9, and then day 10 is open to Collect. Without making up, the streak
        // restarts at 1 with today's box, and milestones already claimed in this round stay
        // claimed.
        if (makesUp)
            Refusal.Unless(round.Chances-- > 0, Refused.CannotAfford);
        else
            round.Streak = 0;
        return CollectDay(visit, makesUp ? round.LastDay + 1 : visit.Now.Day);
    }

    public static object Open(Visit visit, Body body)
    {
        var box = Refusal.UnlessFound(visit.Tables._surprisedBoxConfig.GetInfo(Body.Number(body.Text("boxId"))));
        // A paid box is handed over by Payments and not drawn here, so this method cannot give one
        // away. A type that is neither paid nor free comes out as not earned.
        if (box.f_type == PaidType)
            return Payments.HandOver(visit, box.f_box_id);
        var earned = FreeTypes.Contains(box.f_type) && IsEarned(visit, box);
        Refusal.UnlessFirstClaim(visit.Account.Surprise.Opened, box.f_box_id, earned);
        return visit.Award(Draw(visit, box));
    }

    static object CollectDay(Visit visit, int day)
    {
        // Streak and day are set before the reply is built, because DescribeCollection reads both
        // for its status and milestones.
        visit.Account.Surprise.Streak++;
        visit.Account.Surprise.LastDay = day;
        return DescribeCollection(visit, visit.Give(Draw(visit, visit.Tables._surprisedBoxConfig[DailyBox])));
    }

    /// <summary>A gap matters only while a milestone is still ahead.</summary>
    static Daily Status(Visit visit)
    {
        var round = visit.Account.Surprise;
        // On day 10, LastDay 10 is claimed and 9 is claimable. LastDay 8 is missed if the streak
        // is 3 and a milestone stands at 7, but claimable if no milestone lies beyond the streak,
        // and then the streak runs on over the gap.
        var atStake = round.Streak > 0 && visit.Tables._openRewardConfig.Rows.Any(step => step.f_value > round.Streak);
        return round.LastDay >= visit.Now.Day ? Daily.Claimed
            : round.LastDay < visit.Now.Day - 1 && atStake ? Daily.Missed
            : Daily.Claimable;
    }

    /// <summary>From the list that the dialog shows for the box: all entries without odds, and one of those with.</summary>
    static List<Lot> Draw(Visit visit, SurprisedBoxInfo box)
    {
        var shown = box.f_type == PaidType ? box.surprisedBoxHaveToList : box.surprisedBoxRandomList;
        // FindAll makes a new list, so adding the pick leaves the table untouched. Entries with
        // probabilities 0, 0, 30 and 70 give three lots: the first two, and one of the others by
        // weight.
        var won = shown.FindAll(entry => entry.probability == 0);
        if (won.Count < shown.Count)
            won.Add(visit.Luck("surprise box").Pick(shown, entry => entry.probability));
        return won.ConvertAll(entry => new Lot(entry.id, entry.num));
    }

    static IEnumerable<SurprisedBoxInfo> Boxes(Visit visit, int type) =>
        visit.Tables._surprisedBoxConfig.Rows.Where(box => box.f_type == type).OrderBy(box => box.f_stage);

    static SurprisedBoxInfo? NextPaid(Visit visit) =>
        Boxes(visit, PaidType).FirstOrDefault(box => !IsOpened(visit, box));

    static bool IsOpened(Visit visit, SurprisedBoxInfo box) => visit.Account.Surprise.Opened.Contains(box.f_box_id);

    /// <summary>
    /// With stage 2 on sale, the free boxes of stage 1 are earned and those of stage 2 are not.
    /// Once no paid box is left, all are.
    /// </summary>
    static bool IsEarned(Visit visit, SurprisedBoxInfo free) =>
        NextPaid(visit) is not { } next || free.f_stage < next.f_stage;

    /// <summary>
    /// Two entries read like "5,1,0/6,2,30", each as id, number and probability. An empty list is
    /// sent as "0".
    /// </summary>
    static string Spell(List<SurprisedBoxHave> entries) =>
        entries.Count == 0
            ? "0"
            : string.Join('/', entries.Select(entry => $"{entry.id},{entry.num},{entry.probability}"));
}
