/*
 * Keeps the grid up to date lazily: NoteMoved queues a collider, and CatchUp measures and files
 * the queued ones before a search. Near searches by bounds, and Touching narrows that to exact
 * shapes. The constructor hooks Step into the physics phase, where bodies move before triggers are
 * compared with what they touch.
 */
namespace Ombrel.Engine;

/// <summary>The run's colliders and bodies. Once a frame it moves the bodies and then raises all contacts.</summary>
sealed class PhysicsWorld
{
    /// <summary>Whatever is moved below this height has been put away, and touches nothing.</summary>
    const float ParkedBelow = -50000;

    readonly ColliderGrid grid = new();
    readonly ContactReporter reporter = new();
    readonly List<Collider> moved = [];
    readonly List<Collider> triggers = [];
    readonly List<Collider> scratch = [];

    public readonly List<Body> Bodies = [];
    public readonly Dictionary<string, int> LayerNames = [];

    public PhysicsWorld() => Runtime.Current.At(Phase.Physics).Add(Step);

    public static bool IsInPlay(Collider collider) => collider.IsRunning && collider.Transform.Position.Y > ParkedBelow;

    public void Add(Collider collider)
    {
        // Only triggers have contacts. IsListed keeps one that is switched off and on between two
        // steps from being listed twice.
        if (collider.Contacts is not { IsListed: false } contacts)
            return;
        contacts.IsListed = true;
        triggers.Add(collider);
    }

    public void NoteMoved(Collider collider)
    {
        if (!collider.HasMoved)
            moved.Add(collider);
        collider.HasMoved = true;
    }

    /// <summary>Fills the list with the colliders of those layers whose bounds touch the given ones, as they stand now.</summary>
    public void Near(Vector3 min, Vector3 max, LayerSet layers, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        grid.Gather(min, max, layers, found);
    }

    public void Touching(in Shape shape, LayerSet layers, List<Collider> found, Collider? except = null)
    {
        Near(shape.Min, shape.Max, layers, found);
        int kept = 0;
        // Leaves out every collider on the excepted one's object, not just that one.
        for (int i = 0; i < found.Count; i++)
            if (found[i].Object != except?.Object && shape.Touches(found[i].Shape))
                found[kept++] = found[i];
        found.RemoveRange(kept, found.Count - kept);
    }

    void CatchUp()
    {
        if (moved.Count == 0)
            return;
        foreach (var collider in moved)
        {
            collider.HasMoved = false;
            // Measuring reads the pose, which lets the transform raise Moved again. Out of play,
            // the default shape has Min equal to Max, so it counts as empty and leaves the grid.
            collider.Shape = IsInPlay(collider) ? collider.Measure() : default;
            if (collider.Shape.IsEmpty)
                grid.Take(collider);
            else
                grid.Put(collider);
        }
        moved.Clear();
    }

    void Step()
    {
        float delta = Clock.Delta;
        foreach (var body in Bodies)
            body.Step(this, reporter, delta);

        // The loop reads each trigger's presence and shape before its search, so both must be
        // current by then.
        CatchUp();
        foreach (var trigger in triggers)
        {
            scratch.Clear();
            if (trigger.IsPresent)
                Touching(trigger.Shape, trigger.Senses, scratch, except: trigger);
            reporter.Update(trigger, trigger.Contacts!, scratch, isBump: false, onlyLeaves: delta == 0);
        }
        // Stopped triggers go only after an update with nothing touching has noted their leaves.
        // Clearing IsListed lets Add take them back.
        triggers.RemoveAll(trigger => !(trigger.Contacts!.IsListed = trigger.IsRunning));
        reporter.Deliver();
    }
}
