namespace Ombrel.Engine;

partial class Component
{
    bool enabled = true;
    bool hasWoken;
    bool hasStarted;
    bool isEnding;

    internal Traits Traits;

    /// <summary>Where the component stands in each of the stepper's lists while it runs.</summary>
    internal StepPlaces Places;

    /// <summary>The component's own switch. Switching it off stops its steps but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Reconcile();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the component off its object and ends it.</summary>
    public void Remove()
    {
        End();
        Object.Drop(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Object}.");
        Object = owner;
        Transform = owner.Transform;
        Traits = ComponentTraits.Of(GetType());
        IsDestroyed = owner.IsDestroyed;
        OnAttached();
    }

    /// <summary>The component was put on its object, which may still be detached. The place to build children.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Runs whichever handlers bring the component in line with its own and its object's state.</summary>
    internal void Reconcile()
    {
        if (!hasWoken && Object.ActiveInScene && !isEnding)
        {
            hasWoken = true;
            Call(static self => self.OnWake());
        }

        bool shouldRun = enabled && Object.ActiveInScene && !isEnding;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        var stepper = Runtime.Current.Stepper;
        if (shouldRun)
        {
            stepper.Enlist(this, needsStart: !hasStarted);
            Call(static self => self.OnEnable());
        }
        else
        {
            stepper.Discharge(this);
            StopListening();
            Call(static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Call(static self => self.OnStart());
    }

    internal void Step(Traits step)
    {
        if (step == Traits.Frame)
            OnFrame();
        else if (step == Traits.LateFrame)
            OnLateFrame();
        else
            OnFixedStep();
    }

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        Reconcile();
        if (hasWoken)
            Call(static self => self.OnDestroy());
        StopRoutines();
        StopListening();
        IsDestroyed = true;
    }

    void Call(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception fault)
        {
            Runtime.Report(fault);
        }
    }
}
