namespace Ombrel.Engine;

partial class SceneObject
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;
    bool isSceneRoot;

    /// <summary>None for a top-level or a detached object.</summary>
    public SceneObject? Parent => parent is { isSceneRoot: false } ? parent : null;

    /// <summary>In draw and layout order. The list is live: walk a copy when destroying or moving children.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's place among its siblings.</summary>
    public int Order
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.NotifyChildrenChanged();
        }
    }

    public void BringToFront() => Order = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="newParent"/>, or with none a top-level object.</summary>
    /// <param name="keepWorld">Stay in place in the world instead of keeping the local position, turn and scale.</param>
    public void SetParent(SceneObject? newParent, bool keepWorld = false)
    {
        newParent ??= Scene.Root;
        if (newParent == parent || isDying)
            return;
        if (newParent.isDying)
        {
            Destroy();
            return;
        }
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var world = keepWorld ? Transform.Pose : default;
        Detach();
        parent = newParent;
        newParent.children.Add(this);
        Transform.Invalidate();
        for (int i = 0; i < components.Count; i++)
            components[i].OnReparented();
        if (keepWorld)
            Transform.Pose = world;
        newParent.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Appends the children and gives this object, for building trees in one expression.</summary>
    public SceneObject Holding(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all its descendants, parents before children, hidden ones included.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The first descendant of that name.</summary>
    public SceneObject? Descendant(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    internal static SceneObject NewSceneRoot() => new("") { isSceneRoot = true, ActiveInScene = true };

    internal List<SceneObject> ChildList => children;

    void Detach()
    {
        if (parent is null)
            return;
        parent.children.RemoveAt(parent.children.LastIndexOf(this));
        parent.NotifyChildrenChanged();
        parent = null;
    }

    void NotifyChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }
}
