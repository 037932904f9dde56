namespace Ombrel.Game;

// The fence around a boss fight. It closes only the sides that the map leaves open.
partial class EnemySpawnerMgr
{
    const float PostSpacing = 3;

    /// <summary>The share of its depth by which the arena's centre lies ahead of the hero.</summary>
    const float ArenaLead = 0.25f;

    /// <summary>The arena's width and depth where the map has no walls of its own.</summary>
    static readonly Vector2 bossWallLimitVec2 = new(100, 140);

    static readonly Template bossWarningPrefab = Model.Template("arena-warning");

    /// <summary>The width and depth of this stage's arena.</summary>
    public Vector2 rectangleVec2 = bossWallLimitVec2;

    /// <summary>The centre of the latest arena.</summary>
    public Vector3 bossCenterPos;

    /// <summary>Holds the fence; none outside a boss phase.</summary>
    public SceneObject? wallRoot;

    SceneObject? bossWarning;

    public Vector3 GetBossWallCenterPos() => bossCenterPos;

    public void BossTimePositionLimit(out float leftX, out float rightX, out float upZ, out float downZ)
    {
        var half = rectangleVec2 / 2;
        (leftX, rightX) = (bossCenterPos.X - half.X, bossCenterPos.X + half.X);
        (downZ, upZ) = (bossCenterPos.Z - half.Y, bossCenterPos.Z + half.Y);
    }

    public void GenerateBoundary(Vector3 centerPos)
    {
        bossCenterPos = centerPos;
        wallRoot = Raise(nameof(wallRoot), WallCollider.Template, FenceSpots());
        foreach (var post in wallRoot.AllBelow<WallCollider>())
            post.InitData(Wave.powIncreased);
        bossWarning = Raise(nameof(bossWarning), bossWarningPrefab, BossSpots);
    }

    Vector3 ArenaCentre() =>
        new(Field.HasSides ? 0 : Hero.X, 0, Field.HasEnds ? 0 : Hero.Z + rectangleVec2.Y * ArenaLead);

    /// <summary>The rows at the ends take the corners, so the columns leave them out.</summary>
    IEnumerable<Vector3> FenceSpots()
    {
        var half = rectangleVec2 / 2;
        var (across, deep) = ((int)(rectangleVec2.X / PostSpacing), (int)(rectangleVec2.Y / PostSpacing));
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i <= across && !Field.HasEnds; i++)
                yield return new(rectangleVec2.X * i / across - half.X, 0, side * half.Y);
            for (var i = 1; i < deep && !Field.HasSides; i++)
                yield return new(side * half.X, 0, rectangleVec2.Y * i / deep - half.Y);
        }
    }

    SceneObject Raise(string name, Template piece, IEnumerable<Vector3> spots)
    {
        var root = new SceneObject(name);
        root.Transform.Position = bossCenterPos;
        foreach (var spot in spots)
            piece.Create(root).Transform.LocalPosition = spot;
        root.SetParent(null);
        return root;
    }

    void RemoveArena()
    {
        wallRoot?.Destroy();
        bossWarning?.Destroy();
        (isBossTime, wallRoot, bossWarning) = (false, null, null);
    }
}
