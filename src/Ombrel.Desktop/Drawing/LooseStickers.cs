using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>
/// Copies of the meshes of flat pieces' pictures, placed in the world here and drawn as one mesh. Software OpenGL runs
/// the whole of its pipeline again for every copy of an instanced draw, which costs more than a sticker's few corners.
/// </summary>
sealed unsafe class LooseStickers : IDisposable
{
    // Floats in each input of the shader, in the order of Corner.
    static readonly int[] Inputs = [3, 3, 4, 4];

    readonly uint array = Rlgl.LoadVertexArray();
    (uint Id, int Room) vertexBuffer;
    (uint Id, int Room) indexBuffer;
    Corner[] corners = new Corner[4096];
    ushort[] indices = new ushort[6144];
    (int Corners, int Indices) used;

    /// <param name="vertices">The mesh's, with its corners pointed at its picture.</param>
    /// <param name="meshIndices">Those of its triangles that the copies show.</param>
    /// <param name="card">Draws what has been added so far where the indices could no longer reach the next copy.</param>
    public void Add(MeshVertex[] vertices, ReadOnlySpan<ushort> meshIndices, List<MeshCopy> copies, GraphicsCard card)
    {
        foreach (var copy in CollectionsMarshal.AsSpan(copies))
        {
            if (used.Corners + vertices.Length > ushort.MaxValue + 1)
                Draw(card);
            if (used.Corners + vertices.Length > corners.Length)
                Array.Resize(ref corners, Math.Max(corners.Length * 2, used.Corners + vertices.Length));
            if (used.Indices + meshIndices.Length > indices.Length)
                Array.Resize(ref indices, Math.Max(indices.Length * 2, used.Indices + meshIndices.Length));
            var first = used.Corners;
            foreach (var vertex in vertices)
            {
                var point = new Vector4(vertex.Position, 1);
                var at = new Vector3(
                    Vector4.Dot(copy.X, point),
                    Vector4.Dot(copy.Y, point),
                    Vector4.Dot(copy.Z, point)
                );
                corners[used.Corners++] = new(at, vertex.Normal, copy.Tint, copy.Flash);
            }
            foreach (var index in meshIndices)
                indices[used.Indices++] = (ushort)(first + index);
        }
    }

    /// <summary>Draws all that was added since the last draw, with the shader and texture that are in use.</summary>
    public void Draw(GraphicsCard card)
    {
        if (used.Indices == 0)
            return;
        Rlgl.EnableVertexArray(array);
        if (used.Corners > vertexBuffer.Room)
        {
            Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
            vertexBuffer = (Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true), corners.Length);
            MeshBuffers.Point(Inputs, 0, sizeof(Corner), perCopy: false);
        }
        if (used.Indices > indexBuffer.Room)
        {
            Rlgl.UnloadVertexBuffer(indexBuffer.Id);
            indexBuffer = (Rlgl.LoadVertexBufferElement(null, indices.Length * sizeof(ushort), true), indices.Length);
        }
        fixed (Corner* data = corners)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, data, used.Corners * sizeof(Corner), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer.Id, data, used.Indices * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, used.Indices, null);
        card.Note(used.Indices / 3);
        used = (0, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer.Id);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Tint, Vector4 Flash);
}
