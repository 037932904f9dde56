namespace Ombrel.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Questions about what is where, answered for this very moment. They find triggers too. Each empties and fills the
/// list it is given and returns it, so a caller that keeps its list allocates nothing.
/// </summary>
public static class Physics
{
    static PhysicsWorld World => Registry.Get<PhysicsWorld>();

    public static void NameLayer(int layer, string name) => World.LayerNames[name] = layer;

    public static List<Collider> InSphere(Vector3 centre, float radius, LayerSet layers, List<Collider>? found = null)
    {
        World.Touching(new Shape(centre, centre, radius), layers, found ??= []);
        return found;
    }

    public static List<Collider> InBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        LayerSet layers,
        List<Collider>? found = null
    )
    {
        World.Touching(new Shape(centre, halfSize, rotation), layers, found ??= []);
        return found;
    }

    /// <summary>Everything that the ray enters within that length, nearest first.</summary>
    public static List<RayHit> AlongRay(Ray ray, float length, LayerSet layers, List<RayHit>? hits = null)
    {
        (hits ??= []).Clear();
        var candidates = Registry.Get<Scratch>().Colliders;
        var line = new Shape(ray.Origin, ray.At(MathF.Min(length, 1e6f)), 0);
        World.Near(line.Min, line.Max, layers, candidates);
        foreach (var collider in candidates)
            if (collider.Shape.DistanceAlong(ray) is { } distance && distance <= length)
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        hits.Sort((left, right) => left.Distance.CompareTo(right.Distance));
        return hits;
    }

    /// <summary>The first thing that the ray enters within that length.</summary>
    public static RayHit? FirstAlongRay(Ray ray, float length, LayerSet layers) =>
        AlongRay(ray, length, layers, Registry.Get<Scratch>().Hits) is [var first, ..] ? first : null;

    sealed class Scratch
    {
        public readonly List<Collider> Colliders = [];
        public readonly List<RayHit> Hits = [];
    }
}
