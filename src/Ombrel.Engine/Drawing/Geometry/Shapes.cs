namespace Ombrel.Engine;

/// <summary>Turns primitives into triangles, as few as look round at a given number of pixels per unit.</summary>
static partial class Shapes
{
    /// <summary>Pixels by which a side may fall short of the circle that it stands for.</summary>
    const float Tolerance = 0.7f;
    const int FewestSides = 5;
    const int FewestRows = 3;
    const int MostSides = 32;
    const int FlatSides = 40;

    /// <param name="lit">
    /// An unlit shape shows only its outline and its gradient, which runs along its height and so spreads the same over
    /// any triangles: its rows need follow nothing but the outline.
    /// </param>
    public static Surface Build(Primitive shape, float pixelsPerUnit, int seed, bool lit = true)
    {
        var size = shape.Extent;
        // Flat rounds are cheap and often scaled up many times, as warnings and auras are.
        var fewest = shape.Kind is PrimitiveKind.Disc or PrimitiveKind.Band ? FlatSides : 0;
        var sides =
            shape.Sides > 0 ? shape.Sides : Math.Max(fewest, SidesFor(MathF.Max(size.X, size.Z), pixelsPerUnit));
        var rows = Math.Max(FewestRows, (SidesFor(MathF.Max(size.X, size.Y), pixelsPerUnit) + 1) / 2);
        var stretch = Matrix4x4.CreateScale(size);
        return shape.Kind switch
        {
            PrimitiveKind.Ball => Lathe(Curve(-90, 90, rows), sides).Move(stretch),
            PrimitiveKind.Dome => Dome(sides, rows).Move(stretch),
            PrimitiveKind.Drop => Lathe(lit ? DropProfile(rows + 1) : DropOutline(size * pixelsPerUnit), sides)
                .Move(stretch),
            PrimitiveKind.Cone => Lathe([new(0, 0), new(0.5f, 0), new(0.5f, 0), new(0, 1)], sides).Move(stretch),
            PrimitiveKind.Cylinder => Lathe(Drum(0.5f, shape.Taper), sides).Move(stretch),
            PrimitiveKind.Capsule => Capsule(size, sides),
            PrimitiveKind.Box => Box(shape.Taper).Move(stretch),
            PrimitiveKind.Block => Block(sides > 14 ? 3 : 1, size),
            PrimitiveKind.Gem => Lathe(Curve(-90, 90, 2), shape.Sides > 0 ? sides : 4).Faceted().Move(stretch),
            PrimitiveKind.Rock => Rock(new Noise(seed)).Move(stretch),
            PrimitiveKind.Ring => Ring(size.X, size.Y, sides, SidesFor(size.Y, pixelsPerUnit)),
            PrimitiveKind.Lathe => Turned(shape, pixelsPerUnit).Move(stretch),
            PrimitiveKind.Tube => Tube(
                shape.Points,
                size.X,
                size.Y,
                SidesFor(MathF.Max(size.X, size.Y), pixelsPerUnit)
            ),
            PrimitiveKind.Plate => Plate([.. shape.Points.Select(point => point.AsVector2())], size.X),
            PrimitiveKind.Star => Star(size.X, shape.Size.Length > 1 ? size.Y : size.X / 3, shape.Sides),
            PrimitiveKind.Disc => Band(0, 0.5f, shape.Arc, sides).Move(Matrix4x4.CreateScale(size.X, 1, size.Y)),
            PrimitiveKind.Band => Band(size.X / 2 - size.Y, size.X / 2, shape.Arc, sides),
            PrimitiveKind.Blot => Blot().Move(Matrix4x4.CreateScale(size.X, 1, size.Z)),
            PrimitiveKind.Sheet => Sheet(size.X, size.Y),
            _ => Glow(Math.Max(sides, 8)).Move(Matrix4x4.CreateScale(size.X, 1, size.Y)),
        };
    }

