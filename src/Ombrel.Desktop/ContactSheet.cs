/*
 * Draws image files into one PNG grid, filled row by row from the top left. Write sizes the sheet
 * from the shot count and the game's screen shape, then draws each shot with its caption, while
 * Canvas picks the part of the shot to copy.
 */
using SkiaSharp;

namespace Ombrel.Desktop;

/// <summary>Lays screenshots side by side, each over its name.</summary>
public static class ContactSheet
{
    const int CellWidth = 390,
        Gap = 8,
        CaptionHeight = 26; // pixels

    public static void Write(IReadOnlyList<string> shots, int columns, string path)
    {
        float cellHeight = CellWidth * Screen.Height / Screen.Width;
        var pitch = new Vector2(CellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // Rounds the rows up: 7 shots in 3 columns make (7 + 2) / 3 = 3 rows. Fewer shots than
        // columns narrow the sheet.
        var size = pitch * new Vector2(Math.Min(columns, shots.Count), (shots.Count + columns - 1) / columns);
        // Each pitch holds one gap, to the left of and above its cell, so only the right edge
        // needs another.
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X + Gap, (int)size.Y));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(new SKColor(0x12, 0x10, 0x2a));

        foreach (var (index, file) in shots.Index())
        {
            var corner = pitch * new Vector2(index % columns, index / columns) + new Vector2(Gap);
            var cell = SKRect.Create(corner.X, corner.Y, CellWidth, cellHeight);
            using var shot = SKImage.FromEncodedData(file);
            // Cells have the game's proportions, so bars copied along would distort the picture.
            surface.Canvas.DrawImage(shot, Canvas(shot), cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            string name = Path.GetFileNameWithoutExtension(file);
            // The height given is the text's baseline, which leaves 7 of the caption's 26 pixels
            // for descenders.
            surface.Canvas.DrawText(name, cell.MidX, cell.Bottom + 19, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The part of a shot that the game is drawn in, without the bars of a window of another shape.</summary>
    static SKRect Canvas(SKImage shot)
    {
        var drawn = Viewport.Letterbox(shot.Width, shot.Height);
        return SKRect.Create(drawn.X, drawn.Y, drawn.Width, drawn.Height);
    }
}
