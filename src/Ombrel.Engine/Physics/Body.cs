namespace Ombrel.Engine;

/// <summary>Moves its object by a velocity. It has no mass and no gravity, and never turns the object.</summary>
public sealed class Body : Component
{
    /// <summary>The gap within which a body still counts as leaning on what stopped it.</summary>
    const float Skin = 0.05f;

    /// <summary>Rounds of pushing out; a corner takes two.</summary>
    const int PushRounds = 3;

    readonly List<Collider> near = [];
    readonly ContactList bumps = new();
    Collider? own;

    /// <summary>Units per second of scaled time.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The layers whose solid colliders the object's own sphere or capsule slides along.</summary>
    public LayerSet StoppedBy { get; init; }

    /// <summary>It keeps to the ground and moves only in frames in which its velocity is set.</summary>
    public bool IsWalker { get; init; }

    protected override void OnEnable()
    {
        own = Object.Find<Collider>();
        Registry.Get<PhysicsWorld>().Bodies.Add(this);
    }

    protected override void OnDisable() => Registry.Get<PhysicsWorld>().Bodies.Remove(this);

    internal void Step(PhysicsWorld world, ContactReporter reporter, float delta)
    {
        var travel = (IsWalker ? Velocity.Flat() : Velocity) * delta;
        if (IsWalker)
            Velocity = Vector3.Zero;
        if (delta == 0)
            return;
        if (StoppedBy == LayerSet.None || own is null || !PhysicsWorld.IsInPlay(own))
        {
            Transform.Position += travel;
            return;
        }

        var shape = own.Measure();
        var margin = new Vector3(travel.Length() + shape.Radius + Skin);
        world.Near(shape.Min - margin, shape.Max + margin, StoppedBy, near);
        near.RemoveAll(other => other.IsTrigger);
        near.Remove(own);

        var shift = Slide(shape, travel);
        Transform.Position += shift;
        for (int i = near.Count - 1; i >= 0; i--)
            if (Shifted(shape, shift).WayOutOf(near[i].Shape).Depth < -Skin)
                near.RemoveAt(i);
        reporter.Update(own, bumps, near, isBump: true, onlyLeaves: false);
    }

    static Shape Shifted(in Shape shape, Vector3 shift) => new(shape.A + shift, shape.B + shift, shape.Radius);

    /// <summary>Goes in hops shorter than its radius, so that no wall is thin enough to be jumped.</summary>
    Vector3 Slide(in Shape shape, Vector3 travel)
    {
        int hops = 1 + (int)(travel.Length() / MathF.Max(shape.Radius / 2, Skin));
        var shift = Vector3.Zero;
        for (int hop = 0; hop < hops; hop++)
        {
            shift += travel / hops;
            for (int round = 0; round < PushRounds; round++)
                foreach (var other in near)
                    if (Shifted(shape, shift).WayOutOf(other.Shape) is (var direction, > 0 and var depth))
                        shift += direction * depth;
        }
        return shift;
    }
}
