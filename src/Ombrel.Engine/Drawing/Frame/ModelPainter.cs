namespace Ombrel.Engine;

/// <summary>Poses one model at a time and hands its meshes to the draw list.</summary>
sealed partial class ModelPainter(WorldDrawList list)
{
    const string ShadowModel = "shadow";
    const string RestingClip = "Idle";

    /// <summary>Figures lean back until they are seen from no steeper than this many degrees.</summary>
    const float FigurePitch = 27;

    /// <summary>The share of its true distance at which a model that stays in front is drawn.</summary>
    const float FrontDistance = 0.8f;

    /// <summary>The width of a rim, outline included, over that of the outline.</summary>
    const float RimWidth = 2.4f;

    static readonly Matrix4x4 OntoGround = Matrix4x4.CreateScale(1, 0, 1);

    GroupPose[] poses = [];
    bool inPanel;

    // The model in hand.
    Model model = null!;
    ModelGroup[] groups = [];
    Matrix4x4 place;
    Matrix4x4 root;
    Matrix4x4 lean;
    float age;
    float pixelsPerUnit;
    bool leans;

    public void Begin(bool isPanel) => inPanel = isPanel;

    public void Paint(Model shown, in Matrix4x4 at)
    {
        var asset = shown.Asset;
        (model, groups, place, age, leans) = (shown, asset.Groups, at, shown.Age, asset.Leans && !inPanel);
        var scales = at.Scales();
        pixelsPerUnit = inPanel
            ? float.MaxValue
            : list.PixelsPerUnit(at.Translation) * asset.Scale * asset.Detail * MathF.Max(scales.X, scales.Y);

        root = at;
        if (asset.Faces < 180 && !inPanel)
        {
            var yaw = 180 - asset.Faces * Vector3.Normalize(at.Z.AsVector3() + new Vector3(1e-6f)).X;
            root = Matrix4x4.CreateScale(scales) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        }
        root = Matrix4x4.CreateScale(asset.Scale) * root;
        if (leans)
        {
            var sight = at.Translation - list.Viewpoint.Position;
            lean = Matrix4x4.CreateRotationX(
                MathF.Max(0, MathF.Atan2(-sight.Y, sight.Z) - float.DegreesToRadians(FigurePitch))
            );
            root *= lean;
        }
        root.Translation = at.Translation;

        Pose();
        PaintGroup(0, root, 1);
        if (asset.ShadowWidth > 0 && shown.ShowsShadow)
            PaintShadow(asset.ShadowWidth * MathF.Max(scales.X, scales.Z));
    }

    void Pose()
    {
        if (poses.Length < groups.Length)
            poses = new GroupPose[groups.Length * 2];
        poses.AsSpan(0, groups.Length).Clear();

        foreach (var clip in model.Asset.Ambient)
            Apply(clip, age, 1);
        if (model.Player is not { } player)
            Apply(model.Asset.Clips.GetValueOrDefault(RestingClip), age, 1);
        else
        {
            Apply(player.Current as ModelClip, player.Time, player.Weight);
            Apply(player.Previous as ModelClip, player.PreviousTime, 1 - player.Weight);
        }
    }

    void Apply(ModelClip? clip, float seconds, float weight)
    {
        if (clip is null)
            return;
        // Every copy starts its loops somewhere else, so that a crowd does not march in step.
        var offset = new Noise(model.Seed).Between(0, 1);
        foreach (var track in clip.Moves)
        {
            var time = seconds / clip.Length;
            if (clip.Loops)
                time = (time + offset + groups[track.Group].Phase) % 1;
            poses[track.Group][(int)track.Channel] += track.At(time) * weight;
        }
    }

    void PaintGroup(int index, in Matrix4x4 parent, float alpha)
    {
        if (!model.Shows(index))
            return;
        var group = groups[index];
        var own = poses[index].ToMatrix(group.Mirrored) * group.Rest;
        if (group.Fill != Vector3.Zero)
            own = Matrix4x4.CreateScale(Vector3.One - group.Fill * (1 - Maths.Clamp01(model.Fill))) * own;
        alpha *= poses[index].Alpha;

        if (group.Emitter is { } emitter)
            PaintParticles(index, emitter, own, parent, alpha);
        else
            PaintPosed(index, own, parent, alpha);
        foreach (var trail in model.Asset.Trails)
            if (trail.Group == index)
                PaintTrail(trail, alpha);
    }

    void PaintPosed(int index, in Matrix4x4 own, in Matrix4x4 parent, float alpha)
    {
        var group = groups[index];
        var world = own * parent;
        if (group.Facing)
            world = (own * Matrix4x4.CreateScale(parent.Scales().X) * list.Viewpoint.Axes) with
            {
                Translation = world.Translation,
            };

        var tint = model.Tint.Vector with { W = model.Tint.A * alpha };
        var flash = model.FlashColour.Vector with { W = model.Flash };
        var finish = new Vector2(model.Dissolve, model.Asset.Outline);
        var rimmed = model.Rim.A > 0 && !inPanel;
        foreach (var mesh in group.MeshesFor(pixelsPerUnit))
        {
            var at =
                mesh.Pass is DrawPass.Shadow or DrawPass.Decal ? Grounded(world)
                : model.StaysInFront && !inPanel ? Forward(world)
                : world;
            list.Add(mesh, at, tint, flash, finish);
            // The renderer draws only the shell of a copy whose line width is negative.
            if (rimmed && mesh.Pass == DrawPass.Solid && mesh.BodyIndices < mesh.Indices.Length)
                list.Add(mesh, at, tint, model.Rim.Vector with { W = 1 }, finish with { Y = -finish.Y * RimWidth });
        }

        for (var child = index + 1; child < group.End; child = groups[child].End)
            PaintGroup(child, world, alpha);
    }

    /// <summary>Smaller and nearer by the same factor, it covers the same pixels.</summary>
    Matrix4x4 Forward(in Matrix4x4 world) => world * Matrix4x4.CreateScale(FrontDistance, list.Viewpoint.Position);

    Matrix4x4 Grounded(Matrix4x4 world)
    {
        if (leans)
        {
            world.Translation -= place.Translation;
            world *= Matrix4x4.Transpose(lean);
            world.Translation += place.Translation;
        }
        return world * OntoGround;
    }

    void PaintShadow(float width)
    {
        // A figure that leans back hides the ground behind it; a shallower shadow keeps the two together.
        var blot = Matrix4x4.CreateScale(width, 0, leans ? width * 0.7f : width);
        blot.Translation = place.Translation.Flat();
        foreach (var mesh in ModelLibrary.Packaged.Get(ShadowModel).Groups[0].MeshesFor(0))
            list.Add(mesh, blot, new(1, 1, 1, model.Tint.A), default, new(model.Dissolve, 0));
    }
}
