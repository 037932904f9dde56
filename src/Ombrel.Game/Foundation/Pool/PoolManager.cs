using System.Diagnostics.CodeAnalysis;

namespace Ombrel.Game;

/// <summary>Lends short-lived objects and takes them back, with one pool for each template name.</summary>
public sealed class PoolManager
{
    /// <summary>Where returned objects wait, far from every camera and collider.</summary>
    public static readonly Vector3 RecyclePoint = new(0, -100000, 0);

    readonly OrderedDictionary<string, PoolSpawn> poolDic = [];
    readonly SceneObject parentTrans = new("Pool") { Persistent = true };

    public PoolManager() => parentTrans.SetParent(null);

    public static PoolManager Instance => Registry.Get<PoolManager>();

    /// <summary>An active copy of the template. It stands wherever it was left: the caller places it.</summary>
    public SceneObject GetObject(Template template, SceneObject? parent = null) =>
        PoolNamed(template.Name).Take(template, parent);

    /// <summary>An active copy at that point; none without a template.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? Place(Template? template, Vector3 position)
    {
        var copy = template is null ? null : GetObject(template);
        copy?.Transform.Position = position;
        return copy;
    }

    /// <summary>Moves the object out of sight now and switches it off a moment later.</summary>
    public void RecycleObject(SceneObject? go)
    {
        if (!go.Exists())
            return;
        go.Transform.Position = RecyclePoint;
        if (go.ActiveInScene)
            (go.Find<PoolTicket>() ?? go.Add<PoolTicket>()).Park();
    }

    /// <summary>Destroys every pooled object, in use or not.</summary>
    public void ResetPool()
    {
        for (int i = poolDic.Count - 1; i >= 0; i--)
            poolDic.GetAt(i).Value.DestroyAll();
        poolDic.Clear();
    }

    PoolSpawn PoolNamed(string name)
    {
        if (poolDic.TryGetValue(name, out var pool))
            return pool;
        pool = new PoolSpawn();
        new SceneObject(name).With(pool).SetParent(parentTrans);
        return poolDic[name] = pool;
    }
}
