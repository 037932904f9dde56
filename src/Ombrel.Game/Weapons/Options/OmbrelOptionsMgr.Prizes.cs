using static Ombrel.Data.Enums;

namespace Ombrel.Game;

// Options that are won instead of picked.
partial class OmbrelOptionsMgr
{
    public const int WheelCells = 16;

    /// <summary>The levels that the wheel can still give each option. An evolution counts only once it is next.</summary>
    public OrderedDictionary<OmbrelOptionsType, int> GetAllOmbrelOptionsDic()
    {
        var counts = new OrderedDictionary<OmbrelOptionsType, int>();
        foreach (var (kind, option) in _dicOmbrel)
        {
            var left = LevelsLeft(kind);
            if (kind.IsWeapon && !(left == 1 && HasPartner(option)))
                left--;
            if (left > 0)
                counts[kind] = left;
        }
        return counts;
    }

    /// <summary>Draws a wheel.</summary>
    /// <param name="number">The wins: 1, 3 or 5. There are fewer when fewer levels are left.</param>
    /// <param name="idList">The winning cells, which follow each other.</param>
    /// <returns>The option of each cell.</returns>
    public List<OmbrelOptionsType> HorseLamp(int number, out List<int> idList)
    {
        var counts = GetAllOmbrelOptionsDic();
        if (counts.Count == 0)
        {
            // Nothing is left to win but a meal.
            idList = [Dice.Range(0, WheelCells)];
            return [.. Enumerable.Repeat(OmbrelOptionsType.RecoveryHp, WheelCells)];
        }
        if (counts.Values.Sum() is var sum && sum < number)
            number = sum > 2 ? 3 : 1;

        var cells = Enumerable.Range(0, WheelCells).Select(_ => Dice.Pick(counts.Keys)).ToList();
        List<OmbrelOptionsType> wins = [];
        while (wins.Count < number)
        {
            var evolving = counts.Keys.Where(kind => counts[kind] > 0 && kind.IsWeapon && LevelsLeft(kind) == 1);
            var win = evolving.ToList() is { Count: > 0 } next ? Dice.Pick(next) : Dice.Pick(counts.Keys);
            if (counts[win] == 0)
                continue; // drawn again
            counts[win]--;
            wins.Add(win);
        }
        // The wins follow the drawn start, in the order won.
        var start = Dice.Range(0, WheelCells);
        idList = [];
        foreach (var win in wins)
        {
            start = (start + 1) % WheelCells;
            idList.Add(start);
            cells[start] = win;
        }
        return cells;
    }

    /// <summary>Gives that many weapons fully evolved, partner or no partner.</summary>
    public void RandomSomeRedSkill(int num)
    {
        var own = StartingWeapon;
        var candidates = Enum.GetValues<OmbrelOptionsType>()
            .Where(kind => kind.IsWeapon && (kind.IsStartingWeapon ? kind == own : IsUnLockedSkill(kind)))
            .ToArray();
        // With no more than asked for, each is taken in its turn, and the shelf shows them in that order.
        if (candidates.Length > num)
            Dice.Source.Shuffle(candidates);
        foreach (var kind in candidates.Take(num))
            for (var level = 0; level < OptionKinds.EvolvedLevel; level++)
                ChooseOmbrelOption(kind);
    }

    int LevelsLeft(OmbrelOptionsType kind) =>
        (
            kind.IsWeapon
                ? Tables._weaponSkillConfig.MaxLevel((WeaponType)kind)
                : Tables._attributeSkillConfig.MaxLevel((AttributeType)kind)
        ) - GetSkillNumByType(kind);
}
