namespace Ombrel.Desktop;

/// <summary>A part of the window in pixels, from its top left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per canvas unit when the whole canvas is shown here.</summary>
    public float Zoom => Height / Screen.Height;

    public Matrix3x2 FromCanvas => new(Width / Screen.Width, 0, 0, -Zoom, X, Y + Height);

    /// <summary>The largest centred part of a window that has the canvas's shape.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        var size = Screen.Size * MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / Zoom;

    /// <summary>The pixels that an area of the canvas covers.</summary>
    public Viewport Part(Rect area)
    {
        var pixels = area.Around(FromCanvas);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
