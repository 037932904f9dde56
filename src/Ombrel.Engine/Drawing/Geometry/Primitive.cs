namespace Ombrel.Engine;

enum PrimitiveKind
{
    Ball,
    Dome,
    Drop,
    Cone,
    Cylinder,
    Capsule,
    Box,
    Block,
    Gem,
    Rock,
    Ring,
    Lathe,
    Tube,
    Plate,
    Star,
    Disc,
    Band,
    Blot,
    Sheet,
    Glow,
    Trail,
}

/// <summary>One primitive as a model file gives it, before it is placed.</summary>
sealed record Primitive(PrimitiveKind Kind, float[] Size, string Colour, Vector3[] Points)
{
    /// <summary>Corners around the axis; 0 leaves the number to the size on screen.</summary>
    public int Sides { get; set; }

    /// <summary>Width of a cylinder's or box's top over that of its bottom.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>Degrees of a disc or band that are drawn, centred on +z.</summary>
    public float Arc { get; set; } = 360;

    /// <summary>Width, height and depth; a single number stands for all three, and depth defaults to width.</summary>
    public Vector3 Extent => new(Size[0], Size[Math.Min(1, Size.Length - 1)], Size.Length > 2 ? Size[2] : Size[0]);

    /// <summary>A shape without thickness, which takes neither light nor an outline.</summary>
    public bool IsFilm => Kind >= PrimitiveKind.Disc || (Kind is PrimitiveKind.Plate && Size[0] == 0);
}
