using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>Puts tiles on the screen through one graphic's matrix and tint.</summary>
struct QuadPen(QuadBatch batch, Matrix3x2 toPixels)
{
    Color tint;

    /// <summary>Rounds corners to whole pixels, which keeps an unscaled tile sharp.</summary>
    public bool Snaps;

    public Matrix3x2 ToPixels = toPixels;

    /// <summary>A tint with nothing in it leaves every pixel as it was, as a faded outline does.</summary>
    readonly bool IsClear => tint is { R: 0, G: 0, B: 0, A: 0 };

    /// <summary>Tiles are premultiplied, so a tint without alpha adds light instead of covering.</summary>
    public void Tint(Colour colour, float alpha, bool addsLight = false)
    {
        var premultiplied = new Vector4(colour.R, colour.G, colour.B, addsLight ? 0 : 1) * colour.A * alpha;
        var bytes = Vector4.Clamp(premultiplied, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        tint = new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public readonly void Draw(in Tile tile, Rect area) => Draw(tile, area, new(Vector2.Zero, Vector2.One));

    /// <param name="part">The share of the tile to draw, from its bottom left.</param>
    public readonly void Draw(in Tile tile, Rect area, Rect part)
    {
        if (area.IsEmpty || IsClear)
            return;
        var quad = batch.Add(tile.Texture);
        ReadOnlySpan<Vector2> corners = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        for (var i = 0; i < 4; i++)
            quad[i] = Corner(tile, area.At(corners[i]), part.At(corners[i]));
    }

    /// <summary>Keeps the corners at their size and stretches the edges and the middle.</summary>
    /// <param name="border">Pixels of the tile, from each edge, that do not stretch.</param>
    /// <param name="zoom">Pixels of the tile per canvas unit.</param>
    public readonly void DrawSliced(in Tile tile, Rect area, float border, float zoom)
    {
        var pixels = Vector2.Min(new(MathF.Ceiling(border)), Vector2.Truncate((tile.Pixels - Vector2.One) / 2));
        var (units, share) = (Vector2.Min(pixels / zoom, area.Size / 2), pixels / tile.Pixels);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + units, area.Max - units, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            Draw(tile, Cell(cuts, x, y), Cell(parts, x, y));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Draws a slice like that of a cake, clockwise from the top.</summary>
    public readonly void DrawSector(in Tile tile, Rect area, float fill)
    {
        if (IsClear)
            return;
        var centre = new Vector2(0.5f);
        for (var eighth = 0; eighth < fill * 8; eighth++)
        {
            var (from, to) = (OnEdge(eighth / 8f), OnEdge(MathF.Min(fill, (eighth + 1) / 8f)));
            var quad = batch.Add(tile.Texture);
            ReadOnlySpan<Vector2> corners = [centre, to, from, centre];
            for (var i = 0; i < 4; i++)
                quad[i] = Corner(tile, area.At(corners[i]), corners[i]);
        }

        Vector2 OnEdge(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    readonly QuadCorner Corner(in Tile tile, Vector2 point, Vector2 share)
    {
        var pixel = Vector2.Transform(point, ToPixels);
        if (Snaps)
            pixel = Vector2.Round(pixel + new Vector2(0.01f)); // off the half, so that both edges round alike
        var source = tile.From + (tile.To - tile.From) * new Vector2(share.X, 1 - share.Y);
        return new(pixel, source, tint);
    }
}
