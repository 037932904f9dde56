using System.Text;
using SkiaSharp;

namespace Ombrel.Desktop;

/// <summary>
/// Finds the bold system face that draws a character. A font is named by its language tag, because Chinese and
/// Korean draw the same characters differently.
/// </summary>
sealed class Fonts : IGlyphMetrics
{
    const float MeasureSize = 100;

    /// <summary>In font sizes. The faces' own space is so narrow that outlines close it up.</summary>
    const float SpaceWidth = 0.29f;

    /// <summary>Asking also sets the graphics library up, which two threads must not do at once.</summary>
    static readonly Lazy<string[]> Families = new(() => SKFontManager.Default.GetFontFamilies());

    readonly string[] installed = Families.Value;
    readonly Dictionary<string, SKTypeface[]> preferred = [];
    readonly Dictionary<(Rune, string), (SKTypeface Face, float Advance)> known = [];

    public float Advance(Rune character, string font) =>
        character.Value == ' ' ? SpaceWidth : Find(character, font).Advance;

    public SKFont Open(Rune character, string font, float size) => Open(Find(character, font).Face, size);

    /// <summary>The fallback face stands in for a character that no face has, and would draw it as a box.</summary>
    public bool Draws(Rune character, string font) =>
        character.Value == ' ' || Draws(Find(character, font).Face, character);

    static SKFont Open(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    (SKTypeface Face, float Advance) Find(Rune character, string font)
    {
        if (known.TryGetValue((character, font), out var found))
            return found;
        var face =
            Faces(font).FirstOrDefault(face => Draws(face, character))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [font], character.Value)
            ?? SKTypeface.Default;
        using var sized = Open(face, MeasureSize);
        return known[(character, font)] = (face, sized.MeasureText(character.ToString()) / MeasureSize);
    }

    static bool Draws(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    SKTypeface[] Faces(string font)
    {
        if (preferred.TryGetValue(font, out var faces))
            return faces;
        // The usual families of Linux, Windows and macOS, in that order.
        string[] families = font switch
        {
            "zh-Hans" => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
            "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
            "ko" => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
            _ => ["Noto Sans CJK SC", "Segoe UI", "Helvetica Neue"],
        };
        return preferred[font] = [
            .. families.Intersect(installed).Select(family => SKTypeface.FromFamilyName(family, SKFontStyle.Bold)),
        ];
    }
}
