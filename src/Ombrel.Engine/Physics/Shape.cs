namespace Ombrel.Engine;

/// <summary>
/// A volume in the world: a turned box, or everything within <see cref="Radius"/> of the line from <see cref="A"/> to
/// <see cref="B"/>, which is a capsule or, when they coincide, a sphere.
/// </summary>
readonly struct Shape
{
    public readonly bool IsBox;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly float Radius;
    public readonly Vector3 HalfSize;
    public readonly Quaternion Rotation;

    /// <summary>Corners of the upright box that holds the shape.</summary>
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    public Shape(Vector3 a, Vector3 b, float radius)
    {
        (A, B, Radius) = (a, b, radius);
        Min = Vector3.MinNative(a, b) - new Vector3(radius);
        Max = Vector3.MaxNative(a, b) + new Vector3(radius);
    }

    public Shape(Vector3 centre, Vector3 halfSize, Quaternion rotation)
    {
        (IsBox, A, B, HalfSize, Rotation) = (true, centre, centre, Vector3.Abs(halfSize), rotation);
        var reach = Vector3.Abs(Edge(0)) + Vector3.Abs(Edge(1)) + Vector3.Abs(Edge(2));
        (Min, Max) = (centre - reach, centre + reach);
    }

    /// <summary>Scaled down to nothing, it touches nothing.</summary>
    public bool IsEmpty => Min == Max;

    public bool BoundsTouch(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    public bool Touches(in Shape other)
    {
        if (!BoundsTouch(other.Min, other.Max))
            return false;
        if (IsBox)
            return other.IsBox ? BoxesTouch(other) : other.Touches(this);
        var (mine, theirs) = NearestPoints(other);
        float reach = Radius + other.Radius;
        return Vector3.DistanceSquared(mine, theirs) <= reach * reach;
    }

    /// <summary>The point of the shape that is nearest to the given one, which is that point itself when inside.</summary>
    public Vector3 Nearest(Vector3 point) =>
        IsBox ? NearestInBox(point) : Maths.Approach(NearestOnLine(point), point, Radius);

    /// <summary>
    /// For a round shape: the way along the ground that leads out of the other, and how far it is. The depth is
    /// negative when they are apart.
    /// </summary>
    public (Vector3 Direction, float Depth) WayOutOf(in Shape other)
    {
        var (mine, theirs) = NearestPoints(other);
        var away = (mine - theirs).Flat();
        float rise = mine.Y - theirs.Y;
        float reach = Radius + other.Radius;
        if (MathF.Abs(rise) >= reach)
            return (Vector3.Zero, float.NegativeInfinity);

        float clearance = MathF.Sqrt(reach * reach - rise * rise);
        if (away.Length() is > 1e-3f and var distance)
            return (away / distance, clearance - distance);
        if (!other.IsBox)
            return (Vector3.UnitX, clearance);

        // The very centre is inside the box: leave by the nearest side.
        var local = other.ToBox(mine);
        var depths = other.HalfSize - Vector3.Abs(local);
        var side =
            depths.X < depths.Z
                ? Vector3.UnitX * MathF.CopySign(1, local.X)
                : Vector3.UnitZ * MathF.CopySign(1, local.Z);
        return (other.Rotation.Turn(side).Flat().Normalized(), MathF.Min(depths.X, depths.Z) + clearance);
    }

    /// <summary>How far along the ray the shape begins; none if the ray misses it or starts inside.</summary>
    public float? DistanceAlong(Ray ray) => IsBox ? BoxDistanceAlong(ray) : RoundDistanceAlong(ray);

    Vector3 Edge(int axis) => Axis(axis) * HalfSize[axis];

    Vector3 Axis(int axis) => Rotation.Turn(Vector3.Zero.WithElement(axis, 1));

    Vector3 ToBox(Vector3 point) => Quaternion.Conjugate(Rotation).Turn(point - A);

    Vector3 NearestInBox(Vector3 point) => A + Rotation.Turn(Vector3.Clamp(ToBox(point), -HalfSize, HalfSize));

    Vector3 NearestOnLine(Vector3 point) =>
        A == B ? A : Maths.Mix(A, B, Vector3.Dot(point - A, B - A) / Vector3.DistanceSquared(A, B));

    /// <summary>The nearest two points of this shape's line and of the other's line or box.</summary>
    (Vector3 Mine, Vector3 Theirs) NearestPoints(in Shape other)
    {
        if (other.IsBox)
        {
            var point = A == B ? A : Vector3.Lerp(A, B, other.ShareNearestToBox(other.ToBox(A), other.ToBox(B)));
            return (point, other.NearestInBox(point));
        }

        Vector3 u = B - A,
            v = other.B - other.A,
            w = A - other.A;
        float uv = Vector3.Dot(u, v);
        float skew = u.LengthSquared() * v.LengthSquared() - uv * uv;
        float share = skew > 1e-6f ? (uv * Vector3.Dot(v, w) - v.LengthSquared() * Vector3.Dot(u, w)) / skew : 0;
        var theirs = other.NearestOnLine(Maths.Mix(A, B, share));
        var mine = NearestOnLine(theirs);
        return (mine, other.NearestOnLine(mine));
    }

    /// <summary>The distance to a box only falls and then rises along a line, so halving finds where it turns.</summary>
    float ShareNearestToBox(Vector3 from, Vector3 to)
    {
        float low = 0,
            high = 1;
        for (int i = 0; i < 14; i++)
        {
            float middle = (low + high) / 2;
            var point = Vector3.Lerp(from, to, middle);
            float slope = Vector3.Dot(point - Vector3.ClampNative(point, -HalfSize, HalfSize), to - from);
            if (slope == 0)
                return middle;
            (low, high) = slope > 0 ? (low, middle) : (middle, high);
        }
        return (low + high) / 2;
    }

    bool BoxesTouch(in Shape other)
    {
        ReadOnlySpan<Vector3> edges = [Edge(0), Edge(1), Edge(2), other.Edge(0), other.Edge(1), other.Edge(2)];
        var gap = other.A - A;
        for (int i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), gap, edges) || Separates(other.Axis(i), gap, edges))
                return false;
            for (int j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)), gap, edges))
                    return false;
        }
        return true;

        static bool Separates(Vector3 axis, Vector3 gap, ReadOnlySpan<Vector3> edges)
        {
            float reach = 1e-4f;
            foreach (var edge in edges)
                reach += MathF.Abs(Vector3.Dot(edge, axis));
            return MathF.Abs(Vector3.Dot(gap, axis)) > reach;
        }
    }

    float? BoxDistanceAlong(Ray ray)
    {
        var origin = ToBox(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation).Turn(ray.Direction);
        var (low, high) = ((-HalfSize - origin) / direction, (HalfSize - origin) / direction);
        var (near, far) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        float enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        float leaves = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enters >= 0 && enters <= leaves ? enters : null;
    }

    float? RoundDistanceAlong(Ray ray)
    {
        if (Vector3.Distance(NearestOnLine(ray.Origin), ray.Origin) < Radius)
            return null;
        float nearest = MathF.Min(Entry(ray.Origin - A, ray.Direction), Entry(ray.Origin - B, ray.Direction));

        // Seen along its axis the barrel is a circle, which the same sum serves.
        var axis = (B - A).Normalized();
        var offset = ray.Origin - A;
        float barrel = Entry(
            offset - axis * Vector3.Dot(offset, axis),
            ray.Direction - axis * Vector3.Dot(ray.Direction, axis)
        );
        if (
            barrel < nearest
            && Vector3.Dot(ray.At(barrel) - A, axis) is >= 0 and var along
            && along <= Vector3.Distance(A, B)
        )
            nearest = barrel;
        return float.IsFinite(nearest) ? nearest : null;
    }

    /// <summary>When a point that starts at the offset and moves at that pace first comes within the radius of zero.</summary>
    float Entry(Vector3 offset, Vector3 pace)
    {
        float approach = -Vector3.Dot(offset, pace);
        float room = approach * approach - pace.LengthSquared() * (offset.LengthSquared() - Radius * Radius);
        float time = (approach - MathF.Sqrt(room)) / pace.LengthSquared();
        return time >= 0 ? time : float.PositiveInfinity;
    }
}
