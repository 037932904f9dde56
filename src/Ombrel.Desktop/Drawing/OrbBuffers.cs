using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>
/// Orbs as points, a vertex each, which carries the whole of its orb. Software OpenGL runs the whole of its pipeline
/// again for every copy of an instanced draw, and shades every corner of a patch: a point is set up once, in one draw.
/// </summary>
sealed unsafe class OrbBuffers(GraphicsCard card) : IDisposable
{
    // Floats in each input of the orbs' shader, in the order of OrbCopy, which it reads from the fifth on.
    static readonly int[] Inputs = [4, 4, 4, 4, 4, 4, 4, 2];

    readonly uint array = Rlgl.LoadVertexArray();
    (uint Id, int Room) vertexBuffer;

    /// <summary>
    /// Hands over the orbs of two draws at once, one after the other: a buffer that a draw waits on would have to be
    /// painted before it could be written again.
    /// </summary>
    public void Fill(ReadOnlySpan<OrbCopy> first, ReadOnlySpan<OrbCopy> second)
    {
        Rlgl.EnableVertexArray(array);
        var count = first.Length + second.Length;
        if (count > vertexBuffer.Room)
            Grow(Math.Max(count, vertexBuffer.Room * 2));
        Put(first, 0);
        Put(second, first.Length);

        void Put(ReadOnlySpan<OrbCopy> orbs, int at)
        {
            if (orbs.IsEmpty)
                return;
            fixed (OrbCopy* data = orbs)
                Rlgl.UpdateVertexBuffer(vertexBuffer.Id, data, orbs.Length * sizeof(OrbCopy), at * sizeof(OrbCopy));
        }
    }

    /// <summary>Draws so many of the orbs last filled in, from the first, with the shader in use.</summary>
    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        card.DrawPoints(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
    }

    void Grow(int room)
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        vertexBuffer = (Rlgl.LoadVertexBuffer(null, room * sizeof(OrbCopy), true), room);
        MeshBuffers.Point(Inputs, 4, sizeof(OrbCopy), perCopy: false);
    }
}
