namespace Ombrel.Engine;

partial class Tween
{
    /// <summary>An empty sequence. It ends silently when the owner, or the object of any of its tweens, is destroyed.</summary>
    public static Sequence Sequence(SceneObject? owner = null) => new(owner);

    /// <summary>Kills every tween of the object, and every sequence that it owns or that moves it.</summary>
    public static void KillAll(SceneObject target) => Registry.Get<TweenRunner>().KillAll(target);

    /// <summary>The general form: up to four numbers of any target. With static lambdas it allocates only itself.</summary>
    public static Tween Of<T>(
        SceneObject? owner,
        T target,
        Func<T, Vector4> read,
        Action<T, Vector4> write,
        Vector4 to,
        float seconds
    ) => new ValueTween<T>(owner, target, read, write, to, seconds);

    /// <summary>Hands a changing number to <paramref name="write"/>.</summary>
    public static Tween Number(SceneObject? owner, float from, float to, float seconds, Action<float> write) =>
        Of(owner, (from, write), n => new Vector4(n.from), (n, v) => n.write(v.X), new Vector4(to), seconds);

    public static Tween Move(Transform target, Vector3 to, float seconds) =>
        Of(target, t => t.Position.AsVector4(), (t, v) => t.Position = v.AsVector3(), to.AsVector4(), seconds);

    public static Tween MoveLocalX(Transform target, float to, float seconds) =>
        Of(
            target,
            t => new(t.LocalPosition.X),
            (t, v) => t.LocalPosition = t.LocalPosition.WithX(v.X),
            new(to),
            seconds
        );

    public static Tween MoveLocalY(Transform target, float to, float seconds) =>
        Of(
            target,
            t => new(t.LocalPosition.Y),
            (t, v) => t.LocalPosition = t.LocalPosition.WithY(v.X),
            new(to),
            seconds
        );

    public static Tween Scale(Transform target, Vector3 to, float seconds) =>
        Of(target, t => t.LocalScale.AsVector4(), (t, v) => t.LocalScale = v.AsVector3(), to.AsVector4(), seconds);

    public static Tween Scale(Transform target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    /// <summary>Turns the short way to a rotation in the world.</summary>
    public static Tween Turn(Transform target, Quaternion to, float seconds)
    {
        Quaternion? from = null;
        return Number(
            target.Object,
            0,
            1,
            seconds,
            t => target.Rotation = Rotations.Mix(from ??= target.Rotation, to, t)
        );
    }

    /// <summary>
    /// Runs the local pitch, yaw and roll from their present values (0 to 360) to the given ones as they stand, so 720
    /// is two full turns.
    /// </summary>
    public static Tween Spin(Transform target, Vector3 toAngles, float seconds) =>
        Of(
            target,
            t => t.LocalAngles.AsVector4(),
            (t, v) => t.LocalAngles = v.AsVector3(),
            toAngles.AsVector4(),
            seconds
        );

    /// <summary>Moves from the present position through the points, at an even pace apart from the ease.</summary>
    /// <param name="local">The points are in the parent's space instead of the world's.</param>
    public static Tween Along(
        Transform target,
        IReadOnlyList<Vector3> points,
        float seconds,
        PathShape shape = PathShape.Straight,
        bool local = false
    ) => new PathTween(target, [.. points], seconds, shape, local);

    static Tween Of(
        Transform target,
        Func<Transform, Vector4> read,
        Action<Transform, Vector4> write,
        Vector4 to,
        float seconds
    ) => Of(target.Object, target, read, write, to, seconds);
}
