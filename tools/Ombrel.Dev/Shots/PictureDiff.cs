using SkiaSharp;

namespace Ombrel.Dev;

/// <summary>
/// Holds the pictures of a tour against those of an earlier one: a change meant for one screen shows on others too, and
/// what goes missing at the edge of a picture is easily missed by the eye.
/// </summary>
public static class PictureDiff
{
    /// <summary>How far a channel may move before its pixel counts as changed: a last step of shading moves it less.</summary>
    public const int Tolerance = 8;

    /// <summary>The pixels in which the two differ, or null where they differ in size.</summary>
    public static int? Changed(SKBitmap before, SKBitmap after)
    {
        if (before.Width != after.Width || before.Height != after.Height)
            return null;
        var changed = 0;
        for (var y = 0; y < before.Height; y++)
        for (var x = 0; x < before.Width; x++)
        {
            var (a, b) = (before.GetPixel(x, y), after.GetPixel(x, y));
            if (
                Math.Abs(a.Red - b.Red) > Tolerance
                || Math.Abs(a.Green - b.Green) > Tolerance
                || Math.Abs(a.Blue - b.Blue) > Tolerance
                || Math.Abs(a.Alpha - b.Alpha) > Tolerance
            )
                changed++;
        }
        return changed;
    }

    /// <summary>Each picture that has one of the same name in the earlier folder and differs from it, most first.</summary>
    public static List<(string Name, string Change)> Against(IEnumerable<string> files, DirectoryInfo earlier)
    {
        List<(string Name, string Change, int Order)> found = [];
        foreach (var file in files)
        {
            var name = Path.GetFileName(file);
            var old = Path.Combine(earlier.FullName, name);
            if (!File.Exists(old))
                continue;
            using var before = SKBitmap.Decode(old);
            using var after = SKBitmap.Decode(file);
            if (before is null || after is null)
                found.Add((name, "cannot be read", int.MaxValue));
            else if (Changed(before, after) is not { } pixels)
                found.Add(
                    (name, $"{before.Width}x{before.Height} then, {after.Width}x{after.Height} now", int.MaxValue)
                );
            else if (pixels > 0)
                found.Add((name, $"{pixels} {(pixels == 1 ? "pixel" : "pixels")} changed", pixels));
        }
        return [.. found.OrderByDescending(change => change.Order).Select(change => (change.Name, change.Change))];
    }
}
