/*
 * Each tornado is paired with a marker that turns round the hero, and damps its own position
 * towards that marker. On a refresh the pairs are rebuilt if info.num no longer matches their
 * number, and then each pair takes the current info, so a change of size or speed alone leaves the
 * flying tornadoes in place.
 */
namespace Ombrel.Game;

/// <summary>Keeps tornadoes trailing markers that circle the hero. They are made anew only when their count changes.</summary>
public sealed class TornadoLauncher : PulseLauncher
{
    public Template rotatePosPrefab = new(
        "weapon-tornado-marker",
        () => new SceneObject("Marker").With(new RotatePosition())
    );

    readonly List<TornadoItem> tornadoList = [];

    sealed record TornadoItem(RotatePosition target, Tornado tornadoGo);

    protected override IEnumerable<Component> Pieces => tornadoList.Select(item => item.tornadoGo);

    public override void InitData()
    {
        // Emptied without recycling anything, so that the next refresh finds a count that differs
        // from a nonzero info.num and builds new pairs.
        tornadoList.Clear();
        base.InitData();
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (tornadoList.Count != info.num)
            GenerateTornado();
        foreach (var (marker, tornado) in tornadoList)
        {
            tornado.RefreshInfo(info);
            marker.Refresh(info);
        }
    }

    void GenerateTornado()
    {
        foreach (var (marker, tornado) in tornadoList)
        {
            PoolManager.Instance.RecycleObject(marker.Object);
            tornado.Vanish();
        }
        tornadoList.Clear();

        var start = Transform.Position + Vector3.UnitZ * guardLength * info.size;
        for (int i = 0; i < info.num; i++)
        {
            var marker = Spawn<RotatePosition>(start, template: rotatePosPrefab);
            marker.Object.SetParent(m_rootTf, keepWorld: true);
            // The marker multiplies guardLength by info.size itself: 3 at size 1.5 circles at 4.5.
            // It takes its first direction from where it stands, so it must already be at the
            // start point.
            marker.InitData(info, Player.Instance.Transform, guardLength, i);

            var tornado = Spawn<Tornado>(start);
            tornado.Transform.SetScale(0);
            tornado.InitData(info, marker.Transform);
            ScaleTo(tornado, info.size);
            tornadoList.Add(new(marker, tornado));
        }
    }
}
