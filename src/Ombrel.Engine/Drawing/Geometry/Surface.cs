namespace Ombrel.Engine;

/// <summary>The triangles of one shape. Corners that share a point are shaded smoothly across it.</summary>
sealed class Surface
{
    public List<Vector3> Points { get; } = [];

    /// <summary>For each point, how far it lies along the shape's colour gradient, 0 to 1.</summary>
    public List<float> Blends { get; } = [];

    /// <summary>Three points per triangle, in the order whose cross product faces outward.</summary>
    public List<int> Corners { get; } = [];

    public int Add(Vector3 point, float blend)
    {
        Points.Add(point);
        Blends.Add(blend);
        return Points.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        if (Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]).LengthSquared() > 1e-14f)
            Corners.AddRange([a, b, c]);
    }

    /// <summary>Stretches a skin over rings of equal length. A ring of one point closes it like a pole.</summary>
    public Surface Skin(IEnumerable<(Vector3[] Ring, float Blend)> rings, bool closed = true)
    {
        int[]? below = null;
        foreach (var (ring, blend) in rings)
        {
            var above = Array.ConvertAll(ring, point => Add(point, blend));
            var sides = below is null ? 0 : Math.Max(below.Length, above.Length) - (closed ? 0 : 1);
            for (var i = 0; i < sides; i++)
            {
                int a = below![i % below.Length],
                    b = below[(i + 1) % below.Length],
                    c = above[(i + 1) % above.Length],
                    d = above[i % above.Length];
                Triangle(a, b, c);
                Triangle(a, c, d);
            }
            below = above;
        }
        return this;
    }

    public Surface Move(Matrix4x4 matrix)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = Vector3.Transform(Points[i], matrix);
        if (matrix.GetDeterminant() < 0)
            Corners.Reverse();
        return this;
    }

    /// <summary>The same shape with every triangle lit on its own.</summary>
    public Surface Faceted()
    {
        var faceted = new Surface();
        foreach (var corner in Corners)
            faceted.Corners.Add(faceted.Add(Points[corner], Blends[corner]));
        return faceted;
    }

    /// <summary>The same shape without creases, so that it can swell without tearing.</summary>
    public Surface Welded()
    {
        var welded = new Surface();
        var known = new Dictionary<Vector3, int>();
        foreach (var corner in Corners)
        {
            var key = Vector3.Round(Points[corner] * 2000) + Vector3.Zero;
            if (!known.TryGetValue(key, out var index))
                known[key] = index = welded.Add(Points[corner], 0);
            welded.Corners.Add(index);
        }
        return welded;
    }

    public Vector3[] Normals()
    {
        var normals = new Vector3[Points.Count];
        for (var i = 0; i < Corners.Count; i++)
            normals[Corners[i]] += FaceAt(i, out var angle) * angle;
        return Array.ConvertAll(normals, sum => sum.LengthSquared() < 1e-10f ? Vector3.UnitY : Vector3.Normalize(sum));
    }

    /// <summary>How each point moves for the faces around it to move outward by one unit.</summary>
    public Vector3[] Swell()
    {
        const float BluntestTip = 0.7f;
        var normals = Normals();
        var slant = Array.ConvertAll(normals, _ => 1f);
        for (var i = 0; i < Corners.Count; i++)
            slant[Corners[i]] = MathF.Min(slant[Corners[i]], Vector3.Dot(normals[Corners[i]], FaceAt(i, out _)));
        return [.. normals.Select((normal, i) => normal / MathF.Max(slant[i], BluntestTip))];
    }

    Vector3 FaceAt(int corner, out float angle)
    {
        var first = corner - corner % 3;
        var toNext = Points[Corners[first + (corner + 1) % 3]] - Points[Corners[corner]];
        var toLast = Points[Corners[first + (corner + 2) % 3]] - Points[Corners[corner]];
        var cross = Vector3.Cross(toNext, toLast);
        angle = MathF.Atan2(cross.Length(), Vector3.Dot(toNext, toLast));
        return cross / MathF.Max(cross.Length(), 1e-12f);
    }
}
