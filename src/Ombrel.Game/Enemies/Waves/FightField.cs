namespace Ombrel.Game;

/// <summary>The shape of a stage's ground (open, a corridor or a closed box), and the places on it where things appear.</summary>
/// <param name="bounds_x">The width; 0 or less leaves that axis open.</param>
public sealed class FightField(int bounds_x, int bounds_z)
{
    /// <summary>The margin that spawn points keep from the walls.</summary>
    public const int indent = 5;
    const int GridStep = 2;

    readonly List<Vector3> allCreatePosList = Grid(bounds_x, bounds_z);
    readonly List<Vector3> boundsSpawnPosList = [];
    (Vector3 Centre, float Radius)? innerRing;

    public bool HasSides => bounds_x > 0;
    public bool HasEnds => bounds_z > 0;
    public bool IsClosed => HasSides && HasEnds;
    public bool IsCorridor => HasSides != HasEnds;

    /// <summary>The direction in which a corridor runs.</summary>
    public Vector3 Along => HasSides ? Vector3.UnitZ : Vector3.UnitX;

    /// <summary>A corridor's width, or a closed map's longer side.</summary>
    public int Width => Math.Max(bounds_x, bounds_z);

    public static FightField Of(StageInfo stage) => new(stage.bounds_x, stage.bounds_z);

    public static FightField OfThisFight() =>
        Of(StageRows.Of(GameInsideData.Instance.curChapterId, GameInsideData.Instance.curStageType));

    /// <summary>A step of that length along the ground; yaw 0 is +z.</summary>
    public static Vector3 Towards(float yaw, float distance) =>
        new Vector3(Maths.Sin(yaw), 0, Maths.Cos(yaw)) * distance;

    /// <summary>A step in any direction, with a length from the range.</summary>
    public static Vector3 Scatter(Vector2 range) => Towards(Dice.Range(-180, 180), Dice.Range(range.X, range.Y));

    /// <summary>A point on a wall's very line counts as inside.</summary>
    public bool Contains(int x, int z) =>
        (!HasSides || Math.Abs(x) <= bounds_x / 2) && (!HasEnds || Math.Abs(z) <= bounds_z / 2);

    /// <summary>The point, moved in from any wall that it lies beyond or within the margin of.</summary>
    public Vector3 Within(Vector3 point, float margin) =>
        new(
            HasSides ? Math.Clamp(point.X, margin - bounds_x / 2f, bounds_x / 2f - margin) : point.X,
            point.Y,
            HasEnds ? Math.Clamp(point.Z, margin - bounds_z / 2f, bounds_z / 2f - margin) : point.Z
        );

    /// <summary>The size with the map's own on each axis that has walls.</summary>
    public Vector2 Fit(Vector2 size) => new(HasSides ? bounds_x : size.X, HasEnds ? bounds_z : size.Y);

    /// <summary>The point of a corridor that lies so far along it from the hero, and so far aside from its middle.</summary>
    public Vector3 InCorridor(Vector3 hero, float along, float aside) =>
        HasSides ? new(aside, hero.Y, hero.Z + along) : new(hero.X + along, hero.Y, aside);

    /// <summary>A random point whose distance from the hero is in the range; on a closed map, any beyond its start.</summary>
    /// <param name="margin">Kept from a corridor's walls.</param>
    /// <param name="ringSlack">On a closed map, a start farther than its longer side less this is logged as a fault.</param>
    public Vector3 PointAround(Vector3 hero, Vector2 range, float margin, float ringSlack = indent)
    {
        if (IsClosed)
            return GridPointBeyond(hero, range.X, ringSlack);
        if (!IsCorridor)
            return hero + Scatter(range);
        var reach = Width / 2f - margin;
        return InCorridor(hero, Dice.Range(range.X, range.Y) * (Dice.Percent(50) ? 1 : -1), Dice.Range(-reach, reach));
    }

    Vector3 GridPointBeyond(Vector3 hero, float radius, float ringSlack)
    {
        // A whole group asks about the same ring.
        if (innerRing != (hero, radius))
        {
            innerRing = (hero, radius);
            if (radius > Width - ringSlack)
                Debugger.LogError("内环比封闭地图大");
            boundsSpawnPosList.Clear();
            foreach (var point in allCreatePosList)
                if (Vector3.DistanceSquared(point, hero) > radius * radius)
                    boundsSpawnPosList.Add(point);
        }
        return boundsSpawnPosList.Count > 0 ? Dice.Pick(boundsSpawnPosList) : Vector3.Zero;
    }

    static List<Vector3> Grid(int width, int depth)
    {
        List<Vector3> points = [];
        for (var x = indent - width / 2; x <= width / 2 - indent; x += GridStep)
        for (var z = indent - depth / 2; z <= depth / 2 - indent; z += GridStep)
            points.Add(new(x, 0, z));
        return points;
    }
}
