using System.Text;
using SkiaSharp;

namespace Ombrel.Desktop;

/// <summary>Rasterises art, plates and glyphs at the size in pixels that they are shown at, once each.</summary>
sealed class TileCache(Fonts fonts) : IDisposable
{
    /// <summary>Takes the colour out, and leaves the cool cast of the theme's grey.</summary>
    static readonly float[] GreyMatrix =
    [
        .. new[] { 0.05f, 0.06f, 0.14f }.SelectMany(lift => new[] { 0.27f, 0.53f, 0.1f, 0, lift }),
        .. (float[])[0, 0, 0, 1, 0],
    ];

    readonly Atlas atlas = new();
    readonly Dictionary<(string Name, int Width, int Height, bool IsGrey), Tile> sprites = [];
    readonly Dictionary<(Plate Plate, Vector2 Size, float Zoom, bool IsGrey), Tile> plates = [];
    readonly Dictionary<(Rune Character, string Font, int Size, float Outline), (Tile, Vector2)> glyphs = [];

    /// <summary>Forgets everything when resizing has left too much behind. Call it between frames.</summary>
    public void Trim()
    {
        if (!atlas.IsOverBudget)
            return;
        atlas.Clear();
        sprites.Clear();
        plates.Clear();
        glyphs.Clear();
    }

    public Tile Sprite(string name, Vector2 pixels, bool isGrey)
    {
        var key = (name, Whole(pixels.X), Whole(pixels.Y), isGrey);
        return sprites.TryGetValue(key, out var tile) ? tile : sprites[key] = PaintSprite(name, pixels, isGrey);
    }

    /// <param name="zoom">Pixels per canvas unit.</param>
    public Tile Plate(Plate plate, Vector2 size, float zoom, bool isGrey)
    {
        var key = (plate, size, zoom, isGrey);
        return plates.TryGetValue(key, out var tile) ? tile : plates[key] = PaintPlate(plate, size, zoom, isGrey);
    }

    /// <summary>A white glyph, or its outline, with the tile's top left corner as seen from the pen (y down).</summary>
    /// <param name="outline">Thickness beyond the glyph's edge as a share of the size; 0 for the glyph itself.</param>
    public (Tile Tile, Vector2 Corner) Glyph(Rune character, string font, int size, float outline)
    {
        var key = (character, font, size, outline);
        return glyphs.TryGetValue(key, out var tile) ? tile : glyphs[key] = PaintGlyph(character, font, size, outline);
    }

    public void Dispose() => atlas.Dispose();

    Tile PaintSprite(string name, Vector2 pixels, bool isGrey)
    {
        var drawing = Drawings.Find(name)!;
        var size = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
        return Paint(size, pixels, isGrey, canvas => canvas.DrawPicture(drawing));
    }

    Tile PaintPlate(Plate plate, Vector2 size, float zoom, bool isGrey) =>
        Paint(size, size * zoom, isGrey, canvas => PlatePainter.Paint(canvas, plate, size));

    Tile Paint(Vector2 size, Vector2 pixels, bool isGrey, Action<SKCanvas> draw) =>
        atlas.Add(
            Whole(pixels.X),
            Whole(pixels.Y),
            canvas =>
            {
                using var grey = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(GreyMatrix) };
                if (isGrey)
                    canvas.SaveLayer(grey);
                canvas.Scale(Whole(pixels.X) / size.X, Whole(pixels.Y) / size.Y);
                draw(canvas);
                canvas.RestoreToCount(1);
            }
        );

    (Tile, Vector2) PaintGlyph(Rune character, string font, int size, float outline)
    {
        using var face = fonts.Open(character, font, size);
        using var path = face.GetGlyphPath(face.GetGlyph(character.Value)) ?? new SKPath();
        var margin = outline * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var tile = atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                    StrokeWidth = 2 * outline * size,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(path, paint);
            }
        );
        return (tile, new(box.Left, box.Top));
    }

    static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, 4096);
}
