using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>The indices of a run of quads whose corners come in fours, two triangles to each.</summary>
static unsafe class QuadIndices
{
    static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    /// <summary>Replaces an index buffer by one for so many quads. Call it with their vertex array enabled.</summary>
    public static uint Replace(uint buffer, int quads)
    {
        var indices = new ushort[quads * 6];
        for (var i = 0; i < quads; i++)
        for (var corner = 0; corner < 6; corner++)
            indices[i * 6 + corner] = (ushort)(i * 4 + Triangles[corner]);
        Rlgl.UnloadVertexBuffer(buffer);
        fixed (ushort* data = indices)
            return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }
}
