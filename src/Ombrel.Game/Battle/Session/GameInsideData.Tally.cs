namespace Ombrel.Game;

// What a fight counts and collects.
partial class GameInsideData
{
    public int gameGold;
    public int killEnemyNumber;

    /// <summary>Level-up offers shown.</summary>
    public int ombrelSelectTimes;

    /// <summary>Free refreshes of the offer that are left.</summary>
    public int ombrelAllowRandomTimes;

    /// <summary>Openings of the level-up dialog.</summary>
    public int ombrelOptionsNumber;

    /// <summary>How many of a box stage's offered chests have been earned.</summary>
    public int curBoxStageChestNum;

    /// <summary>Every level-up pick, with the hero's level and the fight's seconds.</summary>
    public List<(int Level, int Time, string OptionId)> skillList = [];

    /// <summary>Both are raised with the new total.</summary>
    public readonly Signal<int> OnAddGameGoldEvent = new(),
        OnAddKillEnemyNumber = new();

    List<PropItem> propList = [];

    /// <summary>The item ids of the chests that the server offered for a box stage.</summary>
    List<int> boxMaybeList = [];
    OrderedDictionary<int, int> damageDic = [];

    public int GameGold => gameGold;
    public int KillEnemyNumber => killEnemyNumber;

    public void AddGameGold(int num) => OnAddGameGoldEvent.Raise(gameGold += num);

    public void AddKillEnemyNumber() => OnAddKillEnemyNumber.Raise(++killEnemyNumber);

    public void AddPropItem(PropItem item)
    {
        if (propList.Find(held => held.itemId == item.itemId) is { } same)
            same.number += item.number;
        else
            propList.Add(new(item.itemId, item.number));
    }

    /// <summary>Copies of the loot, then one entry for each chest earned.</summary>
    public List<PropItem> GetResultPropList() =>
        [
            .. propList.Select(item => new PropItem(item.itemId, item.number)),
            .. boxMaybeList.Take(curBoxStageChestNum).Select(id => new PropItem(id, 1)),
        ];

    public void AddBoxList(int index) => boxMaybeList.Add(index);

    /// <summary>0 where no chest was offered.</summary>
    public int GetBoxIdByIndex(int i) => boxMaybeList.ElementAtOrDefault(i);

    /// <summary>Earns the next offered chest; false when none is left.</summary>
    public bool AddBoxStageChest()
    {
        if (curBoxStageChestNum >= boxMaybeList.Count)
            return false;
        curBoxStageChestNum++;
        return true;
    }

    /// <summary>The chest earned last.</summary>
    public int GetNextBoxId() => GetBoxIdByIndex(curBoxStageChestNum - 1);

    public void FastPassGetBox() => curBoxStageChestNum = boxMaybeList.Count;

    public void AddSkill(int level, int time, string skillId) => skillList.Add((level, time, skillId));

    /// <param name="weaponId">0 for damage that no weapon dealt.</param>
    public void DamageStatistics(int weaponId, int num)
    {
        damageDic.TryGetValue(weaponId, out var total);
        damageDic[weaponId] = int.CreateSaturating((long)total + num);
    }

    public OrderedDictionary<int, int> GetDamageDic() => damageDic;
}
