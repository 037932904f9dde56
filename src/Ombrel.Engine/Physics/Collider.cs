namespace Ombrel.Engine;

/// <summary>
/// A volume that follows its object's transform, scale included, on the object's layer. Queries and triggers find
/// every collider; only solid ones stop a <see cref="Body"/>.
/// </summary>
public sealed class Collider : Component
{
    readonly Form form;
    readonly Action markMoved;
    PhysicsWorld? world;

    internal Shape Shape;
    internal ColliderGrid.Place Place;
    internal bool HasMoved;
    internal bool IsPresent;

    /// <summary>Counts activations, so that a reused object is a new contact.</summary>
    internal int Life;

    /// <summary>Scratch of whichever contact list is being brought up to date.</summary>
    internal long Mark;

    internal readonly ContactList? Contacts;

    Collider(Form form, LayerSet? senses)
    {
        this.form = form;
        Senses = senses ?? LayerSet.None;
        Contacts = senses is null ? null : new ContactList();
        markMoved = MarkMoved;
    }

    enum Form
    {
        Round,
        Box,
    }

    /// <summary>A trigger stops nothing; it reports what overlaps it to the nearest script at or above its object.</summary>
    public bool IsTrigger => Contacts is not null;

    /// <summary>The layers that a trigger notices. The fewer, the cheaper.</summary>
    public LayerSet Senses { get; set; }

    /// <summary>In the object's own space, like all measures here.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(out field, value);
    }

    public float Radius
    {
        get;
        set => Change(out field, value);
    }

    /// <summary>A capsule's length from tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(out field, value);
    }

    /// <summary>The direction of a capsule's length.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(out field, value);
    } = Vector3.UnitY;

    public Vector3 Size
    {
        get;
        set => Change(out field, value);
    }

    /// <param name="triggerFor">Makes it a trigger that notices those layers.</param>
    public static Collider Sphere(float radius, Vector3 centre = default, LayerSet? triggerFor = null) =>
        new(Form.Round, triggerFor) { Radius = radius, Centre = centre };

    /// <inheritdoc cref="Sphere"/>
    public static Collider Capsule(float radius, float height, Vector3 centre = default, LayerSet? triggerFor = null) =>
        new(Form.Round, triggerFor)
        {
            Radius = radius,
            Height = height,
            Centre = centre,
        };

    /// <inheritdoc cref="Sphere"/>
    public static Collider Box(Vector3 size, Vector3 centre = default, LayerSet? triggerFor = null) =>
        new(Form.Box, triggerFor) { Size = size, Centre = centre };

    internal Shape Measure()
    {
        var (position, rotation, signedScale) = Transform.Pose;
        var centre = position + rotation.Turn(signedScale * Centre);
        var scale = Vector3.Abs(signedScale);
        if (form == Form.Box)
            return new Shape(centre, Size * scale / 2, rotation);

        var across = Height > 0 ? scale - scale * Axis : scale;
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        float halfLine = Height * Vector3.Dot(scale, Axis) / 2 - radius;
        var toTip = halfLine > 0 ? rotation.Turn(Axis) * halfLine : Vector3.Zero;
        return new Shape(centre - toTip, centre + toTip, radius);
    }

    protected override void OnEnable()
    {
        world = Registry.Get<PhysicsWorld>();
        Life++;
        Transform.Moved += markMoved;
        MarkMoved();
        world.Add(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= markMoved;
        MarkMoved();
    }

    void MarkMoved() => world?.NoteMoved(this);

    void Change<T>(out T measure, T value)
    {
        measure = value;
        MarkMoved();
    }
}
