/*
 * Times the engine's step alone, with no game or drawing on top. Measure fills a fresh runtime
 * through Scatter with colliders, triggers and plain objects, then steps it warm for 2000 frames.
 * Circler keeps the overlaps changing, while Watcher adds the cost of many small frame callbacks.
 */
namespace Ombrel.Dev;

/// <summary>The bare engine: 500 moving colliders, 100 moving triggers among them, and 6,000 objects that step.</summary>
public sealed class EngineBench : IBenchmark
{
    const int CrowdLayer = 1;
    const float FieldRadius = 60;

    public IEnumerable<(string, double)> Measure()
    {
        using var engine = new Runtime(new Platform());
        Scatter(500, () => [Collider.Capsule(1.2f, 4), new Circler()]);
        Scatter(100, () => [Collider.Sphere(3, triggerFor: LayerSet.Of(CrowdLayer)), new Circler()]);
        Scatter(6000, () => [new Watcher()]);

        var cost = FrameCost.Of(engine.Step, frames: 2000);
        return [("engine_ms_mean", cost.Wall.Mean), ("engine_bytes_per_frame", cost.Bytes)];
    }

    static void Scatter(int count, Func<Component[]> parts)
    {
        for (int i = 0; i < count; i++)
        {
            // The factory runs once per object, so each gets components of its own. All share the
            // one layer that the triggers look for.
            var thing = parts().Aggregate(new SceneObject("Thing") { Layer = CrowdLayer }, (all, one) => all.With(one));
            thing.Transform.Position = Dice.Heading() * Dice.Range(5, FieldRadius);
            thing.SetParent(null);
        }
    }

    sealed class Circler : Component
    {
        readonly float degreesPerSecond = Dice.Range(-30f, 30f);

        public int Contacts { get; private set; }

        /// <summary>
        /// Circling the origin keeps each object's distance from it, so the crowd neither drifts
        /// apart nor bunches up during a long run.
        /// </summary>
        protected override void OnFrame() => Transform.Orbit(default, Vector3.UnitY, degreesPerSecond * Clock.Delta);

        protected override void OnOverlapEnter(Collider other) => Contacts++;

        protected override void OnOverlapLeave(Collider other) => Contacts--;
    }

    /// <summary>Does what a gem does all day: looks how far away the hero is.</summary>
    sealed class Watcher : Component
    {
        public float SecondsNear { get; private set; }

        protected override void OnFrame()
        {
            // Squared lengths spare a root: 100 stands for a distance of 10.
            if (Transform.Position.LengthSquared() < 100)
                SecondsNear += Clock.Delta;
        }
    }
}
