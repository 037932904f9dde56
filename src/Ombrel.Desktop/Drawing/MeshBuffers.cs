using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>A mesh on the graphics card, with room for the copies of it that one picture draws.</summary>
sealed unsafe class MeshBuffers : IDisposable
{
    const int GlFloat = 0x1406;

    // Floats in each input of the vertex shader, in the order of MeshVertex and of MeshCopy.
    internal static readonly int[] VertexInputs = [3, 3, 4, 3];
    internal static readonly int[] CopyInputs = [4, 4, 4, 4, 4, 2];

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint indexBuffer;
    (uint Id, int Room) vertexBuffer;
    (uint Id, int Room) copyBuffer;

    public MeshBuffers(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(array);
        Fill(ref vertexBuffer, vertices, VertexInputs, 0, perCopy: false);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    /// <param name="first">The first of the indices drawn.</param>
    public void Draw(int first, int indices, ReadOnlySpan<MeshCopy> copies)
    {
        Rlgl.EnableVertexArray(array);
        Fill(ref copyBuffer, copies, CopyInputs, VertexInputs.Length, perCopy: true);
        Rlgl.DrawVertexArrayElementsInstanced(first, indices, null, copies.Length);
    }

    /// <summary>Replaces the mesh by loose triangles and draws them once.</summary>
    public void Draw(ReadOnlySpan<MeshVertex> triangles, MeshCopy copy)
    {
        Rlgl.EnableVertexArray(array);
        Fill(ref vertexBuffer, triangles, VertexInputs, 0, perCopy: false);
        Fill(ref copyBuffer, [copy], CopyInputs, VertexInputs.Length, perCopy: true);
        Rlgl.DrawVertexArrayInstanced(0, triangles.Length, 1);
    }

    /// <summary>Points the inputs at the buffer that is bound.</summary>
    internal static void Point(int[] inputs, int firstInput, int stride, bool perCopy)
    {
        for (int i = 0, offset = 0; i < inputs.Length; offset += inputs[i++] * sizeof(float))
        {
            var input = (uint)(firstInput + i);
            Rlgl.SetVertexAttribute(input, inputs[i], GlFloat, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(input, perCopy ? 1 : 0);
            Rlgl.EnableVertexAttribute(input);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        foreach (var buffer in (uint[])[indexBuffer, vertexBuffer.Id, copyBuffer.Id])
            Rlgl.UnloadVertexBuffer(buffer);
    }

    static void Fill<T>(
        ref (uint Id, int Room) buffer,
        ReadOnlySpan<T> items,
        int[] inputs,
        int firstInput,
        bool perCopy
    )
        where T : unmanaged
    {
        if (items.Length > buffer.Room)
        {
            Rlgl.UnloadVertexBuffer(buffer.Id);
            var room = buffer.Room == 0 ? items.Length : items.Length * 2;
            buffer = (Rlgl.LoadVertexBuffer(null, room * sizeof(T), true), room);
            Point(inputs, firstInput, sizeof(T), perCopy);
        }
        if (items.Length > 0)
            fixed (T* data = items)
                Rlgl.UpdateVertexBuffer(buffer.Id, data, items.Length * sizeof(T), 0);
    }
}
