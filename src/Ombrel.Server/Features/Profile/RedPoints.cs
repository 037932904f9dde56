namespace Ombrel.Server;

/// <summary>The badges of the home screen: each says that something can be had for nothing right now.</summary>
static class RedPoints
{
    /// <summary>Module 1 first.</summary>
    static readonly (string Key, Func<Visit, bool> IsLit)[] Modules =
    [
        ("shopEnable", visit => Chests.HasFree(visit) || DailyShop.HasFree(visit) || GoldPacks.HasFree(visit)),
        ("enableDay7Task", SevenDays.HasClaim),
        ("enableMothCard", MonthCards.HasClaim),
        ("enableFoundation", Funds.HasClaim),
        ("firstGiftEnable", FirstGift.IsNews),
        ("enableReadMail", Post.HasClaim),
        ("enableMaxOffline", OfflineEarnings.IsFull),
        ("dailyTaskEnable", visit => DailyTasks.HasClaim(visit) || Achievements.HasClaim(visit)),
        ("enableBuyGift", GiftPages.HasClaim),
    ];

    public static object Check(Visit visit, Body body)
    {
        var reply = new Dictionary<string, object>
        {
            ["maxStrength"] = visit.Common.maxStrength,
            ["strength"] = visit.Amount(ItemId.Stamina),
            ["strengthSeconds"] = Stamina.SecondsToNextPoint(visit),
        };
        foreach (var module in body.Ints("modules").Distinct())
        {
            Refusal.Unless(module >= 1 && module <= Modules.Length, Refused.Malformed);
            var (key, isLit) = Modules[module - 1];
            reply[key] = isLit(visit);
        }
        return reply;
    }
}
