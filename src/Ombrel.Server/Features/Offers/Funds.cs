namespace Ombrel.Server;

/// <summary>Rewards by role level, in two rounds of a free, a silver and a gold track.</summary>
static class Funds
{
    const int Free = 0;
    const int Silver = 1;
    const int Gold = 2;

    /// <summary>A claim names its track in the units and its round, less one, in the tens.</summary>
    const int TracksPerRound = 10;

    static readonly Dictionary<(int Round, int Track), int> PayIds = new()
    {
        [(1, Silver)] = 201,
        [(1, Gold)] = 202,
        [(2, Silver)] = 205,
        [(2, Gold)] = 206,
    };

    public static bool HasClaim(Visit visit) =>
        visit.Tables._foundationConfig.Rows.Any(step =>
            new[] { Free, Silver, Gold }.Any(track =>
                IsOpen(visit, step.roundId, track) && State(visit, step, track) == ClaimState.Claimable
            )
        );

    public static Product? AsProduct(Visit visit, PayInfo pay) =>
        PayIds.ContainsValue(pay.id)
            ? Product.Of(visit, pay.awardList, !visit.Account.Purchases.Ever.Contains(pay.id))
            : null;

    public static object Show(Visit visit, Body body)
    {
        var round = body.Int("page", 1, 2);
        return new
        {
            openSilverFoundation = IsOpen(visit, round, Silver),
            openGoldFoundation = IsOpen(visit, round, Gold),
            foundationState = visit
                .Tables._foundationConfig.Rows.Where(step => step.roundId == round)
                .Select(step => new
                {
                    step.index,
                    freeState = State(visit, step, Free),
                    silverState = State(visit, step, Silver),
                    goldState = State(visit, step, Gold),
                }),
        };
    }

    public static object Claim(Visit visit, Body body)
    {
        var (roundsBefore, track) = Math.DivRem(body.Int("foundationType"), TracksPerRound);
        var step = Refusal.UnlessFound(visit.Tables._foundationConfig.GetInfo(body.Int("index")));
        Refusal.Unless(step.roundId == roundsBefore + 1 && track <= Gold && IsOpen(visit, step.roundId, track));
        Refusal.UnlessFirstClaim(Claimed(visit, track), step.index, visit.Account.RoleLevel >= step.roleLv);
        return visit.Award(Lot.Of(new[] { step.freeAward, step.silverAward, step.goldAward }[track]));
    }

    static bool IsOpen(Visit visit, int round, int track) =>
        track == Free || visit.Account.Purchases.Ever.Contains(PayIds[(round, track)]);

    static SortedSet<int> Claimed(Visit visit, int track) => visit.Account.Purchases.FundClaims.Ensure(track);

    static int State(Visit visit, FoundationInfo step, int track) =>
        Wire.StateOf(visit.Account.RoleLevel >= step.roleLv, Claimed(visit, track).Contains(step.index));
}
