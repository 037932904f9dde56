namespace Ombrel.Game;

partial class Kit
{
    /// <summary>The height of a label of one line, in font sizes.</summary>
    const float LineHeight = 1.3f;

    /// <summary>One line of white text with an outline, for dark or coloured ground. It shrinks to fit.</summary>
    public static SceneObject Text(Words words, float size = Theme.TextSize) =>
        Line(words, new Label { FontSize = size, Outline = Theme.Outline });

    /// <summary>The same for a text that the code sets.</summary>
    public static SceneObject Text(out Label label, float size = Theme.TextSize) => Text("", size).As(out label);

    /// <summary>One line of plain dark text, for paper. It shrinks to fit.</summary>
    public static SceneObject Ink(Words words, float size = Theme.TextSize) =>
        Line(words, new Label { FontSize = size, Colour = Theme.Ink });

    /// <summary>The same for a text that the code sets.</summary>
    public static SceneObject Ink(out Label label, float size = Theme.TextSize) => Ink("", size).As(out label);

    /// <summary>The title of a section, between two rules.</summary>
    public static SceneObject Heading(Words words, bool onPaper = true)
    {
        return Row(Rule(), (onPaper ? Ink(words) : Text(words, 32)).Hug(), Rule());

        SceneObject Rule() => Divider(onPaper);
    }

    /// <summary>A small coloured tag: "New", "-30%", "Lv.4".</summary>
    public static SceneObject Badge(Words words, Tone tone) =>
        Row(Text(words, Theme.SmallTextSize))
            .Hug()
            .Pad(14, 4)
            .On(tone.Panel(14) with { LipHeight = 0, OutlineWidth = 3 })
            .PassThrough();

    /// <summary>An icon with a figure beside it: a price, a stat, the time left.</summary>
    public static SceneObject Amount(
        Sprite icon,
        out Label amount,
        float size = Theme.TextSize,
        bool onPaper = false
    ) => Row(Icon(icon, size * 1.4f), onPaper ? Ink(out amount, size) : Text(out amount, size)).Gap(6).Hug();

    /// <summary>A currency on a dark pill, as along the top of the screen.</summary>
    public static SceneObject Counter(Sprite icon, out Label amount, float width = 156) =>
        Box(width, 44, Icon(icon, 54).Left(-14), Text(out amount, 25).Width(width - 54).Right(14).AlignRight())
            .On(Theme.Pill);

    /// <summary>What an empty list says, on paper or on dark ground alike.</summary>
    public static SceneObject EmptyHint(Words words) =>
        Column(Icon("icon-lantern", 120).Faded(0.55f), Ink(words).Tint(Theme.HintInk).Wrap()).Pad(Theme.Margin);

    static SceneObject Line(Words words, Label label)
    {
        label.Text = words.Literal;
        var line = new SceneObject("Text").With(label).Height(label.FontSize * LineHeight);
        (line.Rect.Stretches, line.Rect.Hugs) = (Axes.X, Axes.X);
        return words.TextId == 0 ? line : line.With(new UILanguageText(words.TextId));
    }
}
