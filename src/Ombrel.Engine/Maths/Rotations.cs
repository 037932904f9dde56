namespace Ombrel.Engine;

/// <summary>Turns, in degrees. In a product the right-hand turn comes first.</summary>
public static class Rotations
{
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    /// <inheritdoc cref="FromAngles(float, float, float)"/>
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>The upright turn that points +z along the direction; no turn for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.Flat().Length()),
            0
        );

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) => About(AxisBetween(from, to), from.AngleTo(to));

    public static Quaternion Mix(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));

    public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle > maxDegrees ? Mix(from, to, maxDegrees / angle) : to;

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var right = rotation.Turn(Vector3.UnitX);
        float level = forward.Flat().Length();

        // Straight up or down, yaw and roll are the same turn: call it yaw.
        bool isVertical = level < 1e-4f;
        return new Vector3(
            Degrees(-forward.Y, level),
            isVertical ? Degrees(-right.Z, right.X) : Degrees(forward.X, forward.Z),
            isVertical ? 0 : Degrees(right.Y, rotation.Turn(Vector3.UnitY).Y)
        );

        static float Degrees(float y, float x) =>
            Maths.Wrap(MathF.Round(float.RadiansToDegrees(MathF.Atan2(y, x)), 3), 360);
    }

    /// <summary>Opposite directions have no axis of their own; they turn about the vertical where they can.</summary>
    internal static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        var axis = Vector3.Cross(from, to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = (Vector3.UnitY - from * from.Y).Normalized();
        return axis == Vector3.Zero ? Vector3.UnitX : axis;
    }
}
