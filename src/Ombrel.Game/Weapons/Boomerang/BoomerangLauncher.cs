namespace Ombrel.Game;

/// <summary>Throws blades that come back; evolved, pairs that spiral away to the left and right.</summary>
public sealed class BoomerangLauncher() : VolleyLauncher(fireCombooInterval: 0.3f)
{
    public override void InitData()
    {
        base.InitData();
        SpwawnerBullet();
    }

    protected override int Shoot()
    {
        if (IsEvolved)
        {
            Spawn<BoomerangBullet_Red>(Transform.Position, -90).InitData(info, Clip);
            Spawn<BoomerangBullet_Red>(Transform.Position, 90).InitData(info, Clip);
        }
        else
            Spawn<BoomerangBullet>(Transform.Position).InitData(info, Clip);
        return 1;
    }

    protected override void OnFrame() => Fire(Clock.Delta);
}
