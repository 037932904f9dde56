namespace Ombrel.Engine;

/// <summary>A script on or above a collider's object that minds being struck by particles.</summary>
public interface IParticleTarget
{
    /// <summary>Once in every frame in which scaled time passes and some particle touches the collider.</summary>
    void OnParticleStrike(ParticleStrike source);
}

/// <summary>Makes the particles of the <see cref="Model"/> on its object strike colliders.</summary>
/// <param name="radius">Of one particle, in world units.</param>
public sealed class ParticleStrike(string tag, LayerSet layers, float radius = 1) : Component
{
    readonly List<Collider> touched = [];
    readonly List<Collider> struck = [];

    public string Tag => tag;

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0 || Object.Find<Model>() is not { IsRunning: true } model)
            return;
        struck.Clear();
        for (var group = 0; group < model.Asset.Groups.Length; group++)
            if (model.Asset.Groups[group].Emitter is { } emitter && model.Shows(group))
                Gather(model, group, emitter);
        foreach (var collider in struck)
            if (collider.IsRunning)
                collider.Object.FindAbove<IParticleTarget>()?.OnParticleStrike(this);
    }

    void Gather(Model model, int index, Emitter emitter)
    {
        var (group, age, place) = (model.Asset.Groups[index], model.Age, Transform.Pose.Matrix);
        var (first, end) = emitter.Alive(age);
        for (var number = first; number < end; number++)
        {
            if (!emitter.TryGet(number, model.Seed + index, age, out var particle))
                continue;
            var point = group.Rest.Translation + Vector3.TransformNormal(particle.Position, group.Space);
            var thrownFrom = emitter.Loose ? model.Path!.At(age - particle.Age, place) : place;
            point = Vector3.Transform(Vector3.Transform(point, group.ParentRest) * model.Asset.Scale, thrownFrom);
            foreach (var collider in Physics.InSphere(point, radius, layers, touched))
                if (!struck.Contains(collider))
                    struck.Add(collider);
        }
    }
}
