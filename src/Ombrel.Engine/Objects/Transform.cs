namespace Ombrel.Engine;

/// <summary>A position, a turn and a scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>Where an object is. Y is up, +z forward and +x right; angles are degrees, and yaw 90 faces +x.</summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Pose world;

    // The pose is written before the flag is cleared, so that threads that read the world at once, as those that lay
    // out a picture do, see the whole of it.
    volatile bool isStale = true;

    /// <summary>Raised when the world pose goes out of date, and not again until it has been read.</summary>
    internal Action? Moved;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales down to this object, axis by axis.</summary>
    public Vector3 WorldScale => World.Scale;

    /// <summary>Position, turn and scale in the world.</summary>
    public Pose Pose
    {
        get => World;
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            LocalScale = Divide(value.Scale, Parent?.WorldScale ?? Vector3.One);
        }
    }

    /// <summary>Pitch, yaw and roll in the world, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>Sets the same local scale on all axes.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    /// <summary>Turns towards the point; nothing happens when the object stands on it.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Forward = direction;
    }

    /// <summary>Turns by pitch, yaw and roll about the object's own axes.</summary>
    public void TurnBy(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    /// <summary>Swings the object round an axis through a point of the world, turning it as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = centre + turn.Turn(Position - centre);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        ref readonly var pose = ref World;
        return pose.Position + pose.Rotation.Turn(pose.Scale * localPoint);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var pose = ref World;
        return Divide(Quaternion.Conjugate(pose.Rotation).Turn(worldPoint - pose.Position), pose.Scale);
    }

    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in Object.ChildList)
            child.Transform.Invalidate();
    }

    ref readonly Pose World
    {
        get
        {
            if (isStale)
                Refresh();
            return ref world;
        }
    }

    void Refresh()
    {
        world = Parent is { } parent
            ? new Pose(parent.ToWorld(localPosition), parent.Rotation * localRotation, parent.WorldScale * localScale)
            : new Pose(localPosition, localRotation, localScale);
        isStale = false;
    }

    /// <summary>An axis that is scaled to nothing has no inverse, so values pass through it unchanged.</summary>
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
