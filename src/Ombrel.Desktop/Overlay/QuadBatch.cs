using Raylib_cs;

namespace Ombrel.Desktop;

/// <summary>A corner of a quad: where it lands in pixels, where it reads its tile, and its premultiplied tint.</summary>
readonly record struct QuadCorner(Vector2 At, Vector2 Source, Color Tint);

/// <summary>
/// Gathers the canvas's quads in the game's memory and hands them to OpenGL in one upload and a draw for each run of
/// one texture, through raylib's own shader. Software OpenGL runs on the game's thread, where handing a quad over a
/// corner at a time, a call for each value, took about as long as drawing it.
/// </summary>
sealed unsafe class QuadBatch : IDisposable
{
    const int GlFloat = 0x1406,
        GlUnsignedByte = 0x1401;

    /// <summary>As many as the indices of one draw can reach.</summary>
    const int MostInDraw = (ushort.MaxValue + 1) / 4;

    /// <summary>The corners of a quad in the order of its two triangles, as raylib's own batch splits it.</summary>
    static readonly Vector4 NoTint = Vector4.One;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly List<(uint Texture, int Quads)> runs = [];
    (uint Id, int Room) vertexBuffer;
    uint indexBuffer;

    /// <summary>Room for the quads of a busy fight from the start, so that none of its frames waits to grow it.</summary>
    QuadCorner[] corners = new QuadCorner[4 * 2048];
    int quads;

    /// <summary>Room for the four corners of one more quad, drawn after those before it.</summary>
    public Span<QuadCorner> Add(uint texture)
    {
        if (quads == MostInDraw)
            Draw();
        if (quads * 4 == corners.Length)
            Array.Resize(ref corners, Math.Min(MostInDraw * 4, corners.Length * 2));
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, 0));
        runs[^1] = (texture, runs[^1].Quads + 1);
        return corners.AsSpan(quads++ * 4, 4);
    }

    /// <summary>Draws what has been added with the blending, clip and matrices of the moment, and empties the batch.</summary>
    public void Draw()
    {
        if (quads == 0)
            return;
        Rlgl.EnableVertexArray(array);
        if (quads > vertexBuffer.Room)
            Grow(corners.Length / 4);
        fixed (QuadCorner* data = corners)
            Rlgl.UpdateVertexBuffer(vertexBuffer.Id, data, quads * 4 * sizeof(QuadCorner), 0);

        var shader = Rlgl.GetShaderIdDefault();
        var locations = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        var toClip = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], toClip);
        var noTint = NoTint;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &noTint, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.ActiveTextureSlot(0);
        var first = 0;
        foreach (var (texture, count) in runs)
        {
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArrayElements(first * 6, count * 6, null);
            first += count;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        quads = 0;
        runs.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>Call with the vertex array enabled, which keeps the layout and the indices.</summary>
    void Grow(int room)
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        vertexBuffer = (Rlgl.LoadVertexBuffer(null, room * 4 * sizeof(QuadCorner), true), room);
        var locations = Rlgl.GetShaderLocsDefault();
        Input(ShaderLocationIndex.VertexPosition, 2, GlFloat, 0);
        Input(ShaderLocationIndex.VertexTexcoord01, 2, GlFloat, sizeof(Vector2));
        Input(ShaderLocationIndex.VertexColor, 4, GlUnsignedByte, 2 * sizeof(Vector2));

        indexBuffer = QuadIndices.Replace(indexBuffer, room);

        void Input(ShaderLocationIndex what, int values, int type, int offset)
        {
            var input = (uint)locations[(int)what];
            Rlgl.SetVertexAttribute(input, values, type, type == GlUnsignedByte, sizeof(QuadCorner), offset);
            Rlgl.EnableVertexAttribute(input);
        }
    }
}
