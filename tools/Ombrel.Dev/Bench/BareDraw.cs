using Ombrel.Desktop;
using Raylib_cs;

namespace Ombrel.Dev;

/// <summary>
/// The least that OpenGL can be asked to do for a picture's triangles: one instanced draw of one enemy's mesh, unlit,
/// over a cleared window. No ground, no blending, no posing and no interface.
/// </summary>
sealed class BareDraw : IDisposable
{
    readonly WorldDrawList world = new();
    readonly WorldShader shader = new();
    readonly Engine.Mesh mesh;
    readonly MeshBuffers buffers;
    readonly MeshCopy pattern;
    MeshCopy[] copies = [];

    public BareDraw()
    {
        Look();
        var batch = world.Batches(DrawPass.Solid).MaxBy(batch => batch.Copies.Count * batch.Indices)!;
        (mesh, pattern) = (batch.Mesh, batch.Copies[0]);
        buffers = new(mesh.Vertices, mesh.Indices);
    }

    /// <summary>
    /// Spreads as many triangles over the picture as the world has in it now, and tells how many, and how many vertices
    /// the world has.
    /// </summary>
    public (int Triangles, int Vertices) Match()
    {
        Look();
        copies = BareCopies.Spread(pattern, world.Triangles * 3 / mesh.Indices.Length);
        return (world.Triangles, world.Vertices);
    }

    public void Draw() => BareCopies.Draw(shader, world.Viewpoint.ToClip, buffers, mesh.Indices.Length, copies);

    public void Dispose()
    {
        buffers.Dispose();
        shader.Dispose();
    }

    void Look() => world.Collect(Camera.Main.Viewpoint, Raylib.GetScreenHeight());
}
