namespace Ombrel.Engine;

public static class Vectors
{
    const float Tiny = 1e-5f;

    /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>The vector at height 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The yaw that faces along the vector, from -180 to 180 degrees.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The vector turned towards another direction by at most that many degrees, keeping its length.</summary>
    public static Vector3 TurnedTowards(this Vector3 vector, Vector3 direction, float maxDegrees) =>
        Rotations
            .About(Rotations.AxisBetween(vector, direction), MathF.Min(maxDegrees, vector.AngleTo(direction)))
            .Turn(vector);
}
