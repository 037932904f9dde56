namespace Ombrel.Game;

/// <summary>Short cuts for the objects that weapons borrow from the pool.</summary>
public static class Lending
{
    public static SceneObject Lend(this Template template, Vector3 position, float yaw = 0, float scale = 1)
    {
        var lent = PoolManager.Instance.GetObject(template);
        lent.Transform.Pose = new(position, Rotations.Yaw(yaw), new(scale));
        return lent;
    }

    /// <summary>A returned object still gets its steps for a moment, in which it must not act or come back.</summary>
    public static bool IsParked(this Transform transform) => transform.Position.Y < PoolManager.RecyclePoint.Y / 2;
}
