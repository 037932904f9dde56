using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>An off-screen picture with four samples to each pixel of the window.</summary>
sealed class FinePicture : IDisposable
{
    public const int Fineness = 2;

    /// <summary>Pixels by which the texture grows, so that a panel popping open does not remake it every frame.</summary>
    const int Growth = 256;

    RenderTexture2D target;

    /// <summary>Sends all drawing to a clear picture for that area.</summary>
    /// <returns>The pixels drawn into, as OpenGL counts them: left, bottom, width and height.</returns>
    public Vector4 Begin(Viewport area)
    {
        var (width, height) = (area.Width * Fineness, area.Height * Fineness);
        if (width > target.Texture.Width || height > target.Texture.Height)
        {
            var room = (Math.Max(target.Texture.Width, Grown(width)), Math.Max(target.Texture.Height, Grown(height)));
            Dispose();
            target = Raylib.LoadRenderTexture(room.Item1, room.Item2);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.Viewport(0, 0, width, height);
        return new(0, 0, width, height);
    }

    /// <summary>Returns to the window and lays the picture over the area.</summary>
    public void End(Viewport area, Colour tint)
    {
        Raylib.EndTextureMode();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(
            target.Texture,
            new(0, 0, area.Width * Fineness, -area.Height * Fineness),
            new(area.X, area.Y, area.Width, area.Height),
            Vector2.Zero,
            0,
            Raylib.ColorFromNormalized(tint.WithAlpha(1).Vector * tint.A)
        );
        Raylib.EndBlendMode();
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    static int Grown(int pixels) => (pixels / Growth + 1) * Growth;
}
