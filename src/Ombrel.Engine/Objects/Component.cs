namespace Ombrel.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>. Only the handlers that a type overrides are ever called.</summary>
public abstract partial class Component
{
    List<Routine>? routines;
    List<(ISignal Signal, Delegate Handler)>? subscriptions;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>Once, the first time the object is active in the scene.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the activation has returned and before the first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame steps, routines, tweens and physics.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object has a new parent. Comes to hidden and detached objects too.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>A child came, went, changed its place or was switched. Comes to hidden and detached objects too.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest over the coming frames. They end for good when the
    /// object is deactivated; on a hidden object they do not start.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.ActiveInScene || IsDestroyed)
        {
            Log.Warning($"A routine cannot start on the hidden object {Object}.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        routine.Resume();
        Runtime.Current.Routines.Add(routine);
        return routine;
    }

    public bool HasRoutines => routines is { Count: > 0 };

    public void StopRoutines()
    {
        while (HasRoutines)
            routines![^1].Stop();
    }

    /// <summary>Subscribes until the component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler);
        (subscriptions ??= []).Add((signal, handler));
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    void StopListening()
    {
        if (subscriptions is null)
            return;
        foreach (var (signal, handler) in subscriptions)
            signal.Remove(handler);
        subscriptions.Clear();
    }
}
