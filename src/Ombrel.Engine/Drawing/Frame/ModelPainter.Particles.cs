/*
 * Paints what depends on the model's past: particles, as posed copies of their group, and trails,
 * as ribbons along its path. Both work on the model that Paint has set up and ask RootAt for
 * earlier places.
 */
namespace Ombrel.Engine;

sealed partial class ModelPainter
{
    const int TrailPoints = 12;

    void PaintParticles(int index, Emitter emitter, in Matrix4x4 own, in Matrix4x4 parent, float alpha)
    {
        var group = groups[index];
        var (first, end) = emitter.Alive(age);
        for (var number = first; number < end; number++)
        {
            if (!emitter.TryGet(number, model.Seed + index, age, out var particle))
                continue;
            var turn =
                group.Facing ? Matrix4x4.CreateRotationZ(particle.Spin)
                : emitter.Streak ? MatrixParts.Toward(Vector3.TransformNormal(particle.Heading, group.Space))
                : Matrix4x4.CreateFromYawPitchRoll(particle.Spin, particle.Spin * 0.7f, 0);
            var posed = own * Matrix4x4.CreateScale(particle.Size) * turn;
            // Scale and turn have also moved the translation, so it is set anew.
            posed.Translation = own.Translation + Vector3.TransformNormal(particle.Position, group.Space);
            // A loose particle stays where it was thrown: at age 5, one that is 0.3 old uses the
            // root of 4.7.
            var thrownFrom = emitter.Loose && !inPanel ? group.ParentRest * RootAt(age - particle.Age) : parent;
            PaintPosed(index, posed, thrownFrom, alpha * particle.Alpha);
        }
    }

    void PaintTrail(ModelTrail trail, float alpha)
    {
        if (inPanel)
            return;
        Span<Vector3> points = stackalloc Vector3[TrailPoints];
        // A young model's trail reaches back only to age 0. The points run from the newest to the
        // oldest.
        var span = MathF.Min(trail.Life, age);
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(trail.At, RootAt(age - span * i / (TrailPoints - 1)));
        var tint = model.Tint.Vector with { W = model.Tint.A * alpha * (1 - model.Dissolve) };
        var width = trail.Width * root.Scales().X;
        list.AddRibbon(points, new(width, width / 4), trail.From * tint, trail.To * tint, trail.Shine);
    }

    /// <summary>
    /// Path must be set for trails and loose particles. The turn and lean that Paint gives the root
    /// are left out.
    /// </summary>
    Matrix4x4 RootAt(float then) => Matrix4x4.CreateScale(model.Asset.Scale) * model.Path!.At(then, place);
}
