namespace Ombrel.Engine;

/// <summary>One picture of models as batches for a renderer. Reused from frame to frame, it allocates nothing.</summary>
public sealed class WorldDrawList
{
    readonly Dictionary<(Mesh, DrawPass, MeshPart), MeshBatch> known = [];
    readonly List<MeshBatch>[] passes = [.. Enum.GetValues<DrawPass>().Select(_ => new List<MeshBatch>())];
    readonly MeshCropper cropper = new();
    PaintingCrew? crew;
    float pixelHeight;

    public WorldDrawList() => Painter = new(this);

    public Viewpoint Viewpoint { get; private set; }

    internal ModelPainter Painter { get; }

    internal float PixelHeight => pixelHeight;

    /// <summary>The part of the ground that is in the picture, as loose triangles in world space, drawn first.</summary>
    public List<MeshVertex> Ground { get; } = [];

    /// <summary>The solid balls drawn as orbs, each as one point, before the other solids.</summary>
    public List<OrbCopy> Orbs { get; } = [];

    /// <summary>
    /// The dissolving ones, after them: a few, whose pixels have more to work out, which the renderer spares the rest.
    /// </summary>
    public List<OrbCopy> DissolvingOrbs { get; } = [];

    /// <summary>Trails and lines as loose triangles in world space, drawn last.</summary>
    public List<MeshVertex> Ribbons { get; } = [];

    /// <summary>The triangles that the picture hands to OpenGL; the orbs are points.</summary>
    public int Triangles =>
        (Ground.Count + Ribbons.Count) / 3
        + passes.Sum(pass => pass.Sum(batch => batch.Copies.Count * batch.Indices / 3));

    /// <summary>The vertices that the picture hands to OpenGL: one for each orb.</summary>
    public int Vertices =>
        Ground.Count
        + Ribbons.Count
        + Orbs.Count
        + DissolvingOrbs.Count
        + passes.Sum(pass => pass.Sum(batch => batch.Copies.Count * batch.Vertices));

    public List<MeshBatch> Batches(DrawPass pass) => passes[(int)pass];

    /// <summary>Fills the list with all of the world that can be seen from there.</summary>
    public void Collect(in Viewpoint viewpoint, float heightInPixels)
    {
        Begin(viewpoint, heightInPixels, inPanel: false);
        (crew ??= new(this)).Paint(Drawable.InWorld);
    }

    /// <summary>Adds a list of the same picture after what this one holds.</summary>
    internal void Join(WorldDrawList other)
    {
        foreach (var pass in Enum.GetValues<DrawPass>())
        foreach (var batch in other.passes[(int)pass])
            Batch(batch.Mesh, pass, batch.Part).Copies.AddRange(batch.Copies);
        Ground.AddRange(other.Ground);
        Orbs.AddRange(other.Orbs);
        DissolvingOrbs.AddRange(other.DissolvingOrbs);
        Ribbons.AddRange(other.Ribbons);
    }

    internal void Begin(Viewpoint viewpoint, float heightInPixels, bool inPanel)
    {
        foreach (var pass in passes)
        {
            foreach (var batch in pass)
                batch.Copies.Clear();
            pass.Clear();
        }
        Ground.Clear();
        Orbs.Clear();
        DissolvingOrbs.Clear();
        Ribbons.Clear();
        (Viewpoint, pixelHeight) = (viewpoint, heightInPixels);
        Painter.Begin(inPanel);
    }

    internal float PixelsPerUnit(Vector3 point) => Viewpoint.ShareOfHeight(point) * pixelHeight;

    internal void Add(Mesh mesh, in Matrix4x4 place, Vector4 tint, Vector4 flash, Vector2 finish)
    {
        var pass =
            mesh.Pass != DrawPass.Solid ? mesh.Pass
            : tint.W < 0.99f ? DrawPass.Translucent
            : finish.X > 0 ? DrawPass.Dissolving
            : DrawPass.Solid;
        if (mesh.Pass != DrawPass.Solid)
            tint.W *= 1 - finish.X;
        if (tint.W < 0.01f || mesh.BodyIndices == 0)
            return;

        if (pass == DrawPass.Ground)
        {
            cropper.Crop(mesh, place, tint, Viewpoint, Ground);
            return;
        }
        // A copy with a negative line width is a rim: its shell alone, wider and in the flash colour, which only the
        // triangles can draw. A solid that is drawn see-through goes without its outline, which would show through it,
        // and one whose outline has dissolved goes without it too; a rim then has nothing to show.
        var rim = finish.Y < 0;
        if (pass is DrawPass.Solid or DrawPass.Dissolving && !rim && mesh.Orb is { } orb)
        {
            AddOrb(orb, place, tint, flash, finish);
            return;
        }
        // Flat pieces that stand solid are drawn as their pictures.
        if (pass is DrawPass.Solid or DrawPass.Dissolving && mesh.Sticker is { } sticker)
            mesh = sticker;
        var bare = pass == DrawPass.Translucent || pass == DrawPass.Dissolving && finish.X > MeshBatch.OutlineDissolved;
        if (rim && bare)
            return;
        var part =
            rim ? MeshPart.Shell
            : bare ? MeshPart.Body
            : MeshPart.Whole;
        var columns = Matrix4x4.Transpose(place);
        Batch(mesh, pass, part).Copies.Add(new(columns.X, columns.Y, columns.Z, tint, flash, finish));
    }

    MeshBatch Batch(Mesh mesh, DrawPass pass, MeshPart part)
    {
        if (!known.TryGetValue((mesh, pass, part), out var batch))
            known[(mesh, pass, part)] = batch = new(mesh, part);
        if (batch.Copies.Count == 0)
            passes[(int)pass].Add(batch);
        return batch;
    }

    void AddOrb(Orb orb, in Matrix4x4 place, Vector4 tint, Vector4 flash, Vector2 finish)
    {
        var at = orb.Place * place;
        // Squashed flat, it shows nothing, and its shading could not be worked out.
        if (MathF.Abs(at.GetDeterminant()) < 1e-9f)
            return;
        var columns = Matrix4x4.Transpose(at);
        var (from, to) = (
            orb.From with
            {
                W = orb.Lit,
            },
            orb.To with
            {
                W = (orb.Outlined ? 1 : 0) + (orb.Dome ? 2 : 0),
            }
        );
        (finish.X > 0 ? DissolvingOrbs : Orbs).Add(new(columns.X, columns.Y, columns.Z, from, to, tint, flash, finish));
    }

    /// <summary>Lays a strip through the points that faces the viewer, blending width and colour along it.</summary>
    internal void AddRibbon(ReadOnlySpan<Vector3> points, Vector2 widths, Vector4 from, Vector4 to, float shine)
    {
        MeshVertex lastLeft = default,
            lastRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var t = (float)i / Math.Max(1, points.Length - 1);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(along, Viewpoint.Forward);
            across *= float.Lerp(widths.X, widths.Y, t) / 2 / MathF.Max(across.Length(), 1e-4f);
            var left = new MeshVertex(points[i] - across, Vector3.UnitY, Vector4.Lerp(from, to, t), 0, 0, shine);
            var right = left with { Position = points[i] + across };
            if (i > 0)
                Ribbons.AddRange(lastLeft, lastRight, right, lastLeft, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
