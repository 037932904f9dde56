/*
 * Flattens a tree of Part lines into a list of groups, each holding the pieces that move with it.
 * Compile wraps the model's lines in one root part; Add and AddAll then call each other down the
 * tree, handing on a Setting with the place, palette, style and phase so far. A group is stored
 * before its descendants, which follow it directly, and its End marks where they stop;
 * ModelPainter walks the list by that. Compile does not empty the lists it fills, so each model
 * needs a compiler of its own.
 */
namespace Ombrel.Engine;

/// <summary>Works a model's lines out into groups of placed, coloured pieces.</summary>
sealed partial class ModelCompiler(ModelLibrary library)
{
    const int DeepestNesting = 24;
    static readonly Matrix4x4 Reflection = Matrix4x4.CreateScale(-1, 1, 1);
    static readonly Matrix4x4 LayDown = Matrix4x4.CreateRotationX(MathF.PI / 2);
    static readonly Matrix4x4 StandUp = Matrix4x4.CreateRotationX(-MathF.PI / 2);

    readonly List<ModelGroup> groups = [];
    readonly List<ModelClip> ambient = [];
    readonly List<ModelTrail> trails = [];
    int seed;

    /// <summary>What a line takes over from the lines around it.</summary>
    readonly record struct Setting(int Group, Matrix4x4 Place, Palette Palette, PartStyle Style)
    {
        public bool Mirrored { get; init; }
        public float Phase { get; init; }
        public int Depth { get; init; }
    }

    public ModelAsset Compile(string name, ModelSource source)
    {
        // The name "all" makes the root a group, number 0, so that shapes outside any other group
        // still have one to go to. A missing style or motion adds nothing to the text.
        var root = PartReader.ReadOptions($"as all {source.Text("style")} {source.Text("motion")}");
        root.Children = source.Parts;
        Add(root, Matrix4x4.Identity, new(-1, Matrix4x4.Identity, new(source.Colours, library.Palette), 0));
        var clips = ReadClips(source);
        return new(name, [.. groups], clips, [.. ambient], [.. trails], source);
    }

    void AddAll(List<Part> parts, Setting setting)
    {
        // Groups and used models both add to the depth: the root's lines are at 0, and a list at
        // 25 is refused. Without this a model that uses itself would overflow the stack.
        if (setting.Depth > DeepestNesting)
            throw new FormatException("a model uses itself");
        Part? host = null;
        foreach (var part in parts)
        {
            // The leftmost matrix acts first: scale, lay flat, turn, move, and last the move onto
            // the host's surface.
            var place =
                Matrix4x4.CreateScale(part.Scale)
                * (part.Flat && part.Shape?.Kind != PrimitiveKind.Glow ? LayDown : Matrix4x4.Identity);
            place *= Placing(part);
            if (part.Spot is { } spot)
                place *= OnSurface(
                    host ?? throw new FormatException("'on' and 'stand' need a ball or dome before them"),
                    spot,
                    part.Stands
                );
            else if (part.Shape?.Kind is PrimitiveKind.Ball or PrimitiveKind.Dome)
                host = part;

            foreach (var (copy, phase) in Copies(part, place))
            {
                var inner = setting with { Phase = setting.Phase + phase, Depth = setting.Depth + 1 };
                Add(part, copy, inner);
                // The second copy flips Mirrored instead of setting it, so a mirror inside a
                // mirror image comes out unreflected. With 'pair' it also runs half a loop behind.
                if (part.Mirror)
                    Add(
                        part,
                        copy,
                        inner with
                        {
                            Mirrored = !inner.Mirrored,
                            Phase = inner.Phase + (part.Alternate ? 0.5f : 0),
                        }
                    );
            }
        }
    }

    static Matrix4x4 Placing(Part part) => MatrixParts.Turn(part.Turn) * Matrix4x4.CreateTranslation(part.At);

    static Matrix4x4 OnSurface(Part host, Vector3 spot, bool stands)
    {
        // Extents are full widths, so they are halved, but a dome's height is its radius already.
        // The host's scale belongs here because Placing leaves it out.
        var radii =
            host.Shape!.Extent * host.Scale * new Vector3(0.5f, host.Shape.Kind == PrimitiveKind.Dome ? 1 : 0.5f, 0.5f);
        var direction = MatrixParts.Turn(new(-spot.Y, spot.X, 0)).Z.AsVector3();
        // Dividing by the radii gives the true normal of a stretched ball, not the line from its
        // centre. With radii 2,1,1 the direction 0.71,0,0.71 becomes 0.35,0,0.71, nearer to the
        // flatter side.
        var outward = (stands ? LayDown : Matrix4x4.Identity) * MatrixParts.Toward(direction / radii);
        return outward * Matrix4x4.CreateTranslation(direction * radii) * Placing(host);
    }

