/*
 * Maps file names without extension to the SVG paths packaged under art, and reads a drawing's
 * size from its XML when first asked, keeping it by path.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Xml.Linq;

namespace Ombrel.Engine;

/// <summary>Finds the drawing behind a sprite's name among the art that ships with the game.</summary>
public static class SpriteFiles
{
    /// <summary>
    /// Of files that share a name in different folders, the first listed wins.
    /// </summary>
    static readonly FrozenDictionary<string, string> Paths = Package
        .Files("art", "*.svg")
        .DistinctBy(Path.GetFileNameWithoutExtension)
        .ToFrozenDictionary(path => Path.GetFileNameWithoutExtension(path));

    static readonly ConcurrentDictionary<string, Vector2> Sizes = [];

    public static IEnumerable<string> Names => Paths.Keys;

    public static string? Find(string name) => Paths.GetValueOrDefault(name);

    public static Vector2? NativeSize(string name) => Find(name) is { } path ? Sizes.GetOrAdd(path, ReadSize) : null;

    static Vector2 ReadSize(string path)
    {
        var svg = XElement.Load(path);
        // A viewBox of "0 0 64 32" gives (64, 32); without four parts split by single spaces,
        // width and height must be present as plain numbers.
        return svg.Attribute("viewBox")?.Value.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width), float.Parse(height))
            : new((float)svg.Attribute("width")!, (float)svg.Attribute("height")!);
    }
}
