namespace Ombrel.Game;

/// <summary>An unseen marker that circles the hero, for a weapon's piece to follow.</summary>
public sealed class RotatePosition : Component
{
    Transform? targetPos;
    float normalRadius;
    float distance;
    int curIndexId;

    /// <summary>Degrees a second.</summary>
    float speed;
    Vector3 dir;

    /// <summary>Swings an object clockwise round a centre, facing it, and gives its new offset from there.</summary>
    public static Vector3 Circle(Transform circling, Vector3 centre, Vector3 offset, float radius, float degrees)
    {
        offset = Rotations.Yaw(degrees).Turn(offset.Normalized() * radius);
        circling.Position = centre + offset;
        circling.Face(centre);
        return offset;
    }

    /// <param name="indexId">Piece 0 circles clockwise, and all others the other way.</param>
    public void InitData(WeaponSkillInfo info, Transform _targetPos, float radius, int indexId)
    {
        (targetPos, normalRadius, curIndexId) = (_targetPos, radius, indexId);
        Refresh(info);
    }

    public void Refresh(WeaponSkillInfo info) =>
        (distance, speed, dir) = (normalRadius * info.size, info.speed, Transform.Position - targetPos!.Position);

    protected override void OnFrame()
    {
        if (GameManager.IsPlaying && targetPos.Exists() && !Transform.IsParked())
            dir = Circle(
                Transform,
                targetPos.Position,
                dir,
                distance,
                (curIndexId == 0 ? speed : -speed) * Clock.Delta
            );
    }
}
