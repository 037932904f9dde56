/*
 * Paints a plate as layers from back to front: lip, gradient face, gloss, outline. Paint sends
 * each layer through its local Fill, which shares one SKPaint, so shader and stroke settings carry
 * over from layer to layer. Sizes are in canvas units, and TileCache scales the canvas to pixels
 * beforehand.
 */
using SkiaSharp;

namespace Ombrel.Desktop;

static class PlatePainter
{
    /// <summary>Canvas units from the top that the highlight may reach down to.</summary>
    const float GlossDepth = 26;

    /// <summary>How far from each edge a plate differs from its middle, in canvas units.</summary>
    public static float Border(Plate plate, Vector2 size) =>
        MathF.Max(Radius(plate, size) + plate.LipHeight + plate.OutlineWidth, plate.Gloss > 0 ? GlossDepth : 0) + 2;

    public static void Paint(SKCanvas canvas, Plate plate, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var radius = Radius(plate, size);
        var outer = new SKRect(0, 0, size.X, size.Y);

        // The face reaches under the outline, or the background would shimmer through between the two.
        var half = plate.OutlineWidth / 2;
        var body = SKRect.Inflate(outer, -half, -half);
        radius -= half;
        if (plate.LipHeight > 0)
            Fill(body, radius, plate.Lip);

        // Leaves exactly LipHeight of lip in sight above the outline: at height 40, outline 2 and
        // lip 4, the body ends at 39, the face at 34 and the outline begins at 38.
        var face = body with { Bottom = body.Bottom - (plate.LipHeight > 0 ? plate.LipHeight + half : 0) };
        using (
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, face.Top),
                new(0, face.Bottom),
                [ToSkia(plate.Top), ToSkia(plate.Bottom)],
                SKShaderTileMode.Clamp
            )
        )
            Fill(face, radius, Colour.White);
        // A shader left in place would override the colours of the gloss and outline.
        paint.Shader = null;

        if (plate.Gloss > 0)
        {
            var height = MathF.Min(size.Y * 0.2f, 16);
            var top = plate.OutlineWidth + MathF.Min(size.Y * 0.1f, 4);
            var side = plate.OutlineWidth + radius * 0.4f;
            Fill(new(side, top, size.X - side, top + height), height / 2, new(1, 1, 1, plate.Gloss));
        }

        // Comes last because the paint stays in stroke mode.
        if (plate.OutlineWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, plate.OutlineWidth);
            Fill(body, radius, plate.Outline);
        }

        void Fill(SKRect rect, float corner, Colour colour)
        {
            paint.Color = ToSkia(colour);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }

    /// <summary>
    /// Caps the radius at half the shorter side: 40 on a 100 by 30 plate becomes 15.
    /// </summary>
    static float Radius(Plate plate, Vector2 size) => MathF.Min(plate.Radius, MathF.Min(size.X, size.Y) / 2);

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
