using System.Text;

namespace Ombrel.Engine;

public interface IGlyphMetrics
{
    /// <summary>How far the pen moves after a character, as a share of the font size.</summary>
    float Advance(Rune character, string font);

    /// <summary>Whether some face can draw the character at all, rather than as a box.</summary>
    bool Draws(Rune character, string font) => true;
}

/// <summary>Widths close to those of a bold sans face, for runs without a window.</summary>
public sealed class EstimatedGlyphMetrics : IGlyphMetrics
{
    public float Advance(Rune character, string font) =>
        character.Value switch
        {
            ' ' => 0.29f,
            'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.32f,
            'f' or 'r' or 't' or '/' or '(' or ')' or '-' => 0.4f,
            'm' or 'w' or 'M' or 'W' or '%' => 0.9f,
            >= 'A' and <= 'Z' => 0.67f,
            >= 0x2E80 => 1,
            _ => 0.59f,
        };

    /// <summary>No face draws what Unicode leaves unassigned or to private use.</summary>
    public bool Draws(Rune character, string font) =>
        Rune.GetUnicodeCategory(character)
            is not (
                System.Globalization.UnicodeCategory.OtherNotAssigned
                or System.Globalization.UnicodeCategory.PrivateUse
                or System.Globalization.UnicodeCategory.Surrogate
            );
}
