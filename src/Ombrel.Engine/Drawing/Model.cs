namespace Ombrel.Engine;

/// <summary>Shows a model of content/models. Its motions, particles and trails start afresh whenever it is enabled.</summary>
public sealed class Model(string name) : Drawable
{
    /// <summary>Multiplies every colour; an opacity below 1 makes the model see-through.</summary>
    public Colour Tint = Colour.White;

    /// <summary>From 0 to 1, how far the model takes on <see cref="FlashColour"/>.</summary>
    public float Flash;

    public Colour FlashColour = Colour.White;

    /// <summary>A light line around the dark outline in the world, which sets the model off from whatever is behind it.</summary>
    public Colour Rim = Colour.Clear;

    /// <summary>From 0, whole, to 1, crumbled away.</summary>
    public float Dissolve;

    /// <summary>From 0 to 1, how far the parts marked "fill" have grown.</summary>
    public float Fill = 1;

    public bool ShowsShadow = true;

    /// <summary>Nothing that stands close by can hide it.</summary>
    public bool StaysInFront;

    bool[]? toggled;
    bool inRealTime;
    float shownAt;

    public ModelAsset Asset { get; } = ModelLibrary.Packaged.Get(name);

    /// <summary>Plays the model's clips. Until it is first asked for, the model plays "Idle" if it has one.</summary>
    public ClipPlayer Clips => Player ??= Object.Add(new ClipPlayer(Asset.Clips.Values) { InRealTime = UsesRealTime });

    /// <summary>Goes on while the time scale is 0. A model in a <see cref="ModelView"/> always does.</summary>
    public bool InRealTime
    {
        get => inRealTime;
        set
        {
            var age = IsRunning ? Age : 0;
            inRealTime = value;
            if (IsRunning)
                Age = age;
            Player?.InRealTime = UsesRealTime;
        }
    }

    /// <summary>Seconds that the model has been showing. Set it to 0 to play an effect again.</summary>
    public float Age
    {
        get => Now - shownAt;
        set => shownAt = Now - value;
    }

    internal ClipPlayer? Player { get; private set; }
    internal PathMemory? Path { get; private set; }
    internal int Seed { get; private set; }

    internal override float Reach => Asset.Radius + (Path is null ? 0 : PathMemory.Leap);

    bool UsesRealTime => inRealTime || View is not null;
    float Now => UsesRealTime ? Clock.RealTime : Clock.Time;

    /// <summary>A new object that shows the model and bears its name.</summary>
    public static SceneObject Create(string name) => Create(name, out _);

    /// <inheritdoc cref="Create(string)"/>
    public static SceneObject Create(string name, out Model model) =>
        new SceneObject(name).With(new Model(name), out model);

    /// <summary>A template for objects that do nothing but show the model.</summary>
    public static Template Template(string name) => new(name, () => Create(name));

    /// <summary>Shows or hides the groups of that name, which the model must have.</summary>
    public void Show(string group, bool shown)
    {
        if (!Asset.HasGroup(group))
            throw new KeyNotFoundException($"The model {Asset.Name} has no group \"{group}\".");
        toggled ??= new bool[Asset.Groups.Length];
        for (var i = 0; i < toggled.Length; i++)
            if (Asset.Groups[i].Name == group)
                toggled[i] = shown == Asset.Groups[i].Hidden;
    }

    public bool Shows(string group) =>
        Asset.Groups.Index().Any(entry => entry.Item.Name == group && Shows(entry.Index));

    /// <summary>Lays a model that reaches from its origin to z = 1, such as a beam, between two points.</summary>
    public void Stretch(Vector3 from, Vector3 to, float width) =>
        Transform.Pose = new(from, Rotations.Facing(to - from), new(width, width, Vector3.Distance(from, to)));

    internal bool Shows(int group) => Asset.Groups[group].Hidden == (toggled?[group] ?? false);

    internal override void Draw(WorldDrawList list, in Matrix4x4 place) => list.Painter.Paint(this, place);

    protected override void OnAttached()
    {
        if (Asset.HasTrail)
            Path = Object.Add(new PathMemory(this));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Seed, Age) = (NextSeed(), 0);
        Player?.InRealTime = UsesRealTime;
    }
}
