namespace Ombrel.Engine;

/// <summary>The font of every label, shown or hidden, and the means to measure it.</summary>
public sealed class Typesetter
{
    public static Typesetter Instance => Registry.Get<Typesetter>();

    /// <summary>A language tag: "zh-Hans", "zh-Hant" and "ko" each have a face of their own.</summary>
    public string Font = "en";

    public IGlyphMetrics Metrics = new EstimatedGlyphMetrics();
}
