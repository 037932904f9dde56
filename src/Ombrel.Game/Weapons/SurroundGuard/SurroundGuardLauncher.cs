/*
 * Owns the circling guards and spreads them around itself. OnRefresh rebuilds the ring when the
 * level differs from builtLevel, and in either case hands the current info to the guards. The old
 * guards go back to the pool before new ones are spawned.
 */
namespace Ombrel.Game;

/// <summary>Keeps a ring of guards circling the hero, and builds it anew at every level.</summary>
public sealed class SurroundGuardLauncher : PulseLauncher
{
    readonly List<SurroundGuard> surroundGuardS = [];

    /// <summary>The level that the ring was built for.</summary>
    int builtLevel;

    protected override IEnumerable<Component> Pieces => surroundGuardS;

    public override void InitData()
    {
        // Forgets the built level, so a refresh at the same level as before still rebuilds the
        // ring.
        builtLevel = 0;
        base.InitData();
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (builtLevel != curLevel)
            GenerateSurroundGuard();
        foreach (var guard in surroundGuardS)
            guard.m_Info = info;
    }

    void GenerateSurroundGuard()
    {
        builtLevel = curLevel;
        foreach (var old in surroundGuardS)
            PoolManager.Instance.RecycleObject(old.Object);
        surroundGuardS.Clear();

        for (int i = 0; i < info.num; i++)
        {
            // The step is in whole degrees: 3 guards stand at 0, 120 and 240.
            var outward = Rotations.Yaw(360 / info.num * i).Turn(Transform.Forward);
            // Placed at the radius it will keep, because InitData reads its orbit offset from this
            // position.
            var guard = Spawn<SurroundGuard>(Transform.Position + outward * guardLength * info.size);
            guard.Object.SetParent(m_rootTf, keepWorld: true);
            guard.Transform.SetScale(0);
            guard.InitData(info, Player.Instance.Transform, guardLength, i);
            ScaleTo(guard, info.size);
            surroundGuardS.Add(guard);
        }
    }
}
