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

/// <summary>All copies of one mesh that a picture shows in one pass.</summary>
/// <param name="bare">Drawn without the outline, which is in the indices after the body's.</param>
public sealed class MeshBatch(Mesh mesh, DrawPass pass, bool bare = false)
{
    /// <summary>
    /// An outline dissolves six times as fast as its body, so that it does not darken the holes, and the renderer's
    /// grain leaves nothing of it beyond this share of the dissolve.
    /// </summary>
    public const float OutlineDissolved = 0.99f / 6;

    public Mesh Mesh => mesh;
    public List<MeshCopy> Copies { get; } = [];

    /// <summary>
    /// A solid that is drawn see-through goes without its outline, which would show through it, and one whose outline
    /// has dissolved goes without it too.
    /// </summary>
    public int Indices => bare || pass == DrawPass.Translucent ? mesh.BodyIndices : mesh.Indices.Length;
}
