namespace Ombrel.Game;

// Gems never expire, so there are thousands. They are stepped from here in one walk, not each by itself.
partial class EnemyDropSpawner
{
    const int startExpNum = 25;
    const int expNum = 100;

    /// <summary>Seconds between two scatters.</summary>
    const float expStepTime = 20;

    const float ScatterHeight = 1;

    /// <summary>Kept from a corridor's walls.</summary>
    const float ScatterMargin = 1;

    /// <summary>From this many gems on, the oldest <see cref="FoldWindow"/> may be folded into large ones.</summary>
    const int FoldThreshold = 2500;
    const int FoldWindow = 1000;

    // The least and the greatest distance from the hero.
    static readonly Vector2 expDistanceVec2_Start = new(17, 22);
    static readonly Vector2 expDistanceVec2_Keep = new(50, 75);

    /// <summary>How many of each kind make one large gem.</summary>
    static readonly (int ItemId, int Ratio)[] FoldRatios =
    [
        (DropItems.SmallGem, 200),
        (DropItems.MediumGem, 50),
        (DropItems.BigGem, 20),
    ];

    FightField field = new(0, 0);
    bool isCreate;

    /// <summary>It carries over from one fight into the next.</summary>
    float curExpStepTime;

    static Vector3 ScatterCentre => Player.Instance.Transform.Position + new Vector3(0, ScatterHeight, 0);

    /// <summary>Rings the hero with gems, and starts the scatters that follow.</summary>
    public void CreateExp_Start()
    {
        (stageType, field, isCreate) = (GameInsideData.Instance.curStageType, FightField.OfThisFight(), true);
        for (var i = 0; i < startExpNum; i++)
            SpawnerDrop(DropRows.StartGems, ScatterCentre + FightField.Scatter(expDistanceVec2_Start));
    }

    public void CollectAllExp()
    {
        var hero = Player.Instance.Transform.Position;
        foreach (var gem in ExpList)
            gem.Collect(hero);
    }

    /// <summary>Folds the oldest small gems of a littered field into a few large ones around the hero.</summary>
    public void ExpComposeOptimize()
    {
        if (ExpList.Count < FoldThreshold)
            return;
        var window = ExpList.GetRange(0, FoldWindow);
        foreach (var (itemId, ratio) in FoldRatios)
        foreach (var batch in window.Where(gem => gem.m_ItemId == itemId && !gem.isTrigger).Chunk(ratio))
        {
            if (batch.Length < ratio)
                continue;
            foreach (var gem in batch)
                gem.Hide();
            SpawnerDrop_Item(DropItems.LargeGem, ScatterCentre + FightField.Scatter(expDistanceVec2_Start));
        }
        RemoveExp();
    }

    void UpdateExpCreate()
    {
        if ((curExpStepTime += Clock.Delta) < expStepTime)
            return;
        curExpStepTime = 0;
        var hero = Player.Instance.Transform.Position;
        for (var i = 0; i < expNum; i++)
            SpawnerDrop(
                DropRows.ScatteredGems,
                field.PointAround(hero, expDistanceVec2_Keep, ScatterMargin, ringSlack: 0).WithY(ScatterHeight)
            );
    }

    void UpdateGems()
    {
        var (hero, radius, delta) = (Player.Instance.Transform.Position, CollectRadius, Clock.Delta);
        var anyArrived = false;
        for (var i = 0; i < ExpList.Count; i++)
            anyArrived |= ExpList[i].Step(hero, radius, delta);
        if (anyArrived)
            RemoveExp();
    }

    /// <summary>Takes the gems that are gone off the list.</summary>
    void RemoveExp() => ExpList.RemoveAll(static gem => gem.isDie);
}
