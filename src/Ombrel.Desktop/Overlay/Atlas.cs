using Raylib_cs;
using SkiaSharp;

namespace Ombrel.Desktop;

/// <summary>A rasterised picture on the graphics card: its texture, its corners there (0 to 1) and its pixels.</summary>
readonly record struct Tile(uint Texture, Vector2 From, Vector2 To, Vector2 Pixels);

/// <summary>
/// Packs small pictures onto shared textures, shelf by shelf, so that a whole screen is drawn in a few batches.
/// </summary>
/// <param name="filter">How the pictures are read between their pixels.</param>
sealed class Atlas(TextureFilter filter = TextureFilter.Bilinear) : IDisposable
{
    const int PageSide = 1024; // pixels; software OpenGL stalls for several frames over a new page twice as wide
    const int LargestShared = 512; // pixels; anything larger gets a texture of its own
    const int Gutter = 1; // clear pixels around a tile, so that filtering never reads its neighbour
    const long Budget = 24_000_000; // pixels; past this the owner starts afresh

    readonly List<Texture2D> textures = [];
    readonly List<(int Y, int Height, int Used)> shelves = [];
    Texture2D page;
    int nextShelf = PageSide;
    long pixels;

    public bool IsOverBudget => pixels > Budget;

    public Tile Add(int width, int height, Action<SKCanvas> paint)
    {
        var gutter = GutterAround(width, height);
        using var bitmap = new SKBitmap(
            width + 2 * gutter,
            height + 2 * gutter,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(gutter, gutter);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(canvas);
        }
        return Place(width, height, gutter, bitmap.GetPixelSpan());
    }

    /// <param name="pixels">In rows from the top, four bytes (red, green, blue, opacity) to a pixel.</param>
    public Tile Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var gutter = GutterAround(width, height);
        if (gutter == 0)
            return Place(width, height, 0, pixels);
        var outerWidth = width + 2 * gutter;
        var framed = new byte[outerWidth * (height + 2 * gutter) * 4];
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width * 4, width * 4).CopyTo(framed.AsSpan(((row + gutter) * outerWidth + gutter) * 4));
        return Place(width, height, gutter, framed);
    }

    public void Clear()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        shelves.Clear();
        (nextShelf, pixels) = (PageSide, 0);
    }

    public void Dispose() => Clear();

    static int GutterAround(int width, int height) => width <= LargestShared && height <= LargestShared ? Gutter : 0;

    /// <summary>Lays a picture that is framed by its gutter on a page, or on a texture of its own.</summary>
    Tile Place(int width, int height, int gutter, ReadOnlySpan<byte> framed)
    {
        var (outerWidth, outerHeight) = (width + 2 * gutter, height + 2 * gutter);
        var corner = gutter > 0 ? Reserve(outerWidth, outerHeight) : Vector2.Zero;
        var texture = gutter > 0 ? page : NewTexture(width, height);
        Raylib.UpdateTextureRec(texture, new Rectangle(corner, outerWidth, outerHeight), framed);

        var (from, size) = (corner + new Vector2(gutter), new Vector2(width, height));
        var whole = new Vector2(texture.Width, texture.Height);
        return new(texture.Id, from / whole, (from + size) / whole, size);
    }

    Vector2 Reserve(int width, int height)
    {
        height = (height + 7) / 8 * 8;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= PageSide);
        if (index < 0)
        {
            if (nextShelf + height > PageSide)
            {
                (page, nextShelf) = (NewTexture(PageSide, PageSide), 0);
                shelves.Clear();
            }
            index = shelves.Count;
            shelves.Add((nextShelf, height, 0));
            nextShelf += height;
        }
        var (y, _, used) = shelves[index];
        shelves[index] = (y, height, used + width);
        return new(used, y);
    }

    unsafe Texture2D NewTexture(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(texture, filter);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture);
        pixels += width * height;
        return texture;
    }
}
