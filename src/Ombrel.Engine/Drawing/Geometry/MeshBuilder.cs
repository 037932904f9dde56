namespace Ombrel.Engine;

/// <summary>A shape with its colours, placed in the space of the group that carries it.</summary>
sealed record Piece(Primitive Shape, Matrix4x4 Place, Vector4 From, Vector4 To, PartStyle Style, int Seed)
{
    /// <summary>Pure added light would wash out to white on a bright ground.</summary>
    public const float AddedShare = 0.3f;

    public float Shine => Style.HasFlag(PartStyle.Add) ? AddedShare : 0;

    public DrawPass Pass =>
        Style.HasFlag(PartStyle.Ground) ? DrawPass.Ground
        : Style.HasFlag(PartStyle.Shadow) ? DrawPass.Shadow
        : Style.HasFlag(PartStyle.Decal) ? DrawPass.Decal
        : From.W < 1 || To.W < 1 || Shine > 0 ? DrawPass.Translucent
        : DrawPass.Solid;
}

/// <summary>Joins the pieces of one group into one mesh per pass.</summary>
sealed class MeshBuilder
{
    /// <summary>Pixels across below which a piece is left out.</summary>
    const float Speck = 1.6f;

    /// <summary>Normals closer than one step in this many of their length are the same.</summary>
    const float NormalSteps = 4096;

    readonly List<MeshVertex> vertices = [];
    readonly List<int> body = [];
    readonly List<int> outline = [];

    /// <summary>
    /// Blots take a shader of their own, and so a mesh of their own. Where a figure is small (a
    /// <paramref name="crowd"/> is shown at no more than its pixels to the unit), each smooth solid ball has a mesh of
    /// its own too, which the renderer may draw as an <see cref="Orb"/>, and the flat solid pieces have one whose
    /// <see cref="Mesh.Sticker"/> shows them as pictures: there, balls and faces are most of a figure's triangles.
    /// </summary>
    public static Mesh[] Build(IEnumerable<Piece> pieces, float pixelsPerUnit, float? crowd = null)
    {
        bool Round(Piece piece) => crowd is not null && IsOrb(piece);
        var (flat, sticker) = crowd is { } largest
            ? StickerBuilder.Build(pieces.Where(StickerBuilder.Takes), pixelsPerUnit, largest)
            : ([], null);
        return
        [
            .. pieces
                .Where(piece => !Round(piece) && !flat.Contains(piece))
                .GroupBy(piece => (piece.Pass, Blots: piece.Shape.Kind == PrimitiveKind.Blot))
                .Select(kind => new MeshBuilder().Join(kind, kind.Key.Pass, kind.Key.Blots, pixelsPerUnit)),
            .. (
                sticker is null
                    ? []
                    : (Mesh[])[new MeshBuilder().Join(flat, DrawPass.Solid, false, pixelsPerUnit, sticker: sticker)]
            ),
            .. pieces
                .Where(Round)
                .Select(piece => new MeshBuilder().Join([piece], DrawPass.Solid, false, pixelsPerUnit, OrbOf(piece))),
        ];
    }

    /// <summary>Films and unlit pieces keep their plain colour.</summary>
    static bool IsLit(Piece piece) => !piece.Shape.IsFilm && !piece.Style.HasFlag(PartStyle.Unlit);

    /// <summary>The piece's triangles in its group's space, or none where it is too small to be drawn at all.</summary>
    internal static Surface? SurfaceOf(Piece piece, float pixelsPerUnit)
    {
        var surface = Shapes
            .Build(piece.Shape, pixelsPerUnit * piece.Place.LargestScale(), piece.Seed, IsLit(piece))
            .Move(piece.Place);
        var span = surface.Points.Aggregate(Vector3.Max) - surface.Points.Aggregate(Vector3.Min);
        return MathF.Max(span.X, MathF.Max(span.Y, span.Z)) * pixelsPerUnit < Speck ? null : surface;
    }

    static bool IsOrb(Piece piece) =>
        piece is { Shape: { Kind: PrimitiveKind.Ball or PrimitiveKind.Dome, Sides: 0 }, Pass: DrawPass.Solid }
        && !piece.Style.HasFlag(PartStyle.Facet);

