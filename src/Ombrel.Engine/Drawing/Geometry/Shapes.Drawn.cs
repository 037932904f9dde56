namespace Ombrel.Engine;

// The shapes that follow an outline or a path, and the flat ones.
static partial class Shapes
{
    /// <summary>A round, tapering limb through the points, with closed ends.</summary>
    static Surface Tube(Vector3[] points, float startWidth, float endWidth, int sides)
    {
        var path = Smoothed(
            points,
            sides > 10 ? 3
                : sides > 6 ? 2
                : 1
        );
        var rings = new List<(Vector3[], float)>();
        var across = Vector3.Normalize(new Vector3(0.31f, 0.17f, 0.93f));
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var side = Vector3.Cross(along, across);
            var blend = (float)i / (path.Count - 1);
            var radius = float.Lerp(startWidth, endWidth, blend) / 2;
            if (i == 0)
                rings.Add(([path[i] - along * radius * 0.6f], 0));
            rings.Add(([.. Circle(new(radius, 0), sides).Select(p => path[i] + side * p.X + across * p.Z)], blend));
            if (i == path.Count - 1)
                rings.Add(([path[i] + along * radius * 0.6f], 1));
        }
        return new Surface().Skin(rings);
    }

    /// <summary>Rounds a path off by cutting its corners, keeping both ends.</summary>
    static List<Vector3> Smoothed(Vector3[] points, int finesse)
    {
        var path = points.ToList();
        for (var round = 1; round < finesse && path.Count > 2; round++)
        {
            var cuts = path.Zip(path.Skip(1))
                .SelectMany(leg => (float[])[0.25f, 0.75f], (leg, t) => Vector3.Lerp(leg.First, leg.Second, t));
            path = [path[0], .. cuts.Skip(1).SkipLast(1), path[^1]];
        }
        return path;
    }

    /// <summary>An outline in the x-y plane, given some depth.</summary>
    static Surface Plate(List<Vector2> outline, float depth)
    {
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();
        var bottom = outline.Min(point => point.Y);
        var height = outline.Max(point => point.Y) - bottom;
        var plate = new Surface();
        int Corner(int i, float side) =>
            plate.Add(new Vector3(outline[i], side * depth / 2), (outline[i].Y - bottom) / height);

        foreach (var (a, b, c) in Ears(outline))
        {
            plate.Triangle(Corner(a, 1), Corner(b, 1), Corner(c, 1));
            if (depth > 0)
                plate.Triangle(Corner(c, -1), Corner(b, -1), Corner(a, -1));
        }
        for (var i = 0; i < outline.Count && depth > 0; i++)
        {
            var next = (i + 1) % outline.Count;
            plate.Triangle(Corner(i, -1), Corner(next, -1), Corner(next, 1));
            plate.Triangle(Corner(i, -1), Corner(next, 1), Corner(i, 1));
        }
        return plate;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping one empty corner after another.</summary>
    static IEnumerable<(int, int, int)> Ears(List<Vector2> outline)
    {
        bool LeftOf(int from, int to, int point) =>
            Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;

        var left = Enumerable.Range(0, outline.Count).ToList();
        for (int i = 0, misses = 0; left.Count >= 3; i++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            var others = left.Where(p => p != a && p != b && p != c);
            if (LeftOf(a, b, c) && !others.Any(p => LeftOf(a, b, p) && LeftOf(b, c, p) && LeftOf(c, a, p)))
            {
                yield return (a, b, c);
                left.Remove(b);
                misses = 0;
            }
            else if (++misses > left.Count)
                yield break;
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A star in the x-y plane that is thickest in the middle; four rays make a sparkle.</summary>
    static Surface Star(float diameter, float depth, int rays)
    {
        rays = rays > 0 ? rays : 5;
        var waist = rays > 4 ? 0.5f : 0.3f;
        var rim = Circle(new(diameter / 2, 0), rays * 2).Select((point, i) => i % 2 == 0 ? point : point * waist);
        return new Surface()
            .Skin([([new(0, -depth / 2, 0)], 0), ([.. rim], 1), ([new(0, depth / 2, 0)], 0)])
            .Faceted()
            .Move(Matrix4x4.CreateRotationX(-MathF.PI / 2));
    }

    /// <summary>A flat ring or a slice of one. The gradient runs outward, but along a slice with a hole.</summary>
    static Surface Band(float inner, float outer, float degrees, int sides)
    {
        var sweep = float.DegreesToRadians(degrees);
        var steps = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 360));
        Vector3[] Edge(float radius) =>
            radius <= 0
                ? [Vector3.Zero]
                : [.. Enumerable.Range(0, steps + 1).Select(i => Around(sweep * ((float)i / steps - 0.5f), radius))];

        var band = new Surface().Skin([(Edge(outer), 1), (Edge(inner), 0)], closed: false);
        for (var i = 0; i < band.Blends.Count && degrees < 360 && inner > 0; i++)
            band.Blends[i] = (float)(i % (steps + 1)) / steps;
        return band;
    }

    /// <summary>A level square, which the renderer rounds into a patch that fades out towards its rim.</summary>
    static Surface Blot()
    {
        var square = new Surface();
        foreach (var (x, z) in BlotSpots)
            square.Add(new(x / 2, 0, z / 2), 0);
        square.Triangle(0, 2, 1);
        square.Triangle(0, 3, 2);
        return square;
    }

    static readonly (float X, float Z)[] BlotSpots = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>Where each corner of a blot lies on its patch, and how much of the patch keeps the full colour.</summary>
    public static Vector3[] BlotCorners(Primitive blot)
    {
        var core = blot.Size.Length > 1 ? Maths.Clamp01(blot.Size[1] / blot.Size[0]) : 0;
        return [.. BlotSpots.Select(spot => new Vector3(spot.X, core, spot.Z))];
    }

    static Surface Sheet(float width, float length)
    {
        // Fog is worked out at the corners only, so a long sheet is cut into strips.
        const float Strip = 10;
        var strips = (int)MathF.Ceiling(length / Strip);
        Vector3[] Edge(float z) => [new(width / 2, 0, z), new(-width / 2, 0, z)];
        var shares = Enumerable.Range(0, strips + 1).Select(i => (float)i / strips);
        return new Surface().Skin(shares.Select(share => (Edge((share - 0.5f) * length), share)), closed: false);
    }

    static Surface Glow(int sides) =>
        new Surface().Skin([
            (Circle(new(0.5f, 0), sides), 1),
            (Circle(new(0.26f, 0), sides), 0.6f),
            ([Vector3.Zero], 0),
        ]);
}
