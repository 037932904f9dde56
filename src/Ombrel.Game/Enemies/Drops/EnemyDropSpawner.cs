namespace Ombrel.Game;

/// <summary>Puts gems, pickups and loot bags on the ground, and holds them until they are collected.</summary>
public sealed partial class EnemyDropSpawner : Component
{
    /// <summary>How far from where they drop pickups and bags land.</summary>
    static readonly Vector2 deviation = new(5, 10);

    /// <summary>The gems, oldest first.</summary>
    public readonly List<ExperiencePropTrigger> ExpList = [];
    public readonly List<PropTrigger> propList = [];
    public readonly List<Prop_OtherDrop> dropList = [];

    Enums.StageType stageType;

    public static EnemyDropSpawner Instance => Registry.Require<EnemyDropSpawner>();

    /// <summary>How near the hero must come to a gem or a pickup.</summary>
    public float CollectRadius { get; private set; }

    /// <summary>Drops one item drawn from that row of the probability table.</summary>
    public void SpawnerDrop(int probabilityId, Vector3 pos)
    {
        if (ProbabilityDropMgr.Instance.GetPropItem(probabilityId) is { } item)
            SpawnerDrop_Item(item.itemId, pos);
    }

    /// <summary>An id that is no gem, pickup or bag drops nothing.</summary>
    public void SpawnerDrop_Item(int itemId, Vector3 pos)
    {
        if (stageType.IsChallenge() && DropItems.IsLoot(itemId))
            return;
        // Foes walk through walls, so one may fall beyond a wall, where the hero could not reach its gem.
        if (DropItems.IsGem(itemId))
            Lay(ExpList, itemId, field.Within(pos, 0))?.InitData(itemId);
        else if (DropItems.IsPickup(itemId))
            Lay(propList, itemId, Scattered(pos))?.InitData(itemId);
        else if (DropItems.IsBag(itemId))
            Lay(dropList, itemId, Scattered(pos))?.InitData(itemId);
    }

    /// <summary>Near the point, but never beyond a wall, where the hero could not reach it.</summary>
    Vector3 Scattered(Vector3 pos) => field.Within(pos + FightField.Scatter(deviation), FightField.indent);

    public void RemoveProp(PropTrigger item)
    {
        propList.Remove(item);
        PoolManager.Instance.RecycleObject(item.Object);
    }

    public void RemoveDrop(Prop_OtherDrop item)
    {
        dropList.Remove(item);
        PoolManager.Instance.RecycleObject(item.Object);
    }

    public void Clear()
    {
        isCreate = false;
        Empty(ExpList);
        Empty(propList);
        Empty(dropList);
    }

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || !isCreate)
            return;
        CollectRadius =
            Player.Instance.collectLength
            * OmbrelOptionsMgr.Instance.GetAddValue(Enums.OmbrelOptionsType.AddExpDistance);
        UpdateExpCreate();
        UpdateGems();
    }

    static T? Lay<T>(List<T> list, int itemId, Vector3 position)
        where T : Component
    {
        if (PoolManager.Instance.Place(DropItems.TemplateOf(itemId), position) is not { } item)
            return null;
        list.Add(item.Get<T>());
        return list[^1];
    }

    static void Empty<T>(List<T> list)
        where T : Component
    {
        for (var i = list.Count - 1; i >= 0; i--)
            PoolManager.Instance.RecycleObject(list[i].Object);
        list.Clear();
    }
}
