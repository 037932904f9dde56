using Raylib_cs;
using SkiaSharp;

namespace Ombrel.Desktop;

/// <summary>A rasterised picture on the graphics card: its texture, its corners there (0 to 1) and its pixels.</summary>
readonly record struct Tile(uint Texture, Vector2 From, Vector2 To, Vector2 Pixels);

/// <summary>
/// Packs small pictures onto shared textures, shelf by shelf, so that a whole screen is drawn in a few batches.
/// </summary>
sealed class Atlas : IDisposable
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
        var isShared = width <= LargestShared && height <= LargestShared;
        var gutter = isShared ? Gutter : 0;
        var (outerWidth, outerHeight) = (width + 2 * gutter, height + 2 * gutter);

        using var bitmap = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(gutter, gutter);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(canvas);
        }

        var corner = isShared ? Reserve(outerWidth, outerHeight) : Vector2.Zero;
        var texture = isShared ? page : NewTexture(width, height);
        Raylib.UpdateTextureRec<byte>(texture, new Rectangle(corner, outerWidth, outerHeight), bitmap.GetPixelSpan());

        var (from, size) = (corner + new Vector2(gutter), new Vector2(width, height));
        var whole = new Vector2(texture.Width, texture.Height);
        return new(texture.Id, from / whole, (from + size) / whole, size);
    }

    public void Clear()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        shelves.Clear();
        (nextShelf, pixels) = (PageSide, 0);
    }

    public void Dispose() => Clear();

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
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture);
        pixels += width * height;
        return texture;
    }
}
