/*
 * Walks the draw list in order, queueing pictures and labels as quads in one batch and handing
 * other graphics to DrawCustom. Begin and End bracket the blending and culling state that the
 * quads need, and End also draws what is queued. The batch is therefore emptied before each change
 * of clip and before each custom graphic, which keeps the list's order on the screen.
 */
using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>Draws the canvas's draw list over whatever the window already shows.</summary>
sealed partial class CanvasRenderer(Fonts fonts, GraphicsCard card) : IDisposable
{
    readonly TileCache tiles = new(fonts);
    readonly QuadBatch batch = new();

    /// <summary>Draws a graphic that is neither picture nor label into its pixels; the clip is already set.</summary>
    public Action<DrawItem, Viewport>? DrawCustom { get; set; }

    public void Draw(DrawList list, Viewport screen)
    {
        card.Flush();
        tiles.Trim();
        Begin();
        Rect? clip = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
            {
                clip = item.Clip;
                // The queued quads belong to the previous clip, so they are drawn before the
                // scissor moves.
                batch.Draw();
                var (x, y, width, height) = screen.Part(item.Clip);
                Raylib.BeginScissorMode(x, y, width, height);
            }

            var pen = new QuadPen(batch, item.Matrix * screen.FromCanvas);
            if (item.Graphic is Picture picture)
                DrawPicture(picture, item, pen, screen.Zoom);
            else if (item.Graphic is Label label)
                DrawLabel(label, item, pen, screen.Zoom);
            else
            {
                End();
                DrawCustom?.Invoke(item, screen.Part(item.Area));
                Begin();
                // Forgetting the clip makes the next item set its scissor again, even if its clip
                // is the same.
                clip = null;
            }
        }
        End();
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        batch.Dispose();
        tiles.Dispose();
    }

    static void Begin()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling(); // a mirrored picture faces away
    }

    void End()
    {
        batch.Draw();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }
}
