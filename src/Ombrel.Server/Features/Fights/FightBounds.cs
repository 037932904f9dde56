namespace Ombrel.Server;

/// <summary>
/// The most that a fight on a stage can bring home, worked out from the tables. The client decides a fight's rewards,
/// so a report beyond these is refused whole. Each bound leaves room to spare: no fair fight may come near it.
/// </summary>
static class FightBounds
{
    /// <summary>A wave's crowd may be a fifth larger in the hardest challenge.</summary>
    const double CrowdAllowance = 1.2;

    /// <summary>Corner and side groups come in four rounds.</summary>
    const int SpecialRounds = 4;

    /// <summary>A boss that splits five times, in two each time, leaves 63 fallen in all.</summary>
    const int FallenPerBoss = 63;

    /// <summary>Crates come every ten seconds, at most four at a time, each with one pick of its drop row.</summary>
    const int CrateSeconds = 10,
        MostCratesAtOnce = 4;

    /// <summary>A hero's bounty adds this much gold for each thousand kills, and experience for each 1,500.</summary>
    const int Bounty = 50,
        KillsPerGoldBounty = 1000,
        KillsPerExpBounty = 1500;

    const int FightGoldPrivilege = 4,
        FightExpPrivilege = 5,
        MonthCardFightBonus = 2;

    /// <summary>Rolls that stand for further rolls go no deeper than this.</summary>
    const int DeepestRoll = 5;

    public static void CheckWaves(Visit visit, StageInfo stage, FightOutcome fight, int bosses)
    {
        var waves = Waves(visit, stage);
        Refusal.Unless(waves.Count > 0 && waves.Exists(wave => wave.id == fight.Wave));
        Refusal.Unless(fight.Kills <= MostKills(waves, fight.Seconds));
        Refusal.Unless(bosses <= MostBosses(waves, fight.Seconds));
    }

    /// <summary>Only options that exist, at levels that they have.</summary>
    public static void CheckOptions(Visit visit, Body info)
    {
        var tables = visit.Tables;
        foreach (var (option, level) in info.IntPairs("useSkill"))
            Refusal.Unless(level >= 1 && level <= MaxLevel(tables, option));
        foreach (
            var (key, option) in new[]
            {
                ("qiDaoCnt", Enums.WeaponType.Region),
                ("fuShiCnt", Enums.WeaponType.SurroundGuard),
                ("yinBiShouCnt", Enums.WeaponType.BoringCrown),
            }
        )
            Refusal.Unless(info.Int(key) <= tables._weaponSkillConfig.MaxLevel(option));
    }

    /// <summary>
    /// The stage's awards (halved after a loss, doubled on the daily challenge) with the largest bonus that talents,
    /// VIP and month cards give, the gold collected up to the stage's most, and what its crates' loot can hold.
    /// </summary>
    public static void CheckItems(Visit visit, StageInfo stage, FightOutcome fight, int factor, List<Lot> lots)
    {
        var tables = visit.Tables;
        Dictionary<int, long> most = [];
        foreach (var award in stage.passAward)
            most[award.itemId] = most.GetValueOrDefault(award.itemId) + PassAward(visit, award, fight, factor);
        most[ItemId.Gold] = most.GetValueOrDefault(ItemId.Gold) + stage.goldMax;

        long loot = 0;
        var crates = MostCratesAtOnce * (fight.Seconds / CrateSeconds + 1);
        foreach (var bag in LootBags(tables, stage))
        foreach (var (item, number) in Reachable(tables, bag, DeepestRoll))
        {
            most[item] = most.GetValueOrDefault(item) + (long)crates * number;
            loot = Math.Max(loot, (long)crates * number);
        }

        foreach (var lot in lots.GroupBy(lot => lot.Id, lot => (long)lot.Num))
            Refusal.Unless(lot.Sum() <= most.GetValueOrDefault(lot.Key));
        var objects = lots.Where(lot => ItemId.IsEquipment(lot.Id) || ItemId.IsPet(lot.Id)).Sum(lot => (long)lot.Num);
        Refusal.Unless(objects <= loot);
        var pets = lots.Where(lot => ItemId.IsPet(lot.Id)).Sum(lot => (long)lot.Num);
        Refusal.Unless(pets <= Math.Max(0, Pets.FreeCells(visit)), Refused.LimitReached);
    }

    public static void CheckGold(StageInfo stage, int gold) => Refusal.Unless(gold <= stage.goldMax);

