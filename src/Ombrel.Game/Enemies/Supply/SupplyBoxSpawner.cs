namespace Ombrel.Game;

/// <summary>Now and then puts a few crates on the rim of a small grid around the hero.</summary>
public sealed class SupplyBoxSpawner : Component
{
    const int gridSide = 30;
    const int gride_x_num = 3;
    const int gride_z_num = 5;

    /// <summary>Seconds between placements.</summary>
    const float interval = 10;

    /// <summary>A placement makes at least the first number of crates, and fewer than the second.</summary>
    public int number_min = 0,
        number_max = 5;

    /// <summary>The drop row of new crates.</summary>
    public int probabilityId = DropRows.SupplyBox;

    public readonly List<SceneObject> boxList = [];

    readonly List<SceneObject> tempRadiusList = [];
    FightField? field;

    /// <summary>It carries over from one fight into the next.</summary>
    float curCountDownTime;

    public readonly record struct GridPoint(int point_x, int point_z);

    public static SupplyBoxSpawner Instance => Registry.Require<SupplyBoxSpawner>();

    /// <summary>The nearest line of the grid.</summary>
    public static int CalculatePoint(float point) =>
        (int)MathF.Round(point / gridSide, MidpointRounding.AwayFromZero) * gridSide;

    public void InitLimitData() => field = FightField.OfThisFight();

    public void Spawner()
    {
        var count = Dice.Range(number_min, number_max);
        var free = Rim(Player.Instance.Transform.Position)
            .Where(point => field!.Contains(point.point_x, point.point_z))
            .Except(boxList.Select(box => box.Get<SupplyBox>().GetPoint()))
            .ToArray();
        Dice.Source.Shuffle(free);
        foreach (var point in free.Take(count))
            CreateSupplyBox(point);
    }

    public SupplyBox CreateSupplyBox(GridPoint point)
    {
        var box = PoolManager.Instance.GetObject(SupplyBox.Template, Object).Get<SupplyBox>();
        box.Transform.Position = new(point.point_x, 0, point.point_z);
        box.InitData(point, probabilityId);
        boxList.Add(box.Object);
        return box;
    }

    /// <summary>The crates within the radius. The list is good until the next call.</summary>
    public List<SceneObject> GetRadiusBoxList(Vector3 center, float radius)
    {
        tempRadiusList.Clear();
        foreach (var box in boxList)
            if (Vector3.DistanceSquared(box.Transform.Position, center) <= radius * radius)
                tempRadiusList.Add(box);
        return tempRadiusList;
    }

    public void RemovGameObject(SceneObject box)
    {
        boxList.Remove(box);
        PoolManager.Instance.RecycleObject(box);
    }

    public void ClearList()
    {
        while (boxList.Count > 0)
            RemovGameObject(boxList[^1]);
    }

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnFrame()
    {
        if (field is null || !GameManager.IsPlaying || (curCountDownTime += Clock.Delta) < interval)
            return;
        curCountDownTime = 0;
        Spawner();
    }

    static IEnumerable<GridPoint> Rim(Vector3 hero)
    {
        var (columns, rows) = (gride_x_num / 2, gride_z_num / 2);
        for (var x = -columns; x <= columns; x++)
        for (var z = -rows; z <= rows; z++)
            if (Math.Abs(x) == columns || Math.Abs(z) == rows)
                yield return new(CalculatePoint(hero.X) + gridSide * x, CalculatePoint(hero.Z) + gridSide * z);
    }
}
