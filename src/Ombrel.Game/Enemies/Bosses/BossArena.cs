namespace Ombrel.Game;

/// <summary>The fenced rectangle in which a boss fights.</summary>
/// <param name="rectangleVec2">Its width along x and its depth along z.</param>
public readonly record struct BossArena(Vector3 centerPos, Vector2 rectangleVec2)
{
    /// <summary>The nearest point that lies at least that far inside.</summary>
    public Vector3 Inside(Vector3 point, float margin)
    {
        var reach = Reach(margin);
        return Vector3.Clamp(point, centerPos - reach, centerPos + reach).WithY(point.Y);
    }

    public Vector3 Anywhere(float margin) => Within(Reach(margin));

    /// <summary>A point in the middle part that has that share of the width and of the depth.</summary>
    public Vector3 AnywhereInMiddle(float share) => Within(Reach(0) * share);

    /// <summary>Where a straight run ends: after its length, or at a wall, and inside the margin.</summary>
    public Vector3 EndOfRun(Vector3 from, Vector3 direction, float length, float margin)
    {
        var ray = new Ray(from, direction);
        var end = Physics.FirstAlongRay(ray, length, LayerSet.Of(Layer.Wall))?.Point ?? ray.At(length);
        return Inside(end.WithY(from.Y), margin);
    }

    Vector3 Reach(float margin) =>
        Vector3.Max(Vector3.Zero, new Vector3(rectangleVec2.X / 2 - margin, 0, rectangleVec2.Y / 2 - margin));

    Vector3 Within(Vector3 reach) =>
        new(centerPos.X + Dice.Range(-reach.X, reach.X), 0, centerPos.Z + Dice.Range(-reach.Z, reach.Z));
}
