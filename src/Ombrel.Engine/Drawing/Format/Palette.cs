using System.Globalization;

namespace Ombrel.Engine;

/// <summary>Named colours; a name that is missing here is asked of the next palette.</summary>
sealed class Palette(IReadOnlyDictionary<string, string> colours, Palette? next)
{
    const int LongestChain = 8;

    // Light leans to cream and shade to violet, as in the game's drawn art.
    static readonly Vector4 Light = new(1, 0.98f, 0.9f, 1);
    static readonly Vector4 Shade = new(0.16f, 0.1f, 0.32f, 1);

    public Palette Then(IReadOnlyDictionary<string, string> fallback) =>
        new(colours, next?.Then(fallback) ?? new(fallback, null));

    /// <summary>Reads a name or hex digits, lighter by each '+', darker by each '-', with opacity after '/'.</summary>
    public Vector4 Read(string text, int depth = 0)
    {
        if (text.Split('/') is [var opaque, var opacity])
            return Read(opaque, depth) with { W = new Words(opacity).Number() };
        if (text.EndsWith('+') || text.EndsWith('-'))
        {
            var plain = Read(text[..^1], depth);
            return Vector4.Lerp(plain, text[^1] == '+' ? Light : Shade, 0.27f) with { W = plain.W };
        }
        if (depth < LongestChain && Find(text) is { } meaning)
            return Read(meaning, depth + 1);
        if (text.Length == 6 && int.TryParse(text, NumberStyles.HexNumber, null, out var rgb))
            return new Vector4(rgb >> 16, (rgb >> 8) & 255, rgb & 255, 255) / 255;
        throw new FormatException($"'{text}' is no colour");
    }

    string? Find(string name) => colours.GetValueOrDefault(name) ?? next?.Find(name);
}
