/*
 * Keeps a list of plain objects on a persistent component and calls each one's Update from its own
 * frame step.
 */
namespace Ombrel.Game;

public interface IUpdate
{
    void Update();
}

/// <summary>Steps plain objects once a frame, whichever scene is loaded.</summary>
public sealed class UpdateMgr : Component
{
    readonly List<IUpdate> lists = [];

    public static UpdateMgr Instance => Registry.Persistent<UpdateMgr>("UpdataMgr");

    public static void Rigist(IUpdate u) => Instance.lists.Add(u);

    /// <summary>
    /// Looks the host up without creating it, so a late removal does nothing.
    /// </summary>
    public static void Remove(IUpdate u) => Registry.Find<UpdateMgr>()?.lists.Remove(u);

    public static void Purge()
    {
        Registry.Find<UpdateMgr>()?.lists.Clear();
        Registry.Forget<UpdateMgr>();
    }

    protected override void OnFrame()
    {
        // Count is read at each step, so an object added during the pass is updated in the same
        // frame.
        for (int i = 0; i < lists.Count; i++)
            lists[i].Update();
    }

    protected override void OnDestroy() => Purge();
}
