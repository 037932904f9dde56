namespace Ombrel.Engine;

/// <summary>
/// A recipe for objects. Each copy is built afresh, so its fields point into itself, and is complete before it wakes.
/// A recipe that ends in <see cref="SceneObject.Hidden"/> gives copies that take calls before they wake.
/// </summary>
public class Template(string name, Func<SceneObject> build)
{
    /// <summary>The name of every copy.</summary>
    public string Name { get; } = name;

    /// <summary>A copy that is not in the scene yet.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>A copy under the parent, or with none at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Like <see cref="Create(SceneObject?)"/>, giving the copy's component of that type.</summary>
    public T Create<T>(SceneObject? parent = null)
        where T : class => Create(parent).Get<T>();
}
