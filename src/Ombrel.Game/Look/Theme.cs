namespace Ombrel.Game;

/// <summary>The colours, surfaces and measures that are not a <see cref="Tone"/>. Measures are canvas units.</summary>
public static class Theme
{
    public const float Margin = 20;
    public const float Gap = 16;
    public const float Radius = 22;
    public const float OutlineWidth = 4;

    /// <summary>The radius that makes a pill of anything.</summary>
    public const float Round = 999;

    public const float TitleSize = 44;
    public const float TextSize = 28;
    public const float SmallTextSize = 22;

    /// <summary>Nothing that the player reads should end up smaller.</summary>
    public const float LeastTextSize = 20;

    public const float DialogWidth = 678;
    public const float CellSize = 112;

    public static readonly Colour Outline = Colour.Rgb(0x1b1633);

    /// <summary>Text on paper, and its quieter form.</summary>
    public static readonly Colour Ink = Colour.Rgb(0x4a3d66),
        FaintInk = Colour.Rgb(0x7a6a80);

    /// <summary>Quiet text that has to be read on paper and on dark ground alike.</summary>
    public static readonly Colour HintInk = Colour.Rgb(0x968cc0);

    /// <summary>Second-rank text on dark ground.</summary>
    public static readonly Colour Cream = Colour.Rgb(0xffe9c4);

    /// <summary>On dark ground: a perk not yet reached, and a trait that is absent or asleep.</summary>
    public static readonly Colour LockedText = new(0.45f, 0.51f, 0.6f),
        DormantText = new(0.65f, 0.65f, 0.65f);

    /// <summary>The light behind something precious.</summary>
    public static readonly Colour Lantern = Colour.Rgb(0xffe98a);

    public static readonly Plate Dim = new(Outline.WithAlpha(0.82f), 0);

    /// <summary>Under what is shown without a sheet of its own, which must not mix with the screen beneath.</summary>
    public static readonly Plate DeepDim = new(Outline.WithAlpha(0.95f), 0);

    /// <summary>Darkens towards the bottom only, so that the fight stays in view above a speech.</summary>
    public static readonly Plate Shade = new(Outline.WithAlpha(0.1f), Outline.WithAlpha(0.7f), 0);
    public static readonly Plate Sheet = Tone.Paper.Panel(34) with { OutlineWidth = 5, LipHeight = 10 };
    public static readonly Plate Bubble = Tone.Paper.Panel() with { Top = Tone.Paper.Main, LipHeight = 0 };

    /// <summary>A row or tile that lies on paper.</summary>
    public static readonly Plate Card = new(Colour.White, Radius) { Outline = Colour.Rgb(0xe6cfa6), OutlineWidth = 3 };

    /// <summary>A card that stands out among others: today's, the player's own, the chosen one.</summary>
    public static readonly Plate LitCard = new(Colour.Rgb(0xfff8d6), Colour.Rgb(0xffe9a0), Radius)
    {
        Outline = Tone.Amber.Main,
        OutlineWidth = 4,
    };

    /// <summary>A hollow in paper.</summary>
    public static readonly Plate Well = new(Tone.Paper.Shade.WithAlpha(0.35f), Radius);

    /// <summary>A hollow in dark or coloured ground.</summary>
    public static readonly Plate DarkWell = new(Outline.WithAlpha(0.55f), Radius);

    /// <summary>A dark hollow in paper, for white figures.</summary>
    public static readonly Plate NightWell = new(Tone.Night.Main, Tone.Night.Light, Radius);

    /// <summary>The darkest ground, on which dim and coloured text can be read.</summary>
    public static readonly Plate Slate = new(Tone.Night.Shade, Radius) { Outline = Outline, OutlineWidth = 3 };

    /// <summary>A white pill or dot, to be tinted.</summary>
    public static readonly Plate Token = new(Colour.White, Round) { Outline = Outline, OutlineWidth = 3 };

    /// <summary>A faint strip across dark ground.</summary>
    public static readonly Plate Band = new(Colour.White.WithAlpha(0.08f), Radius);

    public static readonly Plate Pill = new(Outline.WithAlpha(0.7f), Round);

    /// <summary>The bar that says a list goes on, quiet on paper and on dark ground alike.</summary>
    public static readonly Plate ScrollThumb = new(HintInk.WithAlpha(0.85f), Round);
    public static readonly Plate Track = new(Outline, Round);
    public static readonly Plate RedPoint = new(Colour.Rgb(0xff3b55), Round)
    {
        Outline = Colour.White,
        OutlineWidth = 4,
    };

    /// <summary>The bright ring around what is selected.</summary>
    public static readonly Plate Selection = new(Colour.Clear, Radius + 6) { Outline = Lantern, OutlineWidth = 6 };

    /// <summary>The two discs of the joystick, which let the fight show through.</summary>
    public static readonly Plate StickBase = new(Colour.White.WithAlpha(0.2f), Round)
    {
        Outline = Colour.White.WithAlpha(0.35f),
        OutlineWidth = 3,
    };
    public static readonly Plate StickKnob = new(Colour.White.WithAlpha(0.85f), Round)
    {
        Outline = Outline,
        OutlineWidth = OutlineWidth,
    };
}
