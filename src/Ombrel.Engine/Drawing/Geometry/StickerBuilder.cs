namespace Ombrel.Engine;

/// <summary>
/// Turns flat solid pieces that lie in one plane, as the layers of an eye do, into a picture on one patch for each side.
/// Software OpenGL shades every corner and sets up every triangle that faces the viewer on the game's thread, and a
/// crowd's faces are many small polygons; a patch's pixels are painted on all the cores.
/// </summary>
static class StickerBuilder
{
    /// <summary>Pieces whose planes lie closer than this, in the group's units, share a patch.</summary>
    const float LayerGap = 0.1f;

    /// <summary>The most texels across a picture: a larger flat piece keeps its triangles.</summary>
    const int Widest = 96;

    /// <summary>Texels for each pixel across at the largest size that the pieces are shown at.</summary>
    const float Fineness = 2;

    /// <summary>
    /// Films that stand solid: plates, discs and bands that cover what lies behind them, and stars without depth, light or
    /// outline, as the sparks of a hit are, whose faces show nothing but their colours.
    /// </summary>
    public static bool Takes(Piece piece) =>
        (piece.Shape.IsFilm || IsFlatStar(piece))
        && piece.Pass == DrawPass.Solid
        && piece.Shape.Kind != PrimitiveKind.Glow;

    static bool IsFlatStar(Piece piece) =>
        piece.Shape is { Kind: PrimitiveKind.Star, Size: [_, 0, ..] }
        && piece.Style.HasFlag(PartStyle.Unlit)
        && piece.Style.HasFlag(PartStyle.Bare);

