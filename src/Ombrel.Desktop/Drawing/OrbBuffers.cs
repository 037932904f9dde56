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

    public void Draw(ReadOnlySpan<OrbCopy> orbs)
    {
        Rlgl.EnableVertexArray(array);
        if (orbs.Length > vertexBuffer.Room)
            Grow(Math.Max(orbs.Length, vertexBuffer.Room * 2));
        fixed (OrbCopy* data = orbs)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, data, orbs.Length * sizeof(OrbCopy), 0);
        card.DrawPoints(orbs.Length);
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
