namespace Ombrel.Engine;

/// <summary>Text that wraps and then shrinks to fit its rectangle. It may hold <c>&lt;color=…&gt;</c> tags.</summary>
public sealed class Label : Graphic
{
    readonly TextBlock block = new();
    readonly Typesetter type = Typesetter.Instance;
    (string, string, IGlyphMetrics, Vector2, float, float, bool, float, float) typeset;

    public string Text = "";

    /// <summary>In canvas units.</summary>
    public float FontSize = 28;

    /// <summary>It shrinks no further than this, and overflows instead.</summary>
    public float MinFontSize = 14;

    public bool Wraps = true;

    /// <summary>It shrinks as far as this to stay on one line before it wraps; as a button's word should.</summary>
    public float OneLineSize = float.PositiveInfinity;

    /// <summary>Where the text sits in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Align = new(0.5f);

    /// <summary>Clear for none.</summary>
    public Colour Outline;

    internal Vector2 Box = new(float.PositiveInfinity);

    public string Font => type.Font;

    public override bool HasInk => base.HasInk && !string.IsNullOrEmpty(Text);

    /// <summary>The text as it is drawn; set only when somebody looks and something has changed.</summary>
    public TextBlock Block
    {
        get
        {
            var wanted = (Text, type.Font, type.Metrics, Box, FontSize, MinFontSize, Wraps, Align.X, OneLineSize);
            if (wanted != typeset)
                block.Set(Text, type, Box, FontSize, MinFontSize, Wraps, Align.X, OneLineSize);
            typeset = wanted;
            return block;
        }
    }

    /// <summary>The top left corner of the text in the object's own coordinates.</summary>
    public Vector2 TextOrigin => Rect.Bounds.At(Align) + Block.Size * new Vector2(-Align.X, 1 - Align.Y);
}
