namespace Ombrel.Engine;

/// <summary>A model as its file describes it, shared by everything that shows it.</summary>
public sealed class ModelAsset
{
    /// <summary>Width of an automatic shadow over that of the model.</summary>
    const float ShadowShare = 0.95f;

    readonly HashSet<string?> groupNames;

    internal ModelAsset(
        string name,
        ModelGroup[] groups,
        Dictionary<string, ModelClip> clips,
        ModelClip[] ambient,
        ModelTrail[] trails,
        ModelSource source
    )
    {
        (Name, Groups, Clips, Ambient, Trails) = (name, groups, clips, ambient, trails);
        groupNames = [.. groups.Select(group => group.Name)];
        Scale = source.Number("scale", 1);
        Leans = source.Text("leans") == "true";
        Faces = source.Number("faces", 180);
        Detail = source.Number("detail", 1);
        Outline = source.Number("outline", 1);
        var emitters = groups.Select(group => group.Emitter).OfType<Emitter>().ToList();
        Memory = trails
            .Select(trail => trail.Life)
            .Concat(emitters.Where(e => e.Loose).Select(e => e.Life))
            .DefaultIfEmpty()
            .Max();
        Seconds = ambient
            .Where(clip => !clip.Loops)
            .Select(clip => clip.Length)
            .Concat(emitters.Where(emitter => emitter.Burst > 0).Select(emitter => emitter.Delay + emitter.Life))
            .DefaultIfEmpty()
            .Max();
        Measure();
        var size = Max - Min;
        ShadowWidth =
            source.Text("shadow") == "auto" ? ShadowShare * (size.X + size.Z) / 2 : source.Number("shadow", 0) * Scale;
        Radius = MathF.Max(Radius, ShadowWidth / 2);
    }

    public string Name { get; }

    /// <summary>Corners of the box around the solid shapes at rest; without any, around most of its reach.</summary>
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>No shape or particle strays farther than this from the model's origin.</summary>
    public float Radius { get; private set; }

    /// <summary>How long the model's bursts and its self-playing clip last: an effect's lifetime.</summary>
    public float Seconds { get; }

    /// <summary>Triangles of one copy in a crowd, with its outline.</summary>
    public int Triangles =>
        Groups.SelectMany(group => group.MeshesFor(0)).Sum(mesh => mesh.Orb is null ? mesh.Indices.Length / 3 : 2);

    /// <summary>It leaves a trail or loose particles behind as it travels.</summary>
    public bool HasTrail => Memory > 0;

    public IEnumerable<string> ClipNames => Clips.Keys;

    /// <summary>Seconds of a clip that the model has.</summary>
    public float LengthOf(string clip) => Clips[clip].Length;

    public bool HasGroup(string name) => groupNames.Contains(name);

    /// <summary>Cuts the meshes for that many pixels per unit now, instead of in the frame that first shows them.</summary>
    public void CutFor(float pixelsPerUnit)
    {
        foreach (var group in Groups)
            group.MeshesFor(pixelsPerUnit);
    }

    internal ModelGroup[] Groups { get; }
    internal Dictionary<string, ModelClip> Clips { get; }
    internal ModelClip[] Ambient { get; }
    internal ModelTrail[] Trails { get; }
    internal float Scale { get; }
    internal float Outline { get; }
    internal float Detail { get; }
    internal float ShadowWidth { get; }

    /// <summary>Leans back from a steep camera so that its face shows.</summary>
    public bool Leans { get; }

    /// <summary>Degrees that it turns away from the viewer at most, whichever way it heads.</summary>
    internal float Faces { get; }

    /// <summary>Seconds of its own path that a model must remember for its trails and loose particles.</summary>
    internal float Memory { get; }

    void Measure()
    {
        var aside = new bool[Groups.Length];
        var reach = new float[Groups.Length];
        var tracks = Clips.Values.Concat(Ambient).SelectMany(clip => clip.Moves).ToList();
        var swell =
            1
            + tracks
                .Where(t => t.Channel is >= PoseChannel.Scale and < PoseChannel.Alpha)
                .SelectMany(t => t.Values)
                .Append(0)
                .Max();
        var stray = tracks.Where(t => t.Channel <= PoseChannel.Z).SelectMany(t => t.Values).Append(0).Max(MathF.Abs);
        foreach (var (i, group) in Groups.Index())
        {
            var parent = group.Parent;
            var place = group.Rest * group.ParentRest * Matrix4x4.CreateScale(Scale);
            aside[i] = group.Hidden || group.Emitter is not null || (parent >= 0 && aside[parent]);
            reach[i] =
                (group.Emitter?.Reach ?? 0) * (group.Space * group.ParentRest).LargestScale() * Scale
                + (parent < 0 ? stray * Scale : reach[parent]);
            foreach (var mesh in group.MeshesFor(0))
            foreach (var vertex in mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, place);
                Radius = MathF.Max(Radius, point.Length() * MathF.Max(swell, group.Emitter?.Grow ?? 1) + reach[i]);
                if (!aside[i] && mesh.Pass == DrawPass.Solid)
                    (Min, Max) = (Vector3.Min(Min, point), Vector3.Max(Max, point));
            }
        }
        if (Min == Max)
            (Min, Max) = (new(-Radius * 0.7f), new(Radius * 0.7f));
    }
}
