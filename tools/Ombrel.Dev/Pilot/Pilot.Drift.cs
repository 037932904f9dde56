using Ombrel.Server;

namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>
    /// Seconds on either side of a point of regeneration in which game and server may count it apart: the game rounds
    /// the server's seconds up, and pays for a stage before the start reaches the server.
    /// </summary>
    const int StaminaTickMargin = 2;

    /// <summary>
    /// Seconds by which the countdown to the next point may differ from the server's: the server rounds its seconds
    /// up, and its clock starts only when a start that the game paid for at the press has come.
    /// </summary>
    const float CountdownMargin = StaminaTickMargin;

    /// <summary>The sign-in and the red points, whose replies tell the game the server's stamina.</summary>
    static readonly int[] StaminaTellers = [10068, 10040];

    /// <summary>
    /// Whether the books hold the countdown to the next point of stamina as well. A start that the server took late,
    /// sent again with its result, leaves the countdown a little early until the next count corrects it; so only
    /// where every answer is in, as the monkey compares, does it tell.
    /// </summary>
    public bool HoldsCountdown { get; set; }

    /// <summary>Set while the calendar has moved on without frames, until the game next asks for its stamina.</summary>
    volatile bool isStaminaUnheard;

    /// <summary>
    /// Where the game's copy of the account differs from the server's; empty when all is well. Most of this is sent
    /// only at sign-in, so a player would not notice until the next start.
    /// </summary>
    public List<string> Drift() =>
        ReadAccount(server =>
            Books(server)
                .Concat(isStaminaUnheard ? [] : StaminaBook(server, Calendar.GetUtcNow(), HoldsCountdown))
                .Where(entry => !entry.Game.Equals(entry.Server))
                .Select(entry => $"{entry.What}: the game has {entry.Game}, the server {entry.Server}")
                .ToList()
        );

    static IEnumerable<(string What, object Game, object Server)> Books(AccountEditor server)
    {
        var (account, profile) = (server.Account, PlayerDataMgr.Instance);
        var (bag, pets, boxes) = (EquipmentDataMgr.Instance, PetDataMgr.Instance, BoxStageDataMgr.Instance);

        foreach (int id in Enumerable.Range(1, ItemId.PetBoxKey))
            if (ItemId.CurrencyOf(id) is { } currency)
                yield return ($"{currency}", Held(currency), server[id]);
        foreach (var slot in Enum.GetValues<Enums.EquipmentType>())
            yield return ($"{slot} coupons", bag.GetDrawingNumber(slot), server[(int)slot]);
        yield return ("Role", (profile.curRoleLevel, profile.curRoleExp), (account.RoleLevel, server[ItemId.RoleExp]));
        yield return ("Stage", profile.curChapterId, account.Stages.Furthest);
        foreach (var (id, stage) in profile.chapterDic)
            yield return (
                $"Stage {id}",
                Best(
                    (stage.maxWave, stage.maxFightSecond, stage.maxKillCount),
                    stage.rewardList,
                    stage.progressIndex,
                    stage.rewardList_challenge,
                    stage.isBuyGift
                ),
                account.Stages.Records.GetValueOrDefault(id) is { } best
                    ? Best(
                        (best.Wave, best.Seconds, best.Kills),
                        best.Rewards,
                        best.ChallengeTier,
                        best.ChallengeRewards,
                        best.GiftBought
                    )
                    : Best((0, 0, 0), [], 0, [], false)
            );
        // A fight's weapons enter the collection with its result.
        bool isInFight = UIMgr.Current?.GetNewUIWindow(UIWindowID.Playing)?.Object.Active == true;
        foreach (var (id, skill) in isInFight ? [] : profile.skillRecordDic)
            yield return (
                $"Skill {id} in the collection",
                (skill.skillState, skill.redSkillState, skill.getState),
                account.Skills.GetValueOrDefault(id) is { } collected
                    ? (
                        State(true, collected.Claimed.Contains(0)),
                        State(collected.Evolved, collected.Claimed.Contains(1)),
                        collected.Claimed.Contains(2) ? SkillSetState.Claimed
                        : collected.Claimed.IsSupersetOf([0, 1]) ? SkillSetState.Claimable
                        : SkillSetState.Pending
                    )
                    : (ClaimState.Pending, ClaimState.Pending, SkillSetState.Pending)
            );
        var (week, weekTasks) = (SevenDayDataMgr.Instance, ConfigAssetsMgr.Instance._sevenTaskConfig.lists);
        if (week.taskRecordList.Count > 0)
        {
            yield return ("Seven-day score", week.scoreRecord, server[ItemId.SevenDayScore]);
            yield return (
                "Seven-day score steps claimed",
                Listed(week.scoreRewardList),
                Listed(account.SevenDays.ScoreSteps)
            );
            yield return (
                "Seven-day tasks claimed",
                Listed(
                    week.taskRecordList.Where(task => task.stateId == ClaimState.Claimed)
                        .Select(task =>
                            weekTasks.Find(row => row.day == task.day && row.missionId == task.missionId)?.index ?? 0
                        )
                ),
                Listed(account.SevenDays.Tasks)
            );
        }
        var vip = VipDataMgr.instance.vipData;
        if (vip.currentLevel >= 0)
        {
            var ladder = ConfigAssetsMgr.Instance.vipLevelConfig;
            var purchases = account.Purchases;
            yield return (
                "VIP",
                (vip.currentLevel, vip.currentExp),
                (ladder.Rows.Count(level => level.f_exp <= purchases.VipExperience), purchases.VipExperience)
            );
            yield return (
                "VIP rewards claimed",
                Listed(
                    vip.pickedRecordsData.Where(record => record.expPickupStatus == ClaimState.Claimed)
                        .Select(record => record.level)
                ),
                Listed(purchases.VipRewards)
            );
        }
        var achievements = ConfigAssetsMgr.Instance._achievementConfig;
        foreach (var (kind, record) in TaskDataMgr.Instance.achievementDic)
            yield return (
                $"Achievements of kind {kind} claimed",
                Listed(record.pickedList),
                Listed(achievements.GetInfoList(kind).Select(step => step.id).Where(account.Achievements.Contains))
            );
        yield return ("Talents", Listed(profile.talentList), Listed(account.Talents));
        yield return (
            "Equipment",
            Listed(
                bag.GetEquipmentDic()
                    .Values.Select(piece => (piece.id, piece.equipmentIndex, piece.level, piece.isWear))
            ),
            Listed(account.Equipment.Select(piece => (piece.Id, piece.EquipmentId, piece.Level, piece.Worn)))
        );

        yield return (
            "Hero and coins",
            (profile.curHeroId, profile.curHeroCoin),
            (account.HeroInUse, server[ItemId.HeroCoin])
        );
        foreach (var (id, hero) in profile.heroDic)
        {
            var owned = account.Heroes.GetValueOrDefault(id) ?? new();
            yield return (
                $"Hero {id}",
                (hero.gradeLevel, hero.level, hero.pieceNum),
                (owned.Grade, owned.Level, server[ItemId.PieceOfHero(id)])
            );
            yield return (
                $"Dress of hero {id}",
                ($"{hero.dress_01} {hero.dress_02} {hero.dress_03}", Listed(hero.dressList.Distinct())),
                (string.Join(' ', owned.Wearing), Listed(owned.Dresses))
            );
        }

        yield return ("Pet coins", pets.petPieceNum, server[ItemId.PetCoin]);
        yield return ("Fighting pet", pets.curFightId, account.Pets.Fighting);
        yield return ("Free pet cells", pets.ResidueCellNum(), account.Pets.Cells - account.Pets.All.Count);
        foreach (var (id, pet) in pets.petDic)
            yield return (
                $"Pet {id}",
                Pet(pet),
                account.Pets.All.Find(owned => owned.Id == id) is { } kept ? Pet(kept) : "none"
            );
        yield return (
            "Time boxes",
            Listed(boxes.boxRecordDic.Values.Select(box => (box.boxInsId, box.boxId))),
            Listed(account.BoxStages.Boxes.Select(box => (box.Id, box.BoxId)))
        );
    }

    /// <summary>
    /// The server's stamina, which the read has regenerated up to now, against the game's with what it has paid for a
    /// start that has yet to leave. Near a point of regeneration the two clocks may not have counted it alike yet, so
    /// then there is nothing to compare.
    /// </summary>
    static IEnumerable<(string What, object Game, object Server)> StaminaBook(
        AccountEditor server,
        DateTimeOffset now,
        bool holdsCountdown
    )
    {
        var common = ConfigAssetsMgr.Instance.GetCommonParam();
        var (held, margin) = (server[ItemId.Stamina], StaminaTickMargin * 1000L);
        long sinceLast = now.ToUnixTimeMilliseconds() - server.Account.StaminaSince;
        long untilNext = common.strengthRecoverTime * 1000L - sinceLast;
        if (sinceLast < margin || (held < common.maxStrength && untilNext < margin))
            yield break;
        var stamina = PowMgr.Instance;
        yield return ("Stamina", stamina.GetNowPow() + stamina.PaidAhead, held);

        // The countdown runs with the server's, so that a point that comes early or late shows long before it comes.
        if (
            holdsCountdown
            && held < common.maxStrength
            && stamina is { PaidAhead: 0, IsCountDown: true }
            && !stamina.IsFullPower()
        )
        {
            (double here, double there) = (stamina.GetPowNumTime, untilNext / 1000.0);
            yield return (
                "Seconds to the next point of stamina",
                $"{(Math.Abs(here - there) <= CountdownMargin ? there : here):0}",
                $"{there:0}"
            );
        }
    }

    /// <summary>
    /// What the player does to a pet: its feeding, lock, slots and traits. Pets granted since the bag's last list have
    /// no record here yet; the free cells count them.
    /// </summary>
    static string Pet(PetDataMgr.PetRecord pet) =>
        $"{pet.petId} lv {pet.lv} fed {pet.pieceNum} psionic {pet.psionic:0.##}{(pet.isLocked ? " locked" : "")}, "
        + $"{pet.specialAttrsNum} special slots [{string.Join(' ', pet.attList)}], "
        + $"{pet.skillNum} skill slots [{string.Join(' ', pet.skillList)}]";

    static string Pet(OwnedPet pet)
    {
        var tables = ConfigAssetsMgr.Instance;
        var rules = tables._petLevelConfig[tables._petConfig.GetInfo(pet.PetId)!.quality];
        int level = Math.Clamp(pet.Coins / rules.pieceNum, 1, rules.levelLimit);
        return Pet(
            new PetDataMgr.PetRecord
            {
                id = pet.Id,
                petId = pet.PetId,
                lv = level,
                pieceNum = pet.Coins,
                psionic = pet.Psionic + (level - 1) * PetDataMgr.PetRecord.PsionicPerLevel,
                isLocked = pet.Locked,
                specialAttrsNum = pet.SpecialSlots,
                attList = pet.Specials,
                skillNum = pet.SkillSlots,
                skillList = pet.Skills,
            }
        );
    }

    /// <summary>A stage's best figures, its boxes claimed, its challenge tiers won and claimed, and its gift.</summary>
    static string Best(
        (int Wave, int Seconds, int Kills) figures,
        IEnumerable<int> boxes,
        int tiers,
        IEnumerable<int> tiersClaimed,
        bool hasGift
    ) =>
        $"{figures}, boxes {Listed(boxes)}, tier {tiers} claimed {Listed(tiersClaimed)}{(hasGift ? ", gift bought" : "")}";

    static int State(bool isReached, bool isClaimed) =>
        isClaimed ? ClaimState.Claimed
        : isReached ? ClaimState.Claimable
        : ClaimState.Pending;

    static string Listed<T>(IEnumerable<T> entries) => $"[{string.Join(", ", entries.Order())}]";
}
