namespace Ombrel.Engine;

partial class SceneObject
{
    bool active = true;
    bool isDying;

    /// <summary>The object's own switch. Wake, enable and disable handlers run before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || isDying)
                return;
            active = value;
            parent?.NotifyChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>The object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends the object and its descendants at once. Touching them afterwards does no harm.</summary>
    public void Destroy()
    {
        if (isDying)
            return;
        isDying = true;
        active = false;
        RefreshActivity();
        DestroyChildren();
        for (int i = 0; i < components.Count; i++)
            components[i].End();
        IsDestroyed = true;
        Detach();
    }

    /// <summary>Destroys the object after that much scaled time, whether or not it stays active.</summary>
    public void DestroyAfter(float seconds) => Tween.Sequence(this).Wait(seconds).Call(Destroy);

    public void DestroyChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--)
            if (i < children.Count)
                children[i].Destroy();
    }

    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        // The whole tree changes state before the first handler runs, and handlers are free to change it again.
        var affected = Runtime.Current.Stepper.Affected;
        int first = affected.Count;
        Spread(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].Reconcile();
        affected.RemoveRange(first, affected.Count - first);
    }

    bool ShouldBeActive => active && parent is { ActiveInScene: true };

    void Spread(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        foreach (var component in components)
        {
            if (!ActiveInScene)
                component.StopRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.Spread(affected);
    }
}
