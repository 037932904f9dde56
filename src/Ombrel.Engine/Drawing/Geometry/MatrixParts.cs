/*
 * Measures how far a transform stretches each axis, and turns angles or directions into rotation
 * matrices by way of quaternions.
 */
namespace Ombrel.Engine;

static class MatrixParts
{
    /// <summary>
    /// Row lengths carry no sign, so a mirroring scale of (2, 1, -3) gives (2, 1, 3).
    /// </summary>
    public static Vector3 Scales(this in Matrix4x4 matrix) =>
        new(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length());

    /// <summary>
    /// Sizing a piece's detail by this suits its most stretched axis.
    /// </summary>
    public static float LargestScale(this in Matrix4x4 matrix)
    {
        var scales = matrix.Scales();
        return MathF.Max(scales.X, MathF.Max(scales.Y, scales.Z));
    }

    /// <summary>The rotation by (pitch, yaw, roll) in degrees.</summary>
    public static Matrix4x4 Turn(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(degrees));

    /// <inheritdoc cref="Rotations.Facing"/>
    public static Matrix4x4 Toward(Vector3 direction) => Matrix4x4.CreateFromQuaternion(Rotations.Facing(direction));
}
