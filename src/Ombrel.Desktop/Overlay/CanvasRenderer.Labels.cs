using System.Text;

namespace Ombrel.Desktop;

partial class CanvasRenderer
{
    /// <summary>Thickness of a label's outline, and how far it drops to read as a shadow, in font sizes.</summary>
    const float OutlineWidth = 0.115f,
        OutlineDrop = 0.04f;

    /// <summary>Glyphs below this many pixels are rasterised twice as large, to sit between pixels unblurred.</summary>
    const float SmallGlyph = 48;

    void DrawLabel(Label label, in DrawItem item, QuadPen pen, float zoom)
    {
        var block = label.Block;
        var pixels = block.FontSize * zoom;
        var size = Math.Max(1, (int)MathF.Round(pixels < SmallGlyph ? 2 * pixels : pixels));
        var origin = label.TextOrigin;

        if (label.Outline.A > 0)
        {
            // Neighbouring outlines overlap; fading them faster hides the darker seams.
            pen.Tint(label.Outline, MathF.Pow(item.Alpha * label.Colour.A, 2));
            foreach (var glyph in block.Glyphs)
                Draw(glyph, OutlineWidth, OutlineDrop * block.FontSize);
        }
        foreach (var glyph in block.Glyphs)
        {
            pen.Tint(glyph.Colour ?? label.Colour with { A = 1 }, item.Alpha * label.Colour.A);
            Draw(glyph, 0, 0);
        }

        void Draw(in Glyph glyph, float outline, float drop)
        {
            if (Rune.IsWhiteSpace(glyph.Character))
                return;
            var (tile, corner) = tiles.Glyph(glyph.Character, label.Font, size, outline);
            var scale = block.FontSize / size;
            var min = origin + glyph.Pen + new Vector2(corner.X, -corner.Y - tile.Pixels.Y) * scale;
            pen.Draw(tile, new(min with { Y = min.Y - drop }, tile.Pixels * scale));
        }
    }
}