    static List<WaveEnemyInfo> Waves(Visit visit, StageInfo stage) =>
        [
            .. visit.Tables._waveEnemyConfig.Rows.Where(wave =>
                wave.id >= stage.startWaveId && wave.id <= stage.endWaveId
            ),
        ];

    /// <summary>
    /// Each wave keeps its crowd up at every check until the next wave is due, and the last until the fight ends;
    /// its special group comes once, and a boss may split.
    /// </summary>
    static long MostKills(List<WaveEnemyInfo> waves, int seconds)
    {
        long most = 0;
        for (var i = 0; i < waves.Count && waves[i].startRunTime <= seconds + 1; i++)
        {
            var (wave, end) = (waves[i], i + 1 < waves.Count ? waves[i + 1].startRunTime : seconds + 1);
            var checks = (Math.Min(end, seconds + 1) - wave.startRunTime) / Math.Max(wave.checkInterval, 0.1f) + 1;
            most += (long)Math.Ceiling(wave.ListEnemyNum.Sum() * CrowdAllowance * checks);
            most += Specials(wave);
        }
        return most;
    }

    static long MostBosses(List<WaveEnemyInfo> waves, int seconds) =>
        waves.Where(wave => wave.startRunTime <= seconds + 1 && wave.SpecialGroup == SpecialGroup.Boss).Sum(Specials);

    static long Specials(WaveEnemyInfo wave) =>
        (long)wave.specialEnemyNumList.Sum()
        * (wave.SpecialGroup == SpecialGroup.Boss ? FallenPerBoss : SpecialRounds)
        * (long)Math.Ceiling(CrowdAllowance);

    static int MaxLevel(ConfigTables tables, int option) =>
        Enum.IsDefined((Enums.WeaponType)option) ? tables._weaponSkillConfig.MaxLevel((Enums.WeaponType)option)
        : Enum.IsDefined((Enums.AttributeType)option)
            ? tables._attributeSkillConfig.MaxLevel((Enums.AttributeType)option)
        : 0;

    static long PassAward(Visit visit, AwardClassInfo award, FightOutcome fight, int factor)
    {
        long number = award.number / (fight.Passed ? 1 : 2) * factor;
        if (number <= 0)
            return 0;
        var (privilege, bounty) = award.itemId switch
        {
            ItemId.Gold => (FightGoldPrivilege, Bounty * (fight.Kills / KillsPerGoldBounty)),
            ItemId.RoleExp => (FightExpPrivilege, Bounty * (fight.Kills / KillsPerExpBounty)),
            _ => (0, 0),
        };
        if (privilege == 0)
            return number;
        var tables = visit.Tables;
        var vip = tables
            .vipLevelConfig.Rows.SelectMany(level => level.f_privilege)
            .Where(entry => entry.id == privilege)
            .Select(entry => entry.num)
            .DefaultIfEmpty()
            .Max();
        var cards = tables
            ._monthConfig.Rows.SelectMany(card => card.awardList)
            .Where(entry => entry.itemId == MonthCardFightBonus)
            .Sum(entry => entry.number);
        // Each share is rounded on its own.
        return number + bounty + (long)Math.Ceiling(number * (vip + cards) / 100.0) + 2;
    }

    /// <summary>The drop rows that the stage's crates pick from.</summary>
    static IEnumerable<int> LootBags(ConfigTables tables, StageInfo stage) =>
        tables._probabilityConfig.GetInfo(stage.boxProbabilityId) is { } crate
            ? crate
                .content.itemList.Select(entry => entry.itemId)
                .Where(id => tables._probabilityConfig.GetInfo(id) is not null)
            : [];

    /// <summary>Every item that a pick of the row can end in, with the most of it that one pick gives.</summary>
    static IEnumerable<(int Item, int Number)> Reachable(ConfigTables tables, int rowId, int depth)
    {
        if (depth == 0 || tables._probabilityConfig.GetInfo(rowId) is not { } row)
            yield break;
        foreach (var entry in row.content.itemList.Where(entry => entry.itemId != 0))
            if (tables._probabilityConfig.GetInfo(entry.itemId) is not null)
                foreach (var inner in Reachable(tables, entry.itemId, depth - 1))
                    yield return (inner.Item, inner.Number * Math.Max(1, entry.number));
            else
                yield return (entry.itemId, entry.number);
    }
}
