/*
 * Normalizes the direction once, so At measures true length; a near-zero direction stays at
 * Origin.
 */
namespace Ombrel.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
