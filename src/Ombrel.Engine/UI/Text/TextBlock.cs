using System.Runtime.InteropServices;
using System.Text;

namespace Ombrel.Engine;

/// <summary>A text broken into lines at the largest font size at which it fits its box.</summary>
public sealed class TextBlock
{
    /// <summary>Distance between baselines, and from the top of a line to its baseline, in font sizes.</summary>
    const float LineHeight = 1.28f,
        Ascent = 1.01f;

    /// <summary>Canvas units by which a text may exceed its box; rounding must not wrap a measured line.</summary>
    const float Slack = 0.5f;

    const string NeverStartsLine = "，。、！？：；）」』》…,.!?:;)%",
        NeverEndsLine = "（「『《(";

    readonly List<Glyph> glyphs = [];
    readonly List<(int Start, int End, float Width)> lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>The text is larger than its box even at the smallest size allowed.</summary>
    public bool Overflows { get; private set; }

    /// <param name="align">0 sets the lines flush left, 0.5 centres them, 1 sets them flush right.</param>
    /// <param name="oneLineSize">A text that fits on one line at this size or larger is kept on one line.</param>
    public void Set(
        string text,
        Typesetter type,
        Vector2 box,
        float size,
        float minSize,
        bool wraps,
        float align,
        float oneLineSize = float.PositiveInfinity
    )
    {
        glyphs.Clear();
        Markup.Read(text, glyphs);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
            glyph.Advance = glyph.Character.Value == '\n' ? 0 : type.Metrics.Advance(glyph.Character, type.Font);
        SpaceOutNumbering();

        if (wraps && KeptOnOneLine(box, size, MathF.Max(oneLineSize, minSize)))
        {
            PlaceGlyphs(align);
            return;
        }
        for (FontSize = size; ; FontSize--)
        {
            var wordsAreWhole = BreakLines(wraps ? (box.X + Slack) / FontSize : float.PositiveInfinity);
            var width = 0f;
            foreach (var line in lines)
                width = MathF.Max(width, line.Width);
            Size = new Vector2(width, lines.Count * LineHeight) * FontSize;

            // The air above the first line and below the last may hang out of the box.
            Overflows = Size.X > box.X + Slack || Size.Y - (LineHeight - 1) * FontSize > box.Y + Slack;
            if (wordsAreWhole && !Overflows || FontSize - 1 < minSize)
                break;
        }
        if (wraps && align == 0.5f && lines.Count > 1 && !Overflows)
            EvenOutLines();
        PlaceGlyphs(align);
    }

    /// <summary>Sets the text on one line at the largest size down to the least that fits, if any does.</summary>
    bool KeptOnOneLine(Vector2 box, float size, float least)
    {
        if (least > size || glyphs.Exists(glyph => glyph.Character.Value == '\n'))
            return false;
        BreakLines(float.PositiveInfinity);
        var width = lines[0].Width;
        for (FontSize = size; FontSize >= least; FontSize--)
            if (width * FontSize <= box.X + Slack && FontSize <= box.Y + Slack)
            {
                (Size, Overflows) = (new Vector2(width, LineHeight) * FontSize, false);
                return true;
            }
        return false;
    }

    /// <summary>The stop of a numbered title, as in "3.Frost Hollow", is given air.</summary>
    void SpaceOutNumbering()
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        for (var i = 1; i < all.Length - 1; i++)
            if (
                all[i].Character.Value == '.'
                && Rune.IsDigit(all[i - 1].Character)
                && Rune.IsLetter(all[i + 1].Character)
            )
                all[i].Advance *= 2;
    }

    /// <summary>Narrows a centred text as far as it goes without a further line, so that no word is left on its own.</summary>
    void EvenOutLines()
    {
        const float Precision = 0.25f; // font sizes
        var count = lines.Count;
        var (tooNarrow, wide) = (0f, (Size.X + Slack) / FontSize);
        while (wide - tooNarrow > Precision)
        {
            var width = (tooNarrow + wide) / 2;
            (tooNarrow, wide) = BreakLines(width) && lines.Count == count ? (tooNarrow, width) : (width, wide);
        }
        BreakLines(wide);
    }

    /// <returns>False when a word was too long for a line and had to be cut.</returns>
    bool BreakLines(float maxWidth)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character;
            if (i > start && (CanBreakBetween(glyphs[i - 1].Character, character) || FollowsFolder(i)))
                lastBreak = i;
            width += glyphs[i].Advance;

            var endsLine = character.Value == '\n';
            if (!endsLine && (width <= maxWidth || i == start || Rune.IsWhiteSpace(character)))
                continue;
            wordsAreWhole &= endsLine || lastBreak > start;
            var end =
                endsLine ? i + 1
                : lastBreak > start ? lastBreak
                : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, glyphs.Count);
        return wordsAreWhole;
    }

    void AddLine(int start, int end)
    {
        var (width, pen) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += glyphs[i].Advance;
            if (!Rune.IsWhiteSpace(glyphs[i].Character))
                width = pen;
        }
        lines.Add((start, end, width));
    }

    void PlaceGlyphs(float align)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        var baseline = -Ascent * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var x = (Size.X - width * FontSize) * align;
            foreach (ref var glyph in all[start..end])
            {
                glyph.Pen = new(x, baseline);
                x += glyph.Advance * FontSize;
            }
            baseline -= LineHeight * FontSize;
        }
    }

    /// <summary>A path breaks after any of its separators rather than shrink a whole message to fit on one line.</summary>
    bool FollowsFolder(int i) =>
        i >= 2
        && glyphs[i - 1].Character.Value is '/' or '\\'
        && !Rune.IsWhiteSpace(glyphs[i - 2].Character)
        && !Rune.IsWhiteSpace(glyphs[i].Character)
        && !Rune.IsDigit(glyphs[i].Character);

    static bool CanBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after)
        && !(after.IsBmp && NeverStartsLine.Contains((char)after.Value))
        && !(before.IsBmp && NeverEndsLine.Contains((char)before.Value))
        && (before.Value == ' ' || IsChinese(before) || IsChinese(after));

    /// <summary>Chinese breaks between any two characters; Korean, like the others, only at spaces.</summary>
    static bool IsChinese(Rune character) => character.Value is >= 0x2E80 and < 0xA000 or >= 0xFF00 and < 0xFFF0;
}
