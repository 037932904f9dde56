/*
 * Draws a picture item from its sprite or, failing that, its plate. DrawPicture sets the pen's
 * tint and snapping, then DrawSprite or DrawPlate asks the tile cache for a raster sized in
 * pixels, and the pen lays it over an area in canvas units. Sliced tiles stretch their middle; the
 * others go through DrawFilled.
 */
namespace Ombrel.Desktop;

partial class CanvasRenderer
{
    /// <summary>Canvas units kept of a plate's stretching middle: enough to carry its gradient.</summary>
    static readonly Vector2 PlateMiddle = new(6, 120);

    void DrawPicture(Picture picture, in DrawItem item, QuadPen pen, float zoom)
    {
        pen.Snaps = item.Matrix is { M11: 1, M22: 1 };
        pen.Tint(picture.Colour, item.Alpha, addsLight: picture.Material == PictureMaterial.Glow);
        // This must precede the lookup in DrawSprite: Drawings remembers a miss under the name as
        // well, and adopting the bitmap later would not replace it.
        if (picture.Sprite is BitmapSprite bitmap)
            Drawings.Adopt(bitmap);
        if (picture.Sprite is { } sprite)
            DrawSprite(picture, sprite.Name, pen, picture.Slice > 0 ? zoom : zoom * Enlargement(item));
        else if (picture.Plate is { } plate)
            DrawPlate(picture, plate, pen, zoom);
    }

    /// <summary>A sprite that is scaled up by more than a pulse is rasterised larger, in one step to spare the atlas.</summary>
    static float Enlargement(in DrawItem item) =>
        new Vector2(item.Matrix.M11, item.Matrix.M12).Length() > 1.15f ? 1.6f : 1;

    void DrawSprite(Picture picture, string name, in QuadPen pen, float zoom)
    {
        if (Drawings.Find(name) is not { CullRect: var native })
            return;
        var (area, size) = (picture.Rect.Bounds, new Vector2(native.Width, native.Height));
        var isGrey = picture.Material == PictureMaterial.Grey;
        if (picture.Slice > 0)
        {
            pen.DrawSliced(tiles.Sprite(name, size * zoom, isGrey), picture.Filled(area), picture.Slice * zoom, zoom);
            return;
        }
        if (picture.KeepsAspect)
        {
            // The tighter axis decides: a 100 by 50 drawing in a 200 by 200 area is scaled by 2,
            // not 4, and centred with 50 units free above and below.
            size *= MathF.Min(area.Width / size.X, area.Height / size.Y);
            area = new(area.Centre - size / 2, size);
        }
        DrawFilled(picture, tiles.Sprite(name, area.Size * zoom, isGrey), area, pen);
    }

    void DrawPlate(Picture picture, Plate plate, in QuadPen pen, float zoom)
    {
        var area = picture.Rect.Bounds;
        var isGrey = picture.Material == PictureMaterial.Grey;
        if (picture.FillKind == FillKind.Clockwise)
        {
            DrawFilled(picture, tiles.Plate(plate, area.Size, zoom, isGrey), area, pen);
            return;
        }
        var border = PlatePainter.Border(plate, area.Size);
        // Each axis is capped separately: with a border of 20, a 400 by 300 plate is rasterised as
        // 46 by 160 units and stretched.
        var size = Vector2.Min(Vector2.Round(area.Size), new Vector2(2 * border) + PlateMiddle);
        pen.DrawSliced(tiles.Plate(plate, size, zoom, isGrey), picture.Filled(area), border * zoom, zoom);
    }

    static void DrawFilled(Picture picture, in Tile tile, Rect area, in QuadPen pen)
    {
        // Cutting the unit square by the same fill shows only the matching part of the tile, so a
        // partial fill doesn't squeeze the picture.
        if (picture.FillKind == FillKind.Clockwise)
            pen.DrawSector(tile, area, picture.Fill);
        else
            pen.Draw(tile, picture.Filled(area), picture.Filled(new(Vector2.Zero, Vector2.One)));
    }
}
