using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>
/// Orbs as loose patches, whose four corners each carry the whole of their orb. Software OpenGL runs the whole of its
/// pipeline again for every copy of an instanced draw, which costs more than a patch's two triangles: loose, they are
/// one draw.
/// </summary>
sealed unsafe class OrbBuffers : IDisposable
{
    const int GlFloat = 0x1406;

    /// <summary>As many as the indices of one draw can reach.</summary>
    const int MostInDraw = (ushort.MaxValue + 1) / 4;

    // Floats in each input of the orbs' shader, in the order of Corner: where the corner is, then the orb's own.
    static readonly int[] Inputs = [2, 4, 4, 4, 4, 4, 4, 4, 2];
    static readonly int[] Locations = [0, 4, 5, 6, 7, 8, 9, 10, 11];

    static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    readonly uint array = Rlgl.LoadVertexArray();
    (uint Id, int Room) vertexBuffer;
    uint indexBuffer;
    Corner[] corners = [];

    public void Draw(ReadOnlySpan<OrbCopy> orbs)
    {
        Rlgl.EnableVertexArray(array);
        for (var first = 0; first < orbs.Length; first += MostInDraw)
        {
            var some = orbs[first..Math.Min(orbs.Length, first + MostInDraw)];
            Fill(some);
            Rlgl.DrawVertexArrayElements(0, some.Length * 6, null);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    void Fill(ReadOnlySpan<OrbCopy> orbs)
    {
        if (orbs.Length > vertexBuffer.Room)
            Grow(Math.Min(MostInDraw, Math.Max(orbs.Length, vertexBuffer.Room * 2)));
        for (var i = 0; i < orbs.Length; i++)
        for (var corner = 0; corner < 4; corner++)
            corners[i * 4 + corner] = new(Corners[corner], orbs[i]);
        fixed (Corner* data = corners)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, data, orbs.Length * 4 * sizeof(Corner), 0);
    }

    void Grow(int room)
    {
        corners = new Corner[room * 4];
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        vertexBuffer = (Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true), room);
        for (int i = 0, offset = 0; i < Inputs.Length; offset += Inputs[i++] * sizeof(float))
        {
            var input = (uint)Locations[i];
            Rlgl.SetVertexAttribute(input, Inputs[i], GlFloat, false, sizeof(Corner), offset);
            Rlgl.SetVertexAttributeDivisor(input, 0);
            Rlgl.EnableVertexAttribute(input);
        }

        indexBuffer = QuadIndices.Replace(indexBuffer, room);
    }

    readonly record struct Corner(Vector2 At, OrbCopy Orb);
}
