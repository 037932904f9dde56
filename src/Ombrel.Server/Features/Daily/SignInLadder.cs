namespace Ombrel.Server;

/// <summary>One reward a day, round and round.</summary>
static class SignInLadder
{
    /// <summary>Moves on only after a claim: a running client never asks for the day again.</summary>
    public static void EndDay(Visit visit)
    {
        if (visit.Today.SignedIn)
            visit.Account.SignInDay = visit.Account.SignInDay % visit.Tables._signInConfig.Count + 1;
    }

    /// <summary>The day of the ladder, and whether today's reward is taken, as the sign-in tells them.</summary>
    public static object Show(Visit visit) =>
        new { dayNum = visit.Account.SignInDay, state = visit.Today.SignedIn ? 1 : 0 };

    public static object Claim(Visit visit)
    {
        Refusal.Unless(!visit.Today.SignedIn, Refused.AlreadyDone);
        visit.Today.SignedIn = true;
        var factor = Math.Max(1, Vip.Privilege(visit, VipPrivilege.SignInFactor));
        var goods = Lot.Of(visit.Tables._signInConfig[visit.Account.SignInDay].awardList);
        return visit.Award(goods.Select(lot => lot.Times(factor)));
    }
}
