namespace Ombrel.Engine;

/// <summary>
/// The single instances of the current run, one for each type. Every <c>Instance</c> property and every static event
/// or switch goes through here, so a new run starts from nothing.
/// </summary>
public static class Registry
{
    static int slotCount;

    /// <summary>The instance, made on first use. One that is disposable is disposed when the run ends.</summary>
    public static T Get<T>()
        where T : class, new() => Find<T>() ?? Publish(new T());

    /// <inheritdoc cref="Get{T}()"/>
    public static T Get<T>(Func<T> create)
        where T : class => Find<T>() ?? Publish(create());

    /// <summary>The published instance; none before it is published or once its object is destroyed.</summary>
    public static T? Find<T>()
        where T : class
    {
        object? found = Runtime.Current.Slots[Slot<T>.Index];
        return found is Component { IsDestroyed: true } ? null : (T?)found;
    }

    /// <summary>The published instance, for callers that cannot run without it.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    public static T Publish<T>(T instance)
        where T : class
    {
        Runtime.Current.Slots[Slot<T>.Index] = instance;
        return instance;
    }

    public static void Forget<T>()
        where T : class => Runtime.Current.Slots[Slot<T>.Index] = null;

    /// <summary>The one component of its type on an object that outlives scenes, made on first use.</summary>
    public static T Persistent<T>(string objectName)
        where T : Component, new()
    {
        if (Find<T>() is { } found)
            return found;
        var made = Publish(new T());
        new SceneObject(objectName) { Persistent = true }
            .With(made)
            .SetParent(null);
        return made;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}

sealed class RegistrySlots
{
    readonly List<IDisposable> disposables = [];
    object?[] values = new object?[256];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
            if (value is IDisposable disposable && !disposables.Contains(disposable))
                disposables.Add(disposable);
        }
    }

    public void DisposeAll()
    {
        while (disposables.Count > 0)
        {
            var newest = disposables[^1];
            disposables.RemoveAt(disposables.Count - 1);
            Runtime.Guard(newest.Dispose);
        }
    }
}
