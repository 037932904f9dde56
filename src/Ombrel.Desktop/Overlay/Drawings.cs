using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ombrel.Desktop;

/// <summary>The game's art, read into strokes that can be painted at any size. Safe from any thread.</summary>
static class Drawings
{
    static readonly ConcurrentDictionary<string, SKPicture?> Known = [];

    /// <summary>The SVG reader is not promised to be safe for two threads.</summary>
    static readonly Lock Reading = new();

    public static SKPicture? Find(string name) =>
        Read(name, name, static name => SpriteFiles.Find(name) is { } path ? SKSvg.CreateFromFile(path) : null);

    /// <summary>Makes a downloaded picture known under its name, like a drawing that ships with the game.</summary>
    public static void Adopt(BitmapSprite bitmap) => Read(bitmap.Name, bitmap, Wrap);

    static SKPicture? Read<T>(string name, T source, Func<T, SKSvg?> read)
    {
        if (Known.TryGetValue(name, out var picture))
            return picture;
        // Only the strokes are kept: the document that they were read from is many times their size.
        lock (Reading)
            return Known.TryGetValue(name, out picture) ? picture : Known[name] = read(source)?.Picture;
    }

    static SKSvg Wrap(BitmapSprite bitmap)
    {
        var size = $"width='{bitmap.Size.X}' height='{bitmap.Size.Y}'";
        var image = $"<image {size} href='data:image/png;base64,{Convert.ToBase64String(bitmap.Png)}'/>";
        return SKSvg.CreateFromSvg($"<svg xmlns='http://www.w3.org/2000/svg' {size}>{image}</svg>");
    }
}
