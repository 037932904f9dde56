/*
 * Checks how PictureDiff counts changed pixels and how it reports a set of pictures against an
 * earlier folder. The pictures are small plain bitmaps made by Filled, so each expected count can
 * be worked out by hand. The folder test saves them with Write and removes its temporary directory
 * at the end.
 */
using SkiaSharp;

namespace Ombrel.Game.Tests;

public sealed class PictureDiffTests
{
    /// <summary>
    /// The tolerance itself still counts as unchanged; one step more makes the pixel count.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(PictureDiff.Tolerance, 0)]
    [InlineData(PictureDiff.Tolerance + 1, 1)]
    public void Only_pixels_that_move_beyond_the_tolerance_count(int step, int changed)
    {
        using var before = Filled(4, 3, new SKColor(100, 120, 140));
        using var after = before.Copy();
        // One channel of one pixel moves, which is enough to count that pixel once.
        after.SetPixel(2, 1, new SKColor(100, 120, (byte)(140 + step)));

        Assert.Equal(changed, PictureDiff.Changed(before, after));
    }

    [Fact]
    public void Pictures_of_another_size_are_told_apart_from_changed_ones()
    {
        // Both have 12 pixels, so only the shape differs. The result must be null, as 0 would mean
        // equal pictures.
        using var before = Filled(4, 3, SKColors.White);
        using var after = Filled(3, 4, SKColors.White);

        Assert.Null(PictureDiff.Changed(before, after));
    }

    [Fact]
    public void Lists_what_changed_since_the_earlier_folder_most_first()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var (earlier, now) = (root.CreateSubdirectory("earlier"), root.CreateSubdirectory("now"));
            using var green = Filled(8, 8, SKColors.Green);
            using var oneDot = green.Copy();
            oneDot.SetPixel(0, 0, SKColors.Red);
            using var halfRed = green.Copy();
            // Four columns of eight rows make the 32 pixels expected below.
            for (var x = 0; x < 4; x++)
            for (var y = 0; y < 8; y++)
                halfRed.SetPixel(x, y, SKColors.Red);
            // A picture that the earlier run did not take has nothing to differ from.
            foreach (var name in (string[])["same", "dot", "half"])
                Write(green, Path.Combine(earlier.FullName, name + ".png"));
            // The dot is listed before the half, so the result has to be sorted by count. "same"
            // and "new" must not appear in it.
            string[] files =
            [
                .. new[] { ("same", green), ("dot", oneDot), ("half", halfRed), ("new", green) }.Select(shot =>
                    Write(shot.Item2, Path.Combine(now.FullName, shot.Item1 + ".png"))
                ),
            ];

            Assert.Equal(
                [("half.png", "32 pixels changed"), ("dot.png", "1 pixel changed")],
                PictureDiff.Against(files, earlier)
            );
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    static SKBitmap Filled(int width, int height, SKColor colour)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(colour);
        return bitmap;
    }

    static string Write(SKBitmap bitmap, string path)
    {
        // PNG keeps pixels without loss, so only the painted changes can differ after reading
        // back.
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
