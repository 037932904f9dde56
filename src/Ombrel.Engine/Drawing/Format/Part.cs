namespace Ombrel.Engine;

/// <summary>Words that a group hands down to everything in it.</summary>
[Flags]
enum PartStyle
{
    Unlit = 1,
    Bare = 2,
    Add = 4,
    Facet = 8,
    Decal = 16,
    Ground = 32,
    Shadow = 64,
}

/// <summary>One line of a model's parts: a shape, another model used as a part, or a group of further lines.</summary>
sealed class Part
{
    public string? Name;
    public Primitive? Shape;
    public string? Uses;
    public List<Part> Children = [];

    public Vector3 At;
    public Vector3 Turn;
    public Vector3 Scale = Vector3.One;

    /// <summary>Yaw and pitch in degrees of the spot on the last ball that the part sits on.</summary>
    public Vector3? Spot;

    /// <summary>On that spot the part's +y points outward instead of its +z.</summary>
    public bool Stands;

    public bool Flat;
    public bool Mirror;

    /// <summary>The copies of a part take turns in looping motions, like legs.</summary>
    public bool Alternate;

    public int Around = 1;

    /// <summary>Number of copies, then the width and depth of the field that they are strewn over.</summary>
    public Vector3? Scatter;

    public PartStyle Style;
    public bool Hidden;
    public bool Facing;

    /// <summary>1 on each axis along which the part grows with the model's fill.</summary>
    public Vector3 Fill;

    public Emitter? Emitter;

    /// <summary>Seconds that a particle or a stretch of trail lasts.</summary>
    public float Life = 0.4f;

    public List<(string Name, float[] Amounts)> Motions = [];

    /// <summary>A part that can move or vanish by itself is drawn apart from its parent.</summary>
    public bool IsGroup =>
        Name is not null || Facing || Emitter is not null || Motions.Count > 0 || Fill != Vector3.Zero;
}