    /// <summary>A dome is the upper half of a ball twice as tall as it, which stands on the dome's base.</summary>
    static Orb OrbOf(Piece piece)
    {
        var dome = piece.Shape.Kind == PrimitiveKind.Dome;
        return new(
            Matrix4x4.CreateScale(1, dome ? 2 : 1, 1) * Matrix4x4.CreateScale(piece.Shape.Extent) * piece.Place,
            piece.From,
            piece.To,
            piece.Style.HasFlag(PartStyle.Unlit) ? 0 : 1,
            !piece.Style.HasFlag(PartStyle.Bare),
            dome
        );
    }

    Mesh Join(
        IEnumerable<Piece> pieces,
        DrawPass pass,
        bool blots,
        float pixelsPerUnit,
        Orb? orb = null,
        Mesh? sticker = null
    )
    {
        foreach (var piece in pieces)
            Add(piece, pixelsPerUnit);
        var (distinct, moved) = Merged(vertices);
        if (distinct.Count > ushort.MaxValue)
            throw new FormatException("A group has too many parts for one mesh.");
        ushort[] indices = [.. body.Concat(outline).Select(index => (ushort)moved[index])];
        return new(pass, [.. distinct], indices, body.Count, blots, orb, sticker: sticker);
    }

    /// <summary>
    /// Software OpenGL shades every vertex that it is given, however alike: corners that agree in everything become
    /// one, as those of a flat face do. Normals worked out from different triangles of one face differ in their last
    /// bits, which no pixel shows.
    /// </summary>
    /// <returns>The vertices that differ, and where each of the given ones went.</returns>
    static (List<MeshVertex> Distinct, List<int> Moved) Merged(List<MeshVertex> vertices)
    {
        var known = new Dictionary<MeshVertex, int>();
        var distinct = new List<MeshVertex>();
        var moved = vertices.ConvertAll(vertex =>
        {
            var key = vertex with { Normal = Vector3.Round(vertex.Normal * NormalSteps) };
            if (!known.TryGetValue(key, out var index))
            {
                known[key] = index = distinct.Count;
                distinct.Add(vertex);
            }
            return index;
        });
        return (distinct, moved);
    }

    void Add(Piece piece, float pixelsPerUnit)
    {
        if (SurfaceOf(piece, pixelsPerUnit) is not { } surface)
            return;
        if (piece.Style.HasFlag(PartStyle.Facet))
            surface = surface.Faceted();

        var film = piece.Shape.IsFilm;
        var lit = IsLit(piece) ? 1 : 0;
        var first = vertices.Count;
        // The plain colour takes no light, so its corners need no normal, and those that share a place are one.
        var normals =
            piece.Shape.Kind == PrimitiveKind.Blot ? Shapes.BlotCorners(piece.Shape)
            : lit > 0 ? surface.Normals()
            : [.. surface.Points.Select(_ => Vector3.UnitY)];
        foreach (var (i, normal) in normals.Index())
        {
            var colour = Vector4.Lerp(piece.From, piece.To, surface.Blends[i]);
            vertices.Add(new(surface.Points[i], normal, colour, lit, 0, piece.Shine));
        }
        body.AddRange(surface.Corners.Select(corner => first + corner));

        var seenFromAbove = piece.Pass < DrawPass.Solid && piece.Shape.Kind != PrimitiveKind.Plate;
        if (film && !seenFromAbove && piece.Shape.Kind != PrimitiveKind.Glow)
            body.AddRange(Reversed(surface, first));
        if (!film && piece.Pass == DrawPass.Solid && !piece.Style.HasFlag(PartStyle.Bare))
            AddOutline(surface.Welded());
    }

    /// <summary>A slightly larger copy turned inside out: only its far side shows, as a line around the shape.</summary>
    void AddOutline(Surface shell)
    {
        var first = vertices.Count;
        foreach (var (i, swell) in shell.Swell().Index())
            vertices.Add(new(shell.Points[i], swell, Vector4.One, 0, 1, 0));
        outline.AddRange(Reversed(shell, first));
    }

    static IEnumerable<int> Reversed(Surface surface, int first) =>
        Enumerable.Reverse(surface.Corners).Select(corner => first + corner);
}
