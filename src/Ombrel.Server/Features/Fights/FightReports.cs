using System.Security.Cryptography;
using System.Text;

namespace Ombrel.Server;

/// <summary>
/// Starts, revives and results. The client decides a fight's rewards and takes only an empty reply as acceptance, so
/// the server credits exactly what is reported, or refuses the lot.
/// </summary>
static class FightReports
{
    const int StageEvent = 13;
    const int ReviveEvent = 14;
    const int BoxStageEvent = 32;

    const int NormalFight = 1;
    const int ChallengeFight = 2;
    const int DailyFight = 3;

    const int ReviveByAd = 1;
    const int ReviveByDiamonds = 2;

    // No fight comes near these.
    const int LargestLot = 10_000_000;
    const int MostPiecesAndPets = 200;
    const int MostBosses = 10_000;

    public static object? Receive(Visit visit, Body body)
    {
        var reports = body.AsList();
        Refusal.Unless(reports.Count == 1, Refused.Malformed);
        var (kind, info) = (reports[0].Int("event"), reports[0]["info"]);
        Refusal.Unless(kind is StageEvent or ReviveEvent or BoxStageEvent, Refused.Malformed);

        if (kind == ReviveEvent)
            Revive(visit, info);
        else if (kind == StageEvent && info.Int("stageId") == 0)
            Start(visit, info);
        else if (!IsResent(visit, info))
            Finish(visit, kind, info);
        return null;
    }

    /// <summary>A new fight has begun, so its result is new even if it reads the same as the last.</summary>
    public static void ForgetLastResult(Visit visit) => visit.Account.LastReport = "";

    public static List<Lot> ReadLots(Visit visit, List<Body> entries)
    {
        var lots = entries.ConvertAll(entry => new Lot(entry.Int("id"), entry.Int("num", max: LargestLot)));
        var objects = lots.Where(lot => ItemId.IsEquipment(lot.Id) || ItemId.IsPet(lot.Id)).Sum(lot => (long)lot.Num);
        Refusal.Unless(objects <= MostPiecesAndPets, Refused.Malformed);
        Refusal.Unless(lots.All(lot => visit.Tables._itemConfig.GetInfo(lot.Id) is not null));
        return lots;
    }

    static void Start(Visit visit, Body info)
    {
        var type = info.Int("fightType");
        Refusal.Unless(type is NormalFight or DailyFight, Refused.Malformed);
        if (type == DailyFight)
            visit.Today.Challenge.Fights.Use(visit.Common.dailyFireTimes, visit.Now);
        visit.Take(ItemId.Stamina, type == DailyFight ? visit.Common.dailyFirePowNum : visit.Common.playGamePowPay);
        ForgetLastResult(visit);
    }

    static void Revive(Visit visit, Body info)
    {
        if (info.Int("type", ReviveByAd, ReviveByDiamonds) == ReviveByDiamonds)
            visit.Take(ItemId.Diamond, visit.Common.resurrectionPay);
    }

    /// <summary>Results have no id, and a client resends one whose reply it lost.</summary>
    static bool IsResent(Visit visit, Body info)
    {
        var before = visit.Account.LastReport;
        visit.Account.LastReport = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(info.ToString())));
        return visit.Account.LastReport == before;
    }

    static void Finish(Visit visit, int kind, Body info)
    {
        var fight = FightOutcome.Read(info);
        visit.Count(Deed.Fights);
        visit.Count(Deed.Wins, fight.Passed ? 1 : 0);
        visit.Count(Deed.Kills, fight.Kills);
        visit.Count(Deed.BossKills, info.Int("killBossCount", max: MostBosses));

        if (kind == BoxStageEvent)
        {
            BoxStages.Record(visit, fight);
            visit.Give(new Lot(ItemId.Gold, info.Int("goldNum", max: LargestLot)));
        }
        else
        {
            var type = info.Int("fightType", NormalFight, DailyFight);
            if (type == ChallengeFight)
            {
                // A challenge pays only through its chests, and adds nothing to the skill collection.
                MainStages.RecordChallenge(visit, fight, info.Int("maxChallenge", 1, MainStages.ChallengeTiers));
                return;
            }
            if (type == DailyFight)
                DailyChallenge.Record(visit, fight);
            else
                MainStages.Record(visit, fight);
            visit.Give(ReadLots(visit, info["items"].AsList()));
        }

        foreach (var (option, level) in info.IntPairs("useSkill"))
            SkillCollection.Unlock(visit, option, level);
    }
}
