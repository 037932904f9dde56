/*
 * Re-encodes a picture file as PNG without any window, giving null for empty or undecodable input.
 */
using SkiaSharp;

namespace Ombrel.Desktop;

sealed class Imaging : IImaging
{
    public byte[]? ToPng(byte[] file)
    {
        using var image = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        using var png = image?.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png?.ToArray();
    }
}
