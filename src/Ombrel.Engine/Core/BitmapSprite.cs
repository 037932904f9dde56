using System.Buffers.Binary;

namespace Ombrel.Engine;

/// <summary>A picture that did not ship with the game, held as the bytes of a PNG file.</summary>
public sealed record BitmapSprite : Sprite
{
    /// <summary>Where the header holds the width, followed by the height.</summary>
    const int SizeOffset = 16;

    BitmapSprite(string name, byte[] png)
        : base(name) => Png = png;

    public byte[] Png { get; }

    public Vector2 Size => new(ReadInt(SizeOffset), ReadInt(SizeOffset + sizeof(int)));

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>None when the bytes are no picture. Without a window, only PNG is understood.</summary>
    public static BitmapSprite? Decode(string name, byte[] file)
    {
        var png = Registry.Find<IImaging>() is { } imaging ? imaging.ToPng(file) : file;
        return png is { Length: >= SizeOffset + 2 * sizeof(int) } && png.AsSpan().StartsWith(Signature)
            ? new(name, png)
            : null;
    }

    int ReadInt(int offset) => BinaryPrimitives.ReadInt32BigEndian(Png.AsSpan(offset));
}
