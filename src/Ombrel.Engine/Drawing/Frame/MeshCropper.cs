namespace Ombrel.Engine;

/// <summary>
/// Picks from a mesh the triangles that may be in the picture. A tile of ground is many times the size of the screen,
/// and software OpenGL takes far longer than this to throw a triangle away.
/// </summary>
sealed class MeshCropper
{
    /// <summary>For each vertex, one bit for each edge of the picture that it lies beyond.</summary>
    int[] beyond = [];

    /// <summary>Appends them in their order, placed and tinted.</summary>
    public void Crop(Mesh mesh, in Matrix4x4 place, Vector4 tint, in Viewpoint viewpoint, List<MeshVertex> triangles)
    {
        var (vertices, indices, toClip) = (mesh.Vertices, mesh.Indices, place * viewpoint.ToClip);
        if (beyond.Length < vertices.Length)
            beyond = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            beyond[i] =
                (clip.X < -clip.W ? 1 : 0)
                | (clip.X > clip.W ? 2 : 0)
                | (clip.Y < -clip.W ? 4 : 0)
                | (clip.Y > clip.W ? 8 : 0);
        }
        for (var i = 0; i < indices.Length; i += 3)
        {
            if ((beyond[indices[i]] & beyond[indices[i + 1]] & beyond[indices[i + 2]]) != 0)
                continue;
            foreach (var index in indices.AsSpan(i, 3))
            {
                var vertex = vertices[index];
                triangles.Add(
                    vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, place),
                        Colour = vertex.Colour * tint,
                    }
                );
            }
        }
    }
}
