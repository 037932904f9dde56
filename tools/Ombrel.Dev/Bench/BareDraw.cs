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

    /// <summary>Spreads as many triangles over the picture as the world has in it now, and tells how many.</summary>
    public int Match()
    {
        Look();
        copies = new MeshCopy[world.Triangles * 3 / mesh.Indices.Length];
        var across = (int)MathF.Ceiling(MathF.Sqrt(copies.Length));
        for (var i = 0; i < copies.Length; i++)
        {
            var spot = Camera.Main.GroundAt(new Vector2(i % across + 0.5f, i / across + 0.5f) / across);
            copies[i] = pattern with { X = pattern.X with { W = spot.X }, Z = pattern.Z with { W = spot.Z } };
        }
        return world.Triangles;
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(WorldRenderer.CullFront);
        shader.Use(world.Viewpoint.ToClip, default, default);
        buffers.Draw(mesh.Indices.Length, copies);
        Rlgl.DisableVertexArray();
        Rlgl.SetCullFace(WorldRenderer.CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        buffers.Dispose();
        shader.Dispose();
    }

    void Look() => world.Collect(Camera.Main.Viewpoint, Raylib.GetScreenHeight());
}
