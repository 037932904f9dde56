using static Ombrel.Data.Enums;

namespace Ombrel.Game;

// What a level-up offers.
partial class OmbrelOptionsMgr
{
    /// <summary>How many weapons a fight can hold, and as many attributes.</summary>
    public const int Slots = 6;

    /// <summary>The account's difficulty factor: the higher, the sooner weapons grow rare.</summary>
    float paramsX3 = 1;

    public static OmbrelOptionsType[] ForcedKinds => ForcedKindsOf(GameInsideData.Instance.curChapterId);

    /// <summary>The weapons that a stage introduces with its first offer.</summary>
    public static OmbrelOptionsType[] ForcedKindsOf(int stage) =>
        stage switch
        {
            1 => [OmbrelOptionsType.Region],
            2 => [OmbrelOptionsType.Tornado, OmbrelOptionsType.Rocket],
            4 => [OmbrelOptionsType.Boomerang],
            _ => [],
        };

    /// <param name="times">The level-ups so far, this one included.</param>
    /// <param name="num">The most cards.</param>
    public List<OmbrelOptionStr> GenerateOptionInfo(int times, int num)
    {
        var kinds = HashSetRandomNew(times, num);
        if (times <= 1 && GameInsideData.Instance.curStageType == StageType.Normal)
            kinds = ReviseOmbrelList(kinds);
        return [.. kinds.Select(kind => OmbrelOptionStrInit(kind, GetSkillNumByType(kind) + 1))];
    }

    /// <summary>The chance in percent that a card is a weapon.</summary>
    public int CalculateWeaponProbability(int times)
    {
        var rule = Tables.GetCommonParam().ombrelWeaponParamList;
        var (start, floor, step) = (rule[0], rule[1], rule[2]);
        return Math.Max(Maths.Round(start - paramsX3 * (step * (times - 1))), Maths.Round(floor / paramsX3));
    }

    /// <summary>Takes the weapons that this fight cannot come by out of the list, and returns it.</summary>
    public List<int> RemoveUnLockedAndSomeWeapon(List<int> list)
    {
        list.RemoveAll(kind => !IsObtainable((OmbrelOptionsType)kind));
        return list;
    }

    /// <summary>The offer with the stage's forced kinds in the place of its first other cards.</summary>
    public static List<OmbrelOptionsType> ReviseOmbrelList(List<OmbrelOptionsType> oldList)
    {
        var (offer, forced) = (oldList.ToList(), ForcedKinds);
        foreach (var kind in forced.Except(oldList))
            if (offer.FindIndex(other => !forced.Contains(other)) is >= 0 and var place)
                offer[place] = kind;
        return offer;
    }

    List<OmbrelOptionsType> HashSetRandomNew(int curTimes, int itemNum)
    {
        var pool = Enum.GetValues<OmbrelOptionsType>().Where(CanOffer).ToList();
        if (pool.Count == 0)
            return [OmbrelOptionsType.RecoveryHp];
        if (pool.Count <= itemNum)
            return pool;

        var weaponChance = CalculateWeaponProbability(curTimes);
        var offer = new List<OmbrelOptionsType>();
        while (offer.Count < itemNum)
        {
            // Any card of the pool, unless the roll asks for a weapon or an attribute and one is left.
            var candidate = Dice.Pick(pool);
            var wantsWeapon = Dice.Percent(weaponChance);
            if (pool.FindAll(kind => kind.IsWeapon == wantsWeapon) is { Count: > 0 } wanted)
                candidate = Dice.Pick(wanted);
            offer.Add(candidate);
            pool.Remove(candidate);
        }
        return offer;
    }

    bool CanOffer(OmbrelOptionsType kind)
    {
        if (kind.IsHeal || (kind.IsWeapon && !IsObtainable(kind)))
            return false;
        if (!_dicOmbrel.TryGetValue(kind, out var owned))
            return _dicOmbrel.Keys.Count(other => other.IsWeapon == kind.IsWeapon) < Slots;
        return owned.level < OptionKinds.TopLevel
            || (kind.IsWeapon && owned.level == OptionKinds.TopLevel && HasPartner(owned));
    }

    bool IsObtainable(OmbrelOptionsType weapon) => weapon.IsStartingWeapon ? Owns(weapon) : IsUnLockedSkill(weapon);
}
