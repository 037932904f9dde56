namespace Ombrel.Engine;

/// <summary>The pieces of a model that move as one. Parents come before their children.</summary>
sealed class ModelGroup(Part part, int parent, Matrix4x4 rest, bool mirrored, float phase)
{
    /// <summary>
    /// Pixels per unit that each level of detail is cut for: a crowd, a figure, a boss, a close-up. Each begins where
    /// the one before stops serving, so that nothing is drawn much finer than its size on screen needs.
    /// </summary>
    static readonly float[] Details = [7, 20, 46, 110];

    /// <summary>A level serves until its model is shown this many times as large as it was cut for.</summary>
    const float Overreach = 2.3f;

    readonly Mesh[]?[] meshes = new Mesh[Details.Length][];

    public string? Name { get; } = part.Name;
    public bool Hidden { get; } = part.Hidden;
    public bool Facing { get; } = part.Facing;
    public Vector3 Fill { get; } = part.Fill;
    public Emitter? Emitter { get; } = part.Emitter;
    public int Parent => parent;
    public Matrix4x4 Rest => rest;
    public bool Mirrored => mirrored;

    /// <summary>Share of a round by which this copy runs ahead in looping clips.</summary>
    public float Phase => phase;

    /// <summary>From the parent's space to the model's, with everything at rest.</summary>
    public Matrix4x4 ParentRest { get; init; }

    /// <summary>From the space that the group's line was written in to the parent's; particles fly in it.</summary>
    public Matrix4x4 Space { get; init; }

    /// <summary>The index that follows the group's last descendant.</summary>
    public int End { get; set; }

    public List<Piece> Pieces { get; } = [];

    public Mesh[] MeshesFor(float pixelsPerUnit)
    {
        var level = 0;
        while (level < Details.Length - 1 && pixelsPerUnit > Details[level] * Overreach)
            level++;
        // Threads that lay out parts of one picture may ask at once: all of them get the meshes that were kept.
        return meshes[level]
            ?? Interlocked.CompareExchange(
                ref meshes[level],
                MeshBuilder.Build(Pieces, Details[level], level == 0 ? Details[0] * Overreach : null),
                null
            )
            ?? meshes[level]!;
    }
}

/// <summary>A ribbon that a point of a model leaves behind as it travels.</summary>
sealed record ModelTrail(int Group, Vector3 At, float Width, float Life, Vector4 From, Vector4 To, float Shine);
