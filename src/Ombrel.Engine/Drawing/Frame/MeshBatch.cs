namespace Ombrel.Engine;

/// <summary>One copy of a mesh, laid out as the renderer's shaders read it.</summary>
/// <param name="Flash">A colour, with its strength in w.</param>
/// <param name="Finish">Dissolve from 0 to 1, then the factor on the outline's width.</param>
public readonly record struct MeshCopy(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Flash, Vector2 Finish);

/// <summary>All copies of one mesh that a picture shows in one pass.</summary>
public sealed class MeshBatch(Mesh mesh, DrawPass pass)
{
    public Mesh Mesh => mesh;
    public List<MeshCopy> Copies { get; } = [];

    /// <summary>A solid that is drawn see-through goes without its outline, which would show through it.</summary>
    public int Indices => pass == DrawPass.Translucent ? mesh.BodyIndices : mesh.Indices.Length;
}
