using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>
/// The copies of every batch of a picture in one buffer, handed to OpenGL at once. Software OpenGL pays more for each
/// upload than for drawing from it, so where the card can start an instanced draw at any copy
/// (<see cref="GraphicsCard.DrawsFromAnyCopy"/>), each batch draws from its own stretch of this one.
/// </summary>
sealed unsafe class CopyBuffer : IDisposable
{
    static readonly DrawPass[] Passes = Enum.GetValues<DrawPass>();

    /// <summary>Room for a busy fight from the start, which then has no need to grow in the middle of it.</summary>
    const int FirstRoom = 4096;

    readonly Dictionary<MeshBatch, int> firsts = [];
    MeshCopy[] copies = new MeshCopy[FirstRoom];
    int room;

    public uint Id { get; private set; }

    /// <summary>Grows with each new buffer, so that a mesh knows when to point its copies at this one again.</summary>
    public int Generation { get; private set; }

    /// <summary>Gathers the copies of every pass and uploads them.</summary>
    public void Fill(WorldDrawList list)
    {
        firsts.Clear();
        var count = 0;
        foreach (var pass in Passes)
        foreach (var batch in list.Batches(pass))
        {
            if (count + batch.Copies.Count > copies.Length)
                Array.Resize(ref copies, Math.Max(copies.Length * 2, count + batch.Copies.Count));
            CollectionsMarshal.AsSpan(batch.Copies).CopyTo(copies.AsSpan(count));
            firsts[batch] = count;
            count += batch.Copies.Count;
        }
        if (count == 0)
            return;
        if (Generation == 0 || count > room)
        {
            Rlgl.UnloadVertexBuffer(Id);
            room = copies.Length;
            Id = Rlgl.LoadVertexBuffer(null, room * sizeof(MeshCopy), true);
            Generation++;
        }
        fixed (MeshCopy* data = copies)
            Rlgl.UpdateVertexBuffer(Id, data, count * sizeof(MeshCopy), 0);
    }

    public int FirstOf(MeshBatch batch) => firsts[batch];

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
