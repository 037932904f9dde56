namespace Ombrel.Game;

/// <summary>Calls lightning down on random enemies in view.</summary>
public sealed class ThunderLauncher() : VolleyLauncher(fireCombooInterval: 0.15f)
{
    /// <summary>The share by which the view is widened in the search for enemies.</summary>
    const float ViewMargin = 0.5f;

    public override void InitData()
    {
        base.InitData();
        SpwawnerBullet();
    }

    protected override int Shoot()
    {
        var listGo = EnemySpawnerMgr.Instance.GetScreenEnemy(ViewMargin);
        if (listGo.Count == 0)
            return 0;
        Spawn<ThunderBullet>(Dice.Pick(listGo).Transform.Position).InitData(info, Clip);
        return 1;
    }

    protected override void OnFrame() => Fire(Clock.Delta);
}
