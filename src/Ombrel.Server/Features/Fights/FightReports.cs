using System.Security.Cryptography;
using System.Text;

namespace Ombrel.Server;

/// <summary>
/// Starts, revives and results. The client decides a fight's rewards and takes only an empty reply as acceptance, so
/// the server credits what is reported, or refuses the lot: a result must settle a fight that it saw begin, and stay
/// within what the tables let that fight bring home.
/// </summary>
static class FightReports
{
    const int StageEvent = 13;
    const int ReviveEvent = 14;
    const int BoxStageEvent = 32;

    const int NormalFight = 1;
    const int ChallengeFight = 2;
    const int DailyFight = 3;
    const int BoxStageFight = 4;

    const int ReviveByAd = 1;
    const int ReviveByDiamonds = 2;

    /// <summary>The daily challenge pays its awards twice over.</summary>
    const int DailyFactor = 2;

    // No fight comes near these.
    const int LargestLot = 10_000_000;
    const int MostPiecesAndPets = 200;
    const int MostBosses = 10_000;

    /// <summary>The client draws sixteen hex digits; the server only compares them.</summary>
    const int LongestFightId = 64;

    /// <summary>
    /// How many fights' ids are remembered: far more than can begin while one start is still on its way.
    /// </summary>
    const int StartsKept = 20;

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
    public static void Open(Visit visit, int type, int stageId = 0)
    {
        visit.Account.LastReport = "";
        visit.Account.Fight = new() { Type = type, StageId = stageId };
    }

    public static void OpenBoxStage(Visit visit, int stageId) => Open(visit, BoxStageFight, stageId);

    public static List<Lot> ReadLots(Visit visit, List<Body> entries)
    {
        var lots = entries.ConvertAll(entry => new Lot(entry.Int("id"), entry.Int("num", max: LargestLot)));
        var objects = lots.Where(lot => ItemId.IsEquipment(lot.Id) || ItemId.IsPet(lot.Id)).Sum(lot => (long)lot.Num);
        Refusal.Unless(objects <= MostPiecesAndPets, Refused.Malformed);
        Refusal.Unless(lots.All(lot => visit.Tables._itemConfig.GetInfo(lot.Id) is not null));
        return lots;
    }

    /// <summary>
    /// Takes the stamina, and a daily try, for a fight that begins. A client that lost the answer sends the same start
    /// again before the result, and the first copy may still come late: a <c>fightId</c> of a start already taken is
    /// accepted once more and takes nothing, whether that fight is open, settled or followed by others. A start
    /// without one is always a new fight. A start brings nothing home: a report of no stage with a reward list is a
    /// result that lost its stage, and charging it as a new fight would let the client credit what was never given.
    /// </summary>
    static void Start(Visit visit, Body info)
    {
        var type = info.Int("fightType");
        Refusal.Unless(type is NormalFight or DailyFight, Refused.Malformed);
        Refusal.Unless(info["items"].AsList().Count == 0, Refused.Malformed);
        var id = info.Has("fightId") ? info.Text("fightId", LongestFightId) : "";
        var starts = visit.Account.Starts;
        if (id != "" && starts.Contains(id))
            return;
        if (type == DailyFight)
            visit.Today.Challenge.Fights.Use(visit.Common.dailyFireTimes, visit.Now);
        visit.Take(ItemId.Stamina, type == DailyFight ? visit.Common.dailyFirePowNum : visit.Common.playGamePowPay);
        Open(visit, type);
        if (id == "")
            return;
        starts.Add(id);
        if (starts.Count > StartsKept)
            starts.RemoveAt(0);
    }

    static void Revive(Visit visit, Body info)
    {
        if (info.Int("type", ReviveByAd, ReviveByDiamonds) == ReviveByDiamonds)
            visit.Take(ItemId.Diamond, visit.Common.resurrectionPay);
    }

    /// <summary>
    /// Results have no id, and a client resends one whose reply it lost: the same result again is accepted once more
    /// and credits nothing.
    /// </summary>
    static bool IsResent(Visit visit, Body info)
    {
        var before = visit.Account.LastReport;
        visit.Account.LastReport = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(info.ToString())));
        return visit.Account.LastReport == before;
    }

    /// <summary>Settles the fight that the server saw begin; a result for none, or for another, pays nothing.</summary>
    static void Settle(Visit visit, int type, int stageId)
    {
        var open = visit.Account.Fight;
        var isOpen = open is not null && open.Type == type && (type != BoxStageFight || open.StageId == stageId);
        Refusal.Unless(isOpen || IsFirstFight(visit, type, stageId));
        visit.Account.Fight = null;
    }

    /// <summary>The guide's first fight is free, and begins without a word to the server.</summary>
    static bool IsFirstFight(Visit visit, int type, int stageId) =>
        type == NormalFight
        && stageId == 1
        && visit.FurthestStage == 1
        && visit.Account.Deeds.GetValueOrDefault(Deed.Fights) == 0;

    static void Finish(Visit visit, int kind, Body info)
    {
        var fight = FightOutcome.Read(info);
        var bosses = info.Int("killBossCount", max: MostBosses);
        FightBounds.CheckOptions(visit, info);

        if (kind == BoxStageEvent)
        {
            var stage = Refusal.UnlessFound(visit.Tables._boxStageConfig.GetInfo(fight.StageId));
            Settle(visit, BoxStageFight, fight.StageId);
            FightBounds.CheckWaves(visit, stage, fight, bosses);
            var gold = info.Int("goldNum", max: LargestLot);
            FightBounds.CheckGold(stage, gold);
            Count(visit, fight, bosses);
            BoxStages.Record(visit, fight);
            visit.Give(new Lot(ItemId.Gold, gold));
        }
        else
        {
            var type = info.Int("fightType", NormalFight, DailyFight);
            var table = type == DailyFight ? visit.Tables._dailyStageConfig : visit.Tables._stageConfig;
            Refusal.Unless(fight.StageId <= table.MaxStageNum());
            var stage = table[fight.StageId];
            FightBounds.CheckWaves(visit, stage, fight, bosses);
            if (type == ChallengeFight)
            {
                // A challenge pays only through its chests, and adds nothing to the skill collection.
                Refusal.Unless(info["items"].AsList().Count == 0, Refused.Malformed);
                Count(visit, fight, bosses);
                MainStages.RecordChallenge(visit, fight, info.Int("maxChallenge", 1, MainStages.ChallengeTiers));
                return;
            }
            Settle(visit, type, fight.StageId);
            var lots = ReadLots(visit, info["items"].AsList());
            FightBounds.CheckItems(visit, stage, fight, type == DailyFight ? DailyFactor : 1, lots);
            Count(visit, fight, bosses);
            if (type == DailyFight)
                DailyChallenge.Record(visit, fight);
            else
                MainStages.Record(visit, fight);
            visit.Give(lots);
        }

        foreach (var (option, level) in info.IntPairs("useSkill"))
            SkillCollection.Unlock(visit, option, level);
    }

    static void Count(Visit visit, FightOutcome fight, int bosses)
    {
        visit.Count(Deed.Fights);
        Profile.PassFirstFight(visit.Account);
        visit.Count(Deed.Wins, fight.Passed ? 1 : 0);
        visit.Count(Deed.Kills, fight.Kills);
        visit.Count(Deed.BossKills, bosses);
    }
}
