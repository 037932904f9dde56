namespace Ombrel.Engine;

/// <summary>The rounds in which a picture of the world is painted, first to last.</summary>
public enum DrawPass
{
    Ground,
    Shadow,
    Decal,
    Solid,
    Dissolving,
    Translucent,
}

/// <param name="Normal">
/// On an outline: the way the point moves for each unit of line width. On a blot: x and z place the corner on the
/// patch, whose rim lies at 1, and y is the share of the radius that keeps the full colour.
/// </param>
/// <param name="Lit">1 takes the two-tone shading, 0 keeps the plain colour.</param>
/// <param name="Outline">1 on the dark shell around a shape.</param>
/// <param name="Shine">0 covers what lies behind, 1 only adds light to it.</param>
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector4 Colour,
    float Lit,
    float Outline,
    float Shine
);

/// <summary>Triangles drawn together. The indices after <see cref="BodyIndices"/> are the outline.</summary>
public sealed class Mesh(
    DrawPass pass,
    MeshVertex[] vertices,
    ushort[] indices,
    int bodyIndices,
    bool blots = false,
    Orb? orb = null,
    Texels? texels = null,
    Mesh? sticker = null
)
{
    public DrawPass Pass => pass;

    /// <summary>
    /// Its triangles are soft round patches (<see cref="MeshVertex.Normal"/> tells where a corner lies on one), which
    /// the renderer rounds and fades pixel by pixel.
    /// </summary>
    public bool Blots => blots;

    /// <summary>
    /// A ball that the renderer may draw as one point, which it rounds, shades and outlines pixel by pixel, in place of
    /// these triangles. They remain for what the point cannot show: a see-through tint or a rim.
    /// </summary>
    public Orb? Orb => orb;

    /// <summary>
    /// What its triangles show, whose colours they take: x and y of <see cref="MeshVertex.Normal"/> are a corner's
    /// place on it, from its top left, and z, taken from a triangle's last corner, how far to the right its picture lies. The renderer
    /// leaves out what is clear in it.
    /// </summary>
    public Texels? Texels => texels;

    /// <summary>
    /// The same flat pieces as pictures on a patch for each side, which the renderer may draw in place of these
    /// triangles where the copy stands solid. The triangles remain for a see-through tint.
    /// </summary>
    public Mesh? Sticker => sticker;

    public MeshVertex[] Vertices => vertices;
    public ushort[] Indices => indices;
    public int BodyIndices => bodyIndices;

    /// <summary>The vertices that the body's triangles use, and those that the outline's do.</summary>
    public (int Body, int Shell) UsedVertices { get; } =
        (indices.Take(bodyIndices).Distinct().Count(), indices.Skip(bodyIndices).Distinct().Count());
}

/// <summary>Colours in rows from the top, four bytes (red, green, blue, opacity) to a texel.</summary>
public sealed record Texels(int Width, int Height, byte[] Pixels);

/// <summary>A ball of diameter 1 about the origin, placed in its group's space, with its colours from bottom to top.</summary>
/// <param name="Lit">1 takes the two-tone shading, 0 keeps the plain colour.</param>
/// <param name="Outlined">It has the dark line around it.</param>
/// <param name="Dome">Only its upper half is there, standing on its flat round base, and its colours run over that.</param>
public sealed record Orb(Matrix4x4 Place, Vector4 From, Vector4 To, float Lit, bool Outlined, bool Dome = false);
