namespace Ombrel.Server;

/// <summary>What happens to an account by itself: its founding, and the passing of time.</summary>
static class Upkeep
{
    public static void Found(Visit visit)
    {
        visit.Account.Wallet[ItemId.Stamina] = visit.Common.maxStrength;
        visit.Give(Lot.Of(visit.Common.initialResources));
        Heroes.Found(visit);
        Pets.Found(visit);
        TimeBoxes.Found(visit);
        OfflineEarnings.Found(visit);
        CatchUp(visit);
        Post.Found(visit);
    }

    /// <summary>Runs before every request, so that no rule has to wait for a timer.</summary>
    public static void CatchUp(Visit visit)
    {
        Stamina.Regenerate(visit);
        Activity.CatchUp(visit);
        SurpriseBoxes.CatchUp(visit);
        Turntable.CatchUp(visit);
        Leaderboard.CatchUp(visit);
        GiftPages.CatchUp(visit);
        if (visit.Now.Every(1).Replaces(visit.Today.Day, visit.Now))
            StartDay(visit);
    }

    static void StartDay(Visit visit)
    {
        SignInLadder.EndDay(visit);
        visit.Account.Today = new DayLedger { Day = visit.Now.Day, Challenge = DailyChallenge.Draw(visit) };
        FreeBox.StartDay(visit);
        visit.Count(Deed.DaysPlayed);
    }
}
