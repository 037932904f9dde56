using System.Globalization;
using Ombrel.Desktop;
using Raylib_cs;

namespace Ombrel.Dev;

/// <summary>
/// A fixed amount of work to hold the drawing against, whatever the game draws: one instanced draw of 135,000 triangles,
/// unlit, over a cleared window. The mesh is an ordinary enemy's body and outline as the drawn fight cut it at the
/// start, kept in Yardstick.mesh (a line for each vertex, then the indices, then a copy's first three rows), so that
/// the game's own changes to its meshes do not move it. The copies are spread over the picture as the camera sees it
/// when the yardstick is made, and always drawn from there: a camera that has followed the hero since would leave
/// most of them outside the picture, and a draw that costs less as the hero walks.
/// </summary>
sealed class Yardstick : IDisposable
{
    public const int Triangles = 135_000;

    readonly WorldShader shader = new();
    readonly int indices;
    readonly MeshBuffers buffers;
    readonly MeshCopy[] copies;
    readonly Matrix4x4 toClip = Camera.Main.Viewpoint.ToClip;

    public Yardstick()
    {
        using var stream = typeof(Yardstick).Assembly.GetManifestResourceStream("Yardstick.mesh")!;
        var lines = new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var vertices = lines[..^2]
            .Select(Numbers)
            .Select(n => new MeshVertex(
                new(n[0], n[1], n[2]),
                new(n[3], n[4], n[5]),
                new(n[6], n[7], n[8], n[9]),
                n[10],
                n[11],
                n[12]
            ));
        ushort[] corners = [.. lines[^2].Split(' ').Select(ushort.Parse)];
        buffers = new([.. vertices], corners);
        indices = corners.Length;

        var rows = Numbers(lines[^1]);
        var pattern = new MeshCopy(new(rows[..4]), new(rows[4..8]), new(rows[8..]), Vector4.One, default, default);
        copies = BareCopies.Spread(pattern, Triangles * 3 / indices);

        static float[] Numbers(string line) =>
            [.. line.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
    }

    public void Draw() => BareCopies.Draw(shader, toClip, buffers, indices, copies);

    public void Dispose()
    {
        buffers.Dispose();
        shader.Dispose();
    }
}
