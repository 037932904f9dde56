namespace Ombrel.Game;

/// <summary>Holds its object at one rotation in the world, whatever its parent does.</summary>
public sealed class LockedEulerAngle : Component
{
    public Vector3 targetAngle;

    protected override void OnLateFrame() => Transform.Angles = targetAngle;
}
