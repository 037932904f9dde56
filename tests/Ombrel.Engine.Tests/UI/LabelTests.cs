/*
 * Checks how a label breaks, shrinks and colours its text. Set builds a label with made-up glyph
 * widths, arranges it without a canvas or a step, and returns the finished TextBlock. Lines turns
 * that block back into text with a slash between lines.
 */
using System.Text;

namespace Ombrel.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// Each character is as wide as the font size, so seven characters at size 20 take 140, and the
    /// expected breaks can be worked out by hand.
    /// </summary>
    sealed class Squares : IGlyphMetrics
    {
        public float Advance(Rune character, string font) => 1;
    }

    /// <summary>
    /// The font size is 20 and may shrink to 10. oneLineSize is the least size accepted for keeping
    /// the text on one line; at its default of infinity the text wraps before it shrinks.
    /// </summary>
    static TextBlock Set(string text, float width, float height, float oneLineSize = float.PositiveInfinity)
    {
        Typesetter.Instance.Metrics = new Squares();
        var label = new SceneObject("label").Add(
            new Label
            {
                Text = text,
                FontSize = 20,
                MinFontSize = 10,
                OneLineSize = oneLineSize,
            }
        );
        label.Rect.Size = new(width, height);
        label.Rect.Arrange();
        return label.Block;
    }

    /// <summary>
    /// Glyphs with the same pen height form a line. Trimming drops the space at which a line was
    /// broken.
    /// </summary>
    static string Lines(TextBlock block) =>
        string.Join(
            "/",
            block
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Character)
                .Select(line => string.Concat(line).Trim())
        );

    /// <summary>
    /// In a width of 140, "one two" fits exactly at size 20. With a height of 26 two lines do not
    /// fit, so the text shrinks to 195 / 13 = 15 and stays on one. In a width of 80 four Chinese
    /// characters would fit, but the comma may not begin a line, so only three stay on the first.
    /// The number with separators has ten characters and shrinks to 140 / 10 = 14. With no width at
    /// all, each line still takes one character.
    /// </summary>
    [Theory]
    [InlineData("one two three", 140, 200, "one two/three", 20, false)]
    [InlineData("we all go on", 200, 200, "we all/go on", 20, false)] // centred lines are evened out
    [InlineData("one\ntwo", 500, 200, "one/two", 20, false)]
    [InlineData("one two three", 195, 26, "one two three", 15, false)]
    [InlineData("lanterns", 120, 200, "lanterns", 15, false)] // shrinks before it cuts a word
    [InlineData("lanterns", 50, 200, "lante/rns", 10, false)]
    [InlineData("lanterns", 50, 10, "lante/rns", 10, true)]
    [InlineData("点击屏幕，继续", 80, 200, "点击屏/幕，继续", 20, false)]
    [InlineData("화면을 눌러", 100, 200, "화면을/눌러", 20, false)]
    [InlineData("已损坏（account）", 200, 200, "已损坏/（account）", 20, false)] // an opening bracket stays with what it opens
    [InlineData("ab", 0, 0, "a/b", 10, true)]
    [InlineData(@"in \ab\cde\fg ok", 140, 200, @"in \ab\/cde\fg/ok", 20, false)] // a path breaks at its separators
    [InlineData(@"in \ab\cde\fg ok", 120, 200, @"in/\ab\/cde\/fg ok", 20, false)]
    [InlineData(@"in 12\345\678 ok", 140, 200, @"in/12\345\678/ok", 14, false)] // but a number stays whole
    public void Text_wraps_then_shrinks(
        string text,
        float width,
        float height,
        string lines,
        float size,
        bool overflows
    )
    {
        var block = Set(text, width, height);

        Assert.Equal((lines, size, overflows), (Lines(block), block.FontSize, block.Overflows));
    }

    /// <summary>
    /// On one line "one two" needs 7 x 14 = 98 of the 100 available, but 105 at size 15. When the
    /// least size is 15 the text therefore wraps, and goes back to the full 20.
    /// </summary>
    [Theory]
    [InlineData("one two", 100, 200, 14, "one two", 14)] // shrinks to stay on one line
    [InlineData("one two", 100, 200, 15, "one/two", 20)] // would shrink too far, so wraps
    [InlineData("one two", 100, 12, 10, "one two", 12)] // as low as the box
    [InlineData("one two", 200, 200, 14, "one two", 20)]
    [InlineData("one\ntwo", 100, 200, 10, "one/two", 20)] // a line break is kept
    [InlineData("lanterns", 50, 200, 10, "lante/rns", 10)] // too long for one line even at the least size
    public void A_text_may_rather_shrink_than_wrap(
        string text,
        float width,
        float height,
        float oneLineSize,
        string lines,
        float size
    )
    {
        var block = Set(text, width, height, oneLineSize);

        Assert.Equal((lines, size, false), (Lines(block), block.FontSize, block.Overflows));
    }

    /// <summary>
    /// Each glyph gives its colour, or a dash if it has none. An inner closing tag returns to the
    /// outer colour, so c is tinted like a, and a tag without a colour stays as eight plain
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a</color>b", "ab", "#FF0000 -")]
    [InlineData("<color=\"#102030\">a<color=#40506080>b</color>c</color>", "abc", "#102030 #40506080 #102030")]
    [InlineData("<color=>", "<color=>", "- - - - - - - -")]
    [InlineData("1<2", "1<2", "- - -")]
    public void Colour_tags_tint_their_text_and_anything_else_is_shown(string text, string shown, string colours)
    {
        var block = Set(text, 1000, 100);

        Assert.Equal(shown, Lines(block));
        Assert.Equal(
            colours,
            string.Join(" ", block.Glyphs.ToArray().Select(glyph => glyph.Colour?.ToString() ?? "-"))
        );
    }
}
