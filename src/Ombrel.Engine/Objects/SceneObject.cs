namespace Ombrel.Engine;

/// <summary>
/// A node of the scene: a name, a <see cref="Transform"/>, components and children. A new object is detached, so a
/// whole tree can be built and wired in peace; its components wake when <see cref="SetParent"/> puts it in the scene.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Set on a top-level object that is to outlive its scene.</summary>
    public bool Persistent { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds the component, which wakes and is enabled at once if the object is active in the scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds the component and gives the object, for building trees in one expression.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <inheritdoc cref="With(Component)"/>
    public SceneObject With<T>(T component, out T added)
        where T : Component => With(added = component);

    /// <summary>Hands the object to a field in the middle of a building expression.</summary>
    public SceneObject As(out SceneObject self) => self = this;

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    /// <summary>Switches the object off, for building trees in one expression.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>The first component of that type, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of that type, which the object must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this object or one of its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of that type on this object or a descendant, hidden ones included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every component of that type on this object and its descendants, hidden ones included.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The path from the top of the scene.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal List<Component> ComponentList => components;

    internal void Drop(Component component) => components.Remove(component);
}
