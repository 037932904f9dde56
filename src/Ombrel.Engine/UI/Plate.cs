namespace Ombrel.Engine;

/// <summary>A rounded slab that is drawn sharp at any size: the body of buttons, bars and panels.</summary>
/// <param name="Top">The face runs from this colour down to <paramref name="Bottom"/>.</param>
/// <param name="Radius">Of the corners, in canvas units; anything above half the height gives a pill.</param>
public sealed record Plate(Colour Top, Colour Bottom, float Radius)
{
    public Colour Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The darker edge under the face that makes the slab look thick.</summary>
    public Colour Lip { get; init; }
    public float LipHeight { get; init; }

    /// <summary>Opacity of the white streak along the top, 0 to 1.</summary>
    public float Gloss { get; init; }

    public Plate(Colour colour, float radius)
        : this(colour, colour, radius) { }
}
