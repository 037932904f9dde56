namespace Ombrel.Game;

/// <summary>The four walls of a closed arena.</summary>
public sealed class BoxBounds(Transform leftTrans, Transform rightTrans, Transform forwardTrans, Transform backTrans)
    : Component
{
    public void InitData(int bounds_x, int bounds_z)
    {
        var (x, z) = (bounds_x / 2f, bounds_z / 2f);
        Place(leftTrans, new(-x, 0, 0), z);
        Place(rightTrans, new(x, 0, 0), z);
        Place(forwardTrans, new(0, 0, z), x);
        Place(backTrans, new(0, 0, -z), x);
    }

    /// <summary>A wall is as long as the largest arena needs; what reaches past the corners is not shown.</summary>
    static void Place(Transform wall, Vector3 position, float halfLength)
    {
        wall.LocalPosition = position;
        foreach (var length in wall.Object.Children)
            length.Active = MathF.Abs(length.Transform.LocalPosition.Z) - MapLook.WallLength / 2f < halfLength;
    }
}
