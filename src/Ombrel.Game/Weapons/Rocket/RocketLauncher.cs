/*
 * Sends one rocket per shot, turned towards the target that is nearest at that moment, with the
 * firing driven by frame time.
 */
namespace Ombrel.Game;

/// <summary>Sends rockets at the nearest enemy or crate.</summary>
public sealed class RocketLauncher() : VolleyLauncher(fireCombooInterval: 0.3f)
{
    public int attackQueueId = Armoury.AimingQueue;

    public override void InitData()
    {
        base.InitData();
        SpwawnerBullet();
    }

    protected override int Shoot()
    {
        // Without a target no rocket is spawned, and the count returned is 0.
        if (Player.Instance.GetCloseInEnemy(attackQueueId) is not { } target)
            return 0;
        Spawn<RocketBullet>(Transform.Position, (target.Transform.Position - Transform.Position).Yaw()).InitData(info);
        return 1;
    }

    protected override void OnFrame() => Fire(Clock.Delta);
}
