using Ombrel.Desktop;
using Raylib_cs;

namespace Ombrel.Dev;

/// <summary>What the plain reference draws share: copies of one mesh spread over the ground, drawn unlit at once.</summary>
static class BareCopies
{
    /// <summary>Lays <paramref name="count"/> copies of the pattern in an even square over the picture's ground.</summary>
    public static MeshCopy[] Spread(MeshCopy pattern, int count)
    {
        var copies = new MeshCopy[count];
        var across = (int)MathF.Ceiling(MathF.Sqrt(count));
        for (var i = 0; i < count; i++)
        {
            var spot = Camera.Main.GroundAt(new Vector2(i % across + 0.5f, i / across + 0.5f) / across);
            copies[i] = pattern with { X = pattern.X with { W = spot.X }, Z = pattern.Z with { W = spot.Z } };
        }
        return copies;
    }

    /// <summary>One instanced draw over a cleared window, with no blending, no ground and no interface.</summary>
    public static void Draw(WorldShader shader, Matrix4x4 toClip, MeshBuffers buffers, int indices, MeshCopy[] copies)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(WorldRenderer.CullFront);
        shader.Use(toClip, default, default);
        buffers.Draw(0, indices, copies);
        Rlgl.DisableVertexArray();
        Rlgl.SetCullFace(WorldRenderer.CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }
}
