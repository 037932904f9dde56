using Raylib_cs;
using Mesh = Ombrel.Engine.Mesh;

namespace Ombrel.Desktop;

/// <summary>
/// The meshes of the pictures in a few large vertex arrays, where the card can start an instanced draw at any vertex
/// and copy (<see cref="GraphicsCard.DrawsFromAnyCopy"/>): software OpenGL pays for each change of vertex array between
/// draws. An array has room for a fixed number of vertices and indices, so that it never has to be copied to grow; a
/// mesh that does not fit in the last one starts another.
/// </summary>
sealed class MeshStore : IDisposable
{
    const int VerticesInShelf = 1 << 16;
    const int IndicesInShelf = 3 << 16;

    readonly Dictionary<Mesh, (Shelf Shelf, int FirstVertex, int FirstIndex)> places = [];
    readonly List<Shelf> shelves = [];

    /// <param name="vertices">Those that the mesh is stored with the first time.</param>
    public void Draw(MeshBatch batch, MeshVertex[] vertices, CopyBuffer copies, GraphicsCard card)
    {
        if (!places.TryGetValue(batch.Mesh, out var place))
            places[batch.Mesh] = place = Put(batch.Mesh, vertices);
        place.Shelf.Use(copies);
        card.DrawInstanced(
            place.FirstIndex + batch.FirstIndex,
            batch.Indices,
            place.FirstVertex,
            copies.FirstOf(batch),
            batch.Copies.Count
        );
    }

    public void Dispose()
    {
        foreach (var shelf in shelves)
            shelf.Dispose();
    }

    (Shelf, int, int) Put(Mesh mesh, MeshVertex[] vertices)
    {
        if (shelves.Count == 0 || !shelves[^1].Fits(mesh))
            shelves.Add(
                new(Math.Max(VerticesInShelf, mesh.Vertices.Length), Math.Max(IndicesInShelf, mesh.Indices.Length))
            );
        var (firstVertex, firstIndex) = shelves[^1].Put(vertices, mesh.Indices);
        return (shelves[^1], firstVertex, firstIndex);
    }

    /// <summary>One vertex array, its vertices and its indices, with the copies' inputs pointing at the copy buffer.</summary>
    sealed unsafe class Shelf : IDisposable
    {
        readonly uint array = Rlgl.LoadVertexArray();
        readonly uint vertexBuffer;
        readonly uint indexBuffer;
        readonly (int Vertices, int Indices) room;
        (int Vertices, int Indices) used;

        /// <summary>The <see cref="CopyBuffer.Generation"/> that the copies' inputs point at, if any.</summary>
        int pointsAt;

        public Shelf(int vertices, int indices)
        {
            room = (vertices, indices);
            // The index buffer belongs to the vertex array that is bound as it is made and filled.
            Rlgl.EnableVertexArray(array);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(MeshVertex), false);
            MeshBuffers.Point(MeshBuffers.VertexInputs, 0, sizeof(MeshVertex), perCopy: false);
            indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), false);
        }

        public bool Fits(Mesh mesh) =>
            used.Vertices + mesh.Vertices.Length <= room.Vertices && used.Indices + mesh.Indices.Length <= room.Indices;

        public (int FirstVertex, int FirstIndex) Put(MeshVertex[] vertices, ushort[] indices)
        {
            var first = used;
            Rlgl.EnableVertexArray(array);
            Write(vertexBuffer, vertices, first.Vertices, elements: false);
            Write(indexBuffer, indices, first.Indices, elements: true);
            used = (first.Vertices + vertices.Length, first.Indices + indices.Length);
            return first;
        }

        /// <summary>Writes the items into the buffer from the given item on.</summary>
        static void Write<T>(uint buffer, T[] items, int first, bool elements)
            where T : unmanaged
        {
            fixed (T* data = items)
                if (elements)
                    Rlgl.UpdateVertexBufferElements(buffer, data, items.Length * sizeof(T), first * sizeof(T));
                else
                    Rlgl.UpdateVertexBuffer(buffer, data, items.Length * sizeof(T), first * sizeof(T));
        }

        public void Use(CopyBuffer copies)
        {
            Rlgl.EnableVertexArray(array);
            if (pointsAt == copies.Generation)
                return;
            Rlgl.EnableVertexBuffer(copies.Id);
            MeshBuffers.Point(MeshBuffers.CopyInputs, MeshBuffers.VertexInputs.Length, sizeof(MeshCopy), perCopy: true);
            pointsAt = copies.Generation;
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            Rlgl.UnloadVertexBuffer(indexBuffer);
        }
    }
}
