namespace Ombrel.Game;

/// <summary>One colour of the theme in the three shades that a raised thing is painted with.</summary>
public sealed record Tone(Colour Light, Colour Main, Colour Shade)
{
    /// <summary>The main action, gold, weapons.</summary>
    public static readonly Tone Amber = new(0xffd85e, 0xff9f1f, 0xc2610c);

    /// <summary>Claiming, health, attributes.</summary>
    public static readonly Tone Green = new(0x9cec6a, 0x3fb950, 0x1f7a3a);

    /// <summary>The second action, diamonds, experience.</summary>
    public static readonly Tone Blue = new(0x7fd6ff, 0x3a8df0, 0x2256b0);

    /// <summary>Titles and the chosen tab.</summary>
    public static readonly Tone Violet = new(0xc9a0ff, 0x8a56e8, 0x5630a8);

    /// <summary>Closing, danger, what has evolved.</summary>
    public static readonly Tone Red = new(0xff8f86, 0xec4458, 0xa3213f);

    /// <summary>What cannot be used now.</summary>
    public static readonly Tone Grey = new(0xd9dce8, 0xa2a7bf, 0x666b88);

    public static readonly Tone Night = new(0x463d82, 0x2f2860, 0x1f1a45);
    public static readonly Tone Paper = new(0xfffaf0, 0xffeccb, 0xd9b98a);

    static readonly Tone[] Qualities = [Grey, Green, Blue, Violet, Amber, Red];

    Tone(uint light, uint main, uint shade)
        : this(Colour.Rgb(light), Colour.Rgb(main), Colour.Rgb(shade)) { }

    /// <summary>From 1, the plainest, to 6.</summary>
    public static Tone OfQuality(int quality) => Qualities[Math.Clamp(quality, 1, Qualities.Length) - 1];

    /// <summary>A slab with outline, lip and highlight, as buttons and titles have.</summary>
    public Plate Raised(float radius = Theme.Radius) => Panel(radius) with { Gloss = this == Night ? 0.1f : 0.28f };

    /// <summary>The same without the highlight, for large surfaces.</summary>
    public Plate Panel(float radius = Theme.Radius) =>
        new(Light, Main, radius)
        {
            Outline = Theme.Outline,
            OutlineWidth = Theme.OutlineWidth,
            Lip = Shade,
            LipHeight = 7,
        };

    /// <summary>What fills a bar.</summary>
    public Plate Liquid => new(Light, Main, Theme.Round) { Gloss = 0.4f };
}