    IEnumerable<(Matrix4x4 Place, float Phase)> Copies(Part part, Matrix4x4 place)
    {
        if (part.Scatter is { } field)
        {
            var noise = new Noise(++seed);
            // With no depth given the field is square: "scatter 10,6" strews ten copies from -3 to
            // 3 both ways.
            var half = new Vector2(field.Y, field.Z > 0 ? field.Z : field.Y) / 2;
            for (var i = 0; i < field.X; i++)
            {
                var shift = Matrix4x4.CreateTranslation(
                    noise.Between(-half.X, half.X),
                    0,
                    noise.Between(-half.Y, half.Y)
                );
                // The random size acts before the placing, so it does not change how far the part
                // stands from its origin.
                yield return (Matrix4x4.CreateScale(noise.Between(0.6f, 1.3f)) * place * shift, noise.Between(0, 1));
            }
            yield break;
        }
        for (var i = 0; i < part.Around; i++)
        {
            // The turn comes after the placing, so 'at' sets the radius of the ring. Four
            // alternating copies stand at 0, 90, 180 and 270 degrees with phases 0, 0.25, 0.5 and
            // 0.75.
            var share = (float)i / part.Around;
            yield return (place * Matrix4x4.CreateRotationY(MathF.Tau * share), part.Alternate ? share : 0);
        }
    }

    void Add(Part part, Matrix4x4 place, Setting setting)
    {
        // A mirror image keeps a proper rotation at every joint; only its shapes are reflected.
        place = (setting.Mirrored ? Reflection * place * Reflection : place) * setting.Place;
        // This needs the Place of the surrounding lines, so it must come before the next statement
        // replaces it. Particles are thrown in this space, free of the part's own turn.
        var space = setting.Mirrored ? Reflection * setting.Place : setting.Place;
        setting = setting with { Place = place, Style = setting.Style | part.Style };
        if (part.IsGroup)
        {
            groups.Add(
                new(part, setting.Group, place, setting.Mirrored, setting.Phase)
                {
                    ParentRest = RestOf(setting.Group),
                    Space = space,
                }
            );
            // The group's rest now holds the place, so what is inside starts from identity;
            // otherwise the place would count twice.
            setting = setting with { Group = groups.Count - 1, Place = Matrix4x4.Identity };
            foreach (var (motion, amounts) in part.Motions)
                ambient.Add(ReadMotion(motion, amounts, setting.Group));
        }

        if (part.Shape is { } shape)
            AddShape(part, shape, setting);
        if (part.Uses is { } other)
        {
            var used = library.Source(other);
            var style = setting.Style | PartReader.ReadOptions(used.Text("style") ?? "").Style;
            // The user's colours go first, so they override those of the used model, which only
            // fill the gaps.
            AddAll(used.Parts, setting with { Palette = setting.Palette.Then(used.Colours), Style = style });
        }
        AddAll(part.Children, setting);
        // By now the descendants are in the list. If group 1 holds group 2 and group 3 follows,
        // the ends of 1 and 2 are both 3, and the root's is 4.
        groups[setting.Group].End = groups.Count;
    }

    Matrix4x4 RestOf(int group) => group < 0 ? Matrix4x4.Identity : groups[group].Rest * groups[group].ParentRest;

    void AddShape(Part part, Primitive shape, Setting setting)
    {
        var ends = Array.ConvertAll(shape.Colour.Split('>'), text => setting.Palette.Read(text));
        var fadesOut = shape.Kind is PrimitiveKind.Glow or PrimitiveKind.Trail;
        var to = fadesOut ? ends[^1] with { W = 0 } : ends[^1];
        var group = groups[setting.Group];

        var place = setting.Mirrored ? Reflection * setting.Place : setting.Place;
        // This comparison depends on the order in which PrimitiveKind declares its members.
        if (group.Facing && shape.Kind >= PrimitiveKind.Disc)
            place = StandUp * place;
        var piece = new Piece(shape, place, ends[0], to, setting.Style, ++seed);
        if (shape.Kind == PrimitiveKind.Trail)
            trails.Add(
                new(
                    setting.Group,
                    (place * RestOf(setting.Group)).Translation,
                    shape.Size[0],
                    part.Life,
                    piece.From,
                    piece.To,
                    piece.Shine
                )
            );
        else
            group.Pieces.Add(piece);
    }
}
