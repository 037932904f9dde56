/*
 * Encodes picture files as PNG and photographs the world through the window's own renderer.
 * LendImaging publishes the nested class in the Registry, which Play does before its loop, so the
 * run reaches this window through IImaging. A capture to a path goes to the window's whole-frame
 * Capture.
 */
using Raylib_cs;
using SkiaSharp;

namespace Ombrel.Desktop;

partial class GameWindow
{
    /// <summary>Lets the current run decode pictures and capture its own frames.</summary>
    public void LendImaging() => Registry.Publish<IImaging>(new Imaging(this));

    sealed class Imaging(GameWindow window) : IImaging
    {
        public byte[]? ToPng(byte[] file)
        {
            using var image = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
            return image == null ? null : Encode(image);
        }

        public void Capture(string path) => window.Capture(path);

        public unsafe byte[] Capture(Camera camera, Rect area)
        {
            Raylib.ClearBackground(Letterbox);
            window.world.DrawWorld(Viewport, camera);
            // Raylib batches its drawing, so what is pending must reach the framebuffer before the
            // pixels are read back.
            Rlgl.DrawRenderBatchActive();

            var part = Viewport.Part(area);
            var image = Raylib.LoadImageFromScreen();
            Raylib.ImageCrop(ref image, new(part.X, part.Y, part.Width, part.Height));
            var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            // Skia copies the pixels here, so raylib's image can be freed before the encoding.
            using var pixels = SKImage.FromPixelCopy(layout, (nint)image.Data);
            Raylib.UnloadImage(image);
            return Encode(pixels);
        }

        static byte[] Encode(SKImage image)
        {
            using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
            return png.ToArray();
        }
    }
}
