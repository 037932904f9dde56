namespace Ombrel.Engine;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at a share of each side: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Around(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var size =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return new(centre - size / 2, size);
    }
}
