namespace Ombrel.Engine;

/// <summary>One copy of a mesh, laid out as the renderer's shaders read it.</summary>
/// <param name="Flash">A colour, with its strength in w.</param>
/// <param name="Finish">Dissolve from 0 to 1, then the factor on the outline's width.</param>
public readonly record struct MeshCopy(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Flash, Vector2 Finish);

/// <summary>
/// One copy of an <see cref="Orb"/>: the ball's place in the world, its colours (lit in w of the first; in w of the
/// second, 1 if outlined and 2 more if a dome), and the copy's own tint, flash and finish.
/// </summary>
public readonly record struct OrbCopy(
    Vector4 X,
    Vector4 Y,
    Vector4 Z,
    Vector4 From,
    Vector4 To,
    Vector4 Tint,
    Vector4 Flash,
    Vector2 Finish
);

/// <summary>Which of a mesh's triangles a batch draws: the outline's are in the indices after the body's.</summary>
public enum MeshPart
{
    Whole,
    Body,
    Shell,
}

/// <summary>All copies of one mesh that a picture shows in one pass, and the part of it that they show.</summary>
public sealed class MeshBatch(Mesh mesh, MeshPart part = MeshPart.Whole)
{
    /// <summary>
    /// An outline dissolves six times as fast as its body, so that it does not darken the holes, and the renderer's
    /// grain leaves nothing of it beyond this share of the dissolve.
    /// </summary>
    public const float OutlineDissolved = 0.99f / 6;

    public Mesh Mesh => mesh;
    public MeshPart Part => part;
    public List<MeshCopy> Copies { get; } = [];

    public int FirstIndex => part == MeshPart.Shell ? mesh.BodyIndices : 0;

    /// <summary>The vertices that OpenGL shades for each copy: software OpenGL pays for each of them.</summary>
    public int Vertices =>
        part switch
        {
            MeshPart.Body => mesh.UsedVertices.Body,
            MeshPart.Shell => mesh.UsedVertices.Shell,
            _ => mesh.Vertices.Length,
        };

    public int Indices =>
        part switch
        {
            MeshPart.Body => mesh.BodyIndices,
            MeshPart.Shell => mesh.Indices.Length - mesh.BodyIndices,
            _ => mesh.Indices.Length,
        };
}