    static int SidesFor(float diameter, float pixelsPerUnit)
    {
        var radius = MathF.Max(diameter * pixelsPerUnit / 2, Tolerance);
        var sides = (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - Tolerance / radius));
        // An even number keeps a shape the same on its left and its right.
        return sides <= FewestSides ? FewestSides : Math.Min(sides + sides % 2, MostSides);
    }

    /// <summary>Spins a profile of (radius, height) points about y. A point given twice makes a crease.</summary>
    static Surface Lathe(IEnumerable<Vector2> outline, int sides, float twist = 0)
    {
        var profile = outline.ToArray();
        var bottom = profile.Min(point => point.Y);
        var height = MathF.Max(profile.Max(point => point.Y) - bottom, 1e-6f);
        return new Surface().Skin(profile.Select(point => (Circle(point, sides, twist), (point.Y - bottom) / height)));
    }

    static Vector3[] Circle(Vector2 at, int sides, float twist = 0) =>
        at.X < 1e-4f
            ? [new(0, at.Y, 0)]
            : [.. Enumerable.Range(0, sides).Select(i => Around(MathF.Tau * (i + twist) / sides, at.X, at.Y))];

    static Vector3 Around(float angle, float radius, float y = 0) =>
        new(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius);

    /// <summary>A stretch of the circle of diameter 1, between two latitudes in degrees.</summary>
    static IEnumerable<Vector2> Curve(float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)))
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) / 2);

    static Vector2[] Drum(float radius, float taper)
    {
        Vector2 foot = new(radius, -0.5f),
            top = new(radius * taper, 0.5f);
        return [new(0, -0.5f), foot, foot, top, top, new(0, 0.5f)];
    }

    /// <summary>Four sides and a square at each end, each square two triangles; a top tapered to nothing is a point.</summary>
    static Surface Box(float taper)
    {
        var half = MathF.Sqrt(0.5f);
        var box = new Surface().Skin([
            (Circle(new(half, -0.5f), 4, 0.5f), 0),
            (Circle(new(half * taper, 0.5f), 4, 0.5f), 1),
        ]);
        box.Triangle(0, 2, 1);
        box.Triangle(0, 3, 2);
        if (box.Points.Count == 8)
        {
            box.Triangle(4, 5, 6);
            box.Triangle(4, 6, 7);
        }
        return box.Faceted();
    }

    static Surface Dome(int sides, int rows) =>
        Lathe([new(0, 0), new(0.5f, 0), .. Curve(0, 90, rows / 2 + 1).Select(p => p with { Y = p.Y * 2 })], sides);

    static IEnumerable<Vector2> DropProfile(int rows) =>
        Enumerable.Range(0, rows + 1).Select(i => DropPoint(MathF.PI * i / rows));

    static Vector2 DropPoint(float angle) =>
        new(0.65f * MathF.Sin(angle) * MathF.Cos(angle / 2), (1 - MathF.Cos(angle)) / 2);

    /// <summary>
    /// The drop's profile with as few points as keep it within <see cref="Tolerance"/> of the curve at this size in
    /// pixels: its even steps crowd the flanks, which are nearly straight, to serve the round foot. It never has fewer
    /// steps than the fewest rows of any shape.
    /// </summary>
    static IEnumerable<Vector2> DropOutline(Vector3 pixels)
    {
        const int Candidates = 96;
        var scale = new Vector2(MathF.Max(pixels.X, pixels.Z), pixels.Y);
        bool Keeps(int from, int to)
        {
            Vector2 start = DropPoint(MathF.PI * from / Candidates) * scale,
                chord = DropPoint(MathF.PI * to / Candidates) * scale - start;
            var length = MathF.Max(chord.Length(), 1e-6f);
            for (var i = from + 1; i < to; i++)
                if (MathF.Abs(Cross(chord, DropPoint(MathF.PI * i / Candidates) * scale - start)) / length > Tolerance)
                    return false;
            return true;
        }

        List<int> steps = [0];
        while (steps[^1] < Candidates)
        {
            var next = Candidates;
            while (next > steps[^1] + 1 && !Keeps(steps[^1], next))
                next--;
            steps.Add(next);
        }
        return steps.Count - 1 < FewestRows
            ? DropProfile(FewestRows)
            : steps.Select(step => DropPoint(MathF.PI * step / Candidates));
    }

    static Surface Capsule(Vector3 size, int sides)
    {
        var shift = new Vector2(0, MathF.Max(0, size.Y - size.X) / 2);
        var rows = Math.Max(2, sides / 4);
        var foot = Curve(-90, 0, rows).Select(point => point * size.X - shift);
        var head = Curve(0, 90, rows).Select(point => point * size.X + shift);
        return Lathe(foot.Concat(head), sides).Move(Matrix4x4.CreateScale(1, 1, size.Z / size.X));
    }

    static Surface Ring(float diameter, float thickness, int sides, int rows) =>
        Lathe(Curve(-180, 180, rows).Select(p => p * thickness + new Vector2((diameter - thickness) / 2, 0)), sides);

    static Surface Turned(Primitive shape, float pixelsPerUnit)
    {
        var diameter = 2 * shape.Points.Max(point => point.X) * shape.Extent.X;
        var sides = shape.Sides > 0 ? shape.Sides : SidesFor(diameter, pixelsPerUnit);
        return Lathe(shape.Points.Select(point => point.AsVector2()), sides);
    }

    /// <summary>A box with rounded edges: the eight corners of a small ball, pulled apart.</summary>
    static Surface Block(int steps, Vector3 size)
    {
        var rounding = 0.55f * MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var core = (size - new Vector3(rounding)) / 2;
        var rings = new List<(Vector3[], float)> { ([new(0, -size.Y / 2, 0)], 0) };
        foreach (var side in (int[])[-1, 1])
        foreach (var point in Curve(side < 0 ? -90 : 0, side < 0 ? 0 : 90, steps))
        {
            var y = point.Y * rounding + side * core.Y;
            var ring =
                from quarter in Enumerable.Range(0, 4)
                from step in Enumerable.Range(0, steps + 1)
                let corner = Around((quarter + 0.5f) * MathF.PI / 2, MathF.Sqrt(2)) * core
                select corner + Around((quarter + (float)step / steps) * MathF.PI / 2, point.X * rounding, y);
            rings.Add(([.. ring], y / size.Y + 0.5f));
        }
        rings.Add(([new(0, size.Y / 2, 0)], 1));
        return new Surface().Skin(rings);
    }

    static Surface Rock(Noise noise)
    {
        var rock = Lathe([new(0, 0), new(0.5f, 0), new(0.44f, 0.5f), new(0.24f, 0.9f), new(0, 1)], 6, 0.3f);
        for (var i = 0; i < rock.Points.Count; i++)
            rock.Points[i] *= noise.Between(0.86f, 1.12f);
        return rock.Faceted();
    }
}