    /// <summary>The pictures of those of the pieces that fit one, and the pieces that they show.</summary>
    /// <param name="pixelsPerUnit">What the group's meshes are cut for, which decides the pieces' corners.</param>
    /// <param name="largestPixelsPerUnit">The most pixels to a unit of the group that the pieces are shown at.</param>
    public static (List<Piece> Shown, Mesh? Sticker) Build(
        IEnumerable<Piece> pieces,
        float pixelsPerUnit,
        float largestPixelsPerUnit
    )
    {
        var density = largestPixelsPerUnit * Fineness;
        List<Sheet> sheets = [];
        foreach (var piece in pieces)
        {
            var surface = MeshBuilder.SurfaceOf(piece, pixelsPerUnit);
            if (surface is null || surface.Corners.Count == 0)
                continue;
            var layer = new Layer(piece, surface);
            if (sheets.Find(sheet => sheet.Holds(layer)) is { } found)
                found.Layers.Add(layer);
            else
                sheets.Add(new(layer));
        }
        sheets.RemoveAll(sheet => !sheet.TryMeasure(density));
        if (sheets.Count == 0)
            return ([], null);

        // Side by side: the front and then the back of each sheet.
        var width = sheets.Sum(sheet => 2 * sheet.Size(density).X);
        var height = sheets.Max(sheet => sheet.Size(density).Y);
        var pixels = new byte[width * height * 4];
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        var left = 0;
        foreach (var sheet in sheets)
        {
            var size = sheet.Size(density);
            sheet.Paint(front: true, density, pixels, width, left);
            sheet.Paint(front: false, density, pixels, width, left + size.X);
            // Both sides share the corners, and the back's picture lies beside the front's. A triangle takes the
            // shift to its picture (z of the normal) from its last corner: 1 and 3 end the front's, 0 and 2 the back's.
            var first = (ushort)vertices.Count;
            var (from, to) = (
                new Vector2((float)left / width, 0),
                new Vector2((float)(left + size.X) / width, (float)size.Y / height)
            );
            ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = corners[i];
                var onPicture = new Vector3(Vector2.Lerp(from, to, corner), i % 2 == 0 ? (float)size.X / width : 0);
                vertices.Add(new(sheet.At(corner, density), onPicture, Vector4.One, 0, 0, 0));
            }
            // The front winds as the pieces' fronts do, the back the other way.
            foreach (var turn in (ReadOnlySpan<int>)[2, 0, 1, 0, 2, 3, 2, 1, 0, 0, 3, 2])
                indices.Add((ushort)(first + turn));
            left += 2 * size.X;
        }
        var sticker = new Mesh(
            DrawPass.Solid,
            [.. vertices],
            [.. indices],
            indices.Count,
            texels: new(width, height, pixels)
        );
        return ([.. sheets.SelectMany(sheet => sheet.Layers.Select(layer => layer.Piece))], sticker);
    }

    /// <summary>One piece's triangles, their colours, and the plane that they lie in.</summary>
    sealed class Layer
    {
        public Layer(Piece piece, Surface surface)
        {
            (Piece, Surface) = (piece, surface);
            var (a, b, c) = (
                surface.Points[surface.Corners[0]],
                surface.Points[surface.Corners[1]],
                surface.Points[surface.Corners[2]]
            );
            Normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Flat = surface.Points.TrueForAll(point => MathF.Abs(Vector3.Dot(point - a, Normal)) < 1e-3f);
        }

        public Piece Piece { get; }
        public Surface Surface { get; }
        public Vector3 Normal { get; }
        public bool Flat { get; }

        public float Height(Vector3 normal) => Vector3.Dot(Surface.Points[0], normal);

        public Vector4 Colour(int point) => Vector4.Lerp(Piece.From, Piece.To, Surface.Blends[point]);
    }

    /// <summary>Layers in one plane, painted in the order in which they stand along its normal.</summary>
    sealed class Sheet(Layer first)
    {
        readonly Vector3 normal = first.Normal;
        readonly Vector3 across = Vector3.Normalize(
            Vector3.Cross(MathF.Abs(first.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, first.Normal)
        );
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);

        public List<Layer> Layers { get; } = [first];

        Vector3 Up => Vector3.Cross(normal, across);

        public bool Holds(Layer layer) =>
            layer.Flat
            && MathF.Abs(Vector3.Dot(layer.Normal, normal)) > 0.9995f
            && MathF.Abs(layer.Height(normal) - first.Height(normal)) < LayerGap;

        /// <summary>Works out where its layers lie on it: none if they are not all flat or too large for a picture.</summary>
        public bool TryMeasure(float density)
        {
            if (Layers.Exists(layer => !layer.Flat))
                return false;
            foreach (var layer in Layers)
            foreach (var point in layer.Surface.Points)
                (min, max) = (Vector2.Min(min, OnSheet(point)), Vector2.Max(max, OnSheet(point)));
            var size = Size(density);
            return size.X <= Widest && size.Y <= Widest;
        }

        /// <summary>Texels across and up, with one clear texel on each side.</summary>
        public (int X, int Y) Size(float density)
        {
            var texels = (max - min) * density;
            return ((int)MathF.Ceiling(texels.X) + 2, (int)MathF.Ceiling(texels.Y) + 2);
        }

        /// <summary>The point of the plane, halfway between its layers, at a share of the picture's width and height.</summary>
        public Vector3 At(Vector2 share, float density)
        {
            var size = Size(density);
            var onSheet = Corner(density) + share * new Vector2(size.X, size.Y) / density;
            var height = Layers.Average(layer => layer.Height(normal));
            return normal * height + across * onSheet.X + Up * onSheet.Y;
        }

        /// <summary>Each texel takes the colour of the last layer over its centre, as the viewer on that side sees it.</summary>
        public void Paint(bool front, float density, byte[] pixels, int stride, int left)
        {
            var size = Size(density);
            var corner = Corner(density);
            var order = front
                ? Layers.OrderBy(layer => layer.Height(normal))
                : Layers.OrderByDescending(layer => layer.Height(normal));
            foreach (var layer in order)
            {
                var corners = layer.Surface.Corners;
                for (var i = 0; i < corners.Count; i += 3)
                {
                    var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                    var (pa, pb, pc) = (
                        OnSheet(layer.Surface.Points[a]),
                        OnSheet(layer.Surface.Points[b]),
                        OnSheet(layer.Surface.Points[c])
                    );
                    var area = Cross(pb - pa, pc - pa);
                    if (MathF.Abs(area) < 1e-12f)
                        continue;
                    var low = (Vector2.Min(pa, Vector2.Min(pb, pc)) - corner) * density;
                    var high = (Vector2.Max(pa, Vector2.Max(pb, pc)) - corner) * density;
                    for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(size.Y - 1, (int)high.Y); y++)
                    for (var x = Math.Max(0, (int)low.X); x <= Math.Min(size.X - 1, (int)high.X); x++)
                    {
                        var point = corner + new Vector2(x + 0.5f, y + 0.5f) / density;
                        var (wa, wb) = (Cross(pb - point, pc - point) / area, Cross(pc - point, pa - point) / area);
                        var wc = 1 - wa - wb;
                        if (wa < -1e-5f || wb < -1e-5f || wc < -1e-5f)
                            continue;
                        var colour = Vector4.Clamp(
                            layer.Colour(a) * wa + layer.Colour(b) * wb + layer.Colour(c) * wc,
                            Vector4.Zero,
                            Vector4.One
                        );
                        var at = (y * stride + left + x) * 4;
                        pixels[at] = (byte)MathF.Round(colour.X * 255);
                        pixels[at + 1] = (byte)MathF.Round(colour.Y * 255);
                        pixels[at + 2] = (byte)MathF.Round(colour.Z * 255);
                        pixels[at + 3] = 255;
                    }
                }
            }
        }

        Vector2 Corner(float density) => min - new Vector2(1 / density);

        Vector2 OnSheet(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, Up));

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
