/*
 * Builds a fight's walls from the stage's two bounds and keeps a corridor standing around a moving
 * hero. CreateBounds removes the last fight's walls, then makes a box when both bounds are
 * positive, a corridor when one is, and nothing otherwise. The box stays put, but corridor
 * segments carry ids along CorridorAxis, and UpateCheckBounds watches for the hero entering a
 * neighbour. BoundsChange then renumbers the segments, and Slot turns each id into a place.
 */
namespace Ombrel.Game;

// The walls: a closed box, or a corridor of three segments that leapfrog with the hero.
public sealed partial class SceneMapControl
{
    /// <summary>Props this close to a wall would grow through it, or leave a gap that the hero sticks in.</summary>
    const float WallClearance = 8;

    public Template stripBoundsPrefab = null!;
    /// <summary>
    /// Must match the length of the walls in the corridor template, or segments would overlap or
    /// leave gaps.
    /// </summary>
    public int stripLength = MapLook.Side;
    public Template boxBoundsPrefab = null!;
    public readonly List<Bounds> stripBoundsList = [];
    public SceneObject? boxBoundsGo;

    Vector3 CorridorAxis => stageInfo.bounds_z > 0 ? Vector3.UnitX : Vector3.UnitZ;

    bool StandsInWall(Vector3 point)
    {
        // A bound of 100 has walls at -50 and 50, so this catches distances between 42 and 58 from
        // the centre; a bound of 0 has no wall.
        static bool Near(float at, int bound) => bound > 0 && MathF.Abs(MathF.Abs(at) - bound / 2f) < WallClearance;
        return Near(point.X, stageInfo.bounds_x) || Near(point.Z, stageInfo.bounds_z);
    }

    void CreateBounds()
    {
        foreach (var holder in stripBoundsList)
            holder.Object.Destroy();
        stripBoundsList.Clear();
        boxBoundsGo?.Destroy();
        boxBoundsGo = null;

        var (width, depth) = (stageInfo.bounds_x, stageInfo.bounds_z);
        if (width > 0 && depth > 0)
        {
            boxBoundsGo = boxBoundsPrefab.Create(Object);
            boxBoundsGo.Get<BoxBounds>().InitData(width, depth);
        }
        else if (depth > 0)
            CreateCorridor(new(0, 0, depth / 2f), 90);
        else if (width > 0)
            CreateCorridor(new(-width / 2f, 0, 0), 0);
    }

    /// <summary>Takes one wall's place and yaw; the other stands opposite.</summary>
    void CreateCorridor(Vector3 side, float yaw)
    {
        for (var id = -1; id <= 1; id++)
        {
            var holder = new SceneObject("Bounds").Add<Bounds>();
            holder.Object.SetParent(Object);
            Slot(holder, id, Vector3.Zero, CorridorAxis);
            stripBoundsList.Add(holder);
            AddPiece(holder, side, yaw);
            AddPiece(holder, -side, yaw - 180);
        }
    }

    void AddPiece(Bounds holder, Vector3 position, float yaw)
    {
        var piece = stripBoundsPrefab.Create(holder.Object).Transform;
        (piece.LocalPosition, piece.LocalRotation) = (position, Rotations.Yaw(yaw));
    }

    void UpateCheckBounds(Vector3 hero)
    {
        foreach (var holder in stripBoundsList)
        {
            var along = Vector3.Dot(hero - holder.Transform.Position, CorridorAxis);
            if (holder.GetBoundsId() == 0 || MathF.Abs(along) > stripLength / 2f)
                continue;
            BoundsChange(holder.GetBoundsId(), holder.Transform.Position, CorridorAxis);
            return;
        }
    }

    void BoundsChange(int addValue, Vector3 centerPos, Vector3 direction)
    {
        // With addValue 1, ids -1, 0 and 1 become 1, -1 and 0, so the rear segment moves to the
        // front. Adding Cells keeps the remainder from being negative.
        foreach (var holder in stripBoundsList)
            Slot(holder, (holder.GetBoundsId() - addValue + 1 + Cells) % Cells - 1, centerPos, direction);
    }

    void Slot(Bounds holder, int id, Vector3 centre, Vector3 axis)
    {
        holder.SetBoundsId(id);
        holder.Transform.Position = centre + axis * stripLength * id;
    }
}
