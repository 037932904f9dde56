using System.Text;

namespace Ombrel.Engine;

/// <summary>One character of a label. <see cref="Pen"/> is its baseline start, from the text's top left.</summary>
public record struct Glyph(Rune Character, Colour? Colour, float Advance = 0, Vector2 Pen = default);

/// <summary>Reads the colour tags of a label's text. What is not a well-formed tag is shown as written.</summary>
static class Markup
{
    const string Open = "<color=";
    const string Close = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Glyph> glyphs)
    {
        Stack<Colour>? colours = null;
        while (!text.IsEmpty)
        {
            int length;
            if (
                text.StartsWith(Open)
                && (length = text.IndexOf('>') + 1) > 0
                && Colour.TryParse(text[Open.Length..(length - 1)].Trim('"'), out var colour)
            )
                (colours ??= []).Push(colour);
            else if (text.StartsWith(Close) && colours?.TryPop(out _) == true)
                length = Close.Length;
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                if (character.Value != '\r')
                    glyphs.Add(new(character, colours?.Count > 0 ? colours.Peek() : null));
            }
            text = text[length..];
        }
    }
}
