namespace Ombrel.Game;

/// <summary>Throws crosses where the hero faces, one after another; evolved, a whole ring at once.</summary>
public sealed class CrossLauncher() : VolleyLauncher(fireCombooInterval: 0.15f)
{
    bool isFireTrail;

    /// <summary>The hero's facing when the volley began.</summary>
    Vector3 spawnerDir;

    public override void InitData()
    {
        isFireTrail = Bonuses.isCrossTrail;
        base.InitData();
        SpwawnerBullet();
    }

    public override void SpwawnerBullet()
    {
        base.SpwawnerBullet();
        spawnerDir = Player.Instance.Transform.Forward;
    }

    protected override int Shoot()
    {
        int count = IsEvolved ? info.num : 1;
        float firstYaw = (IsEvolved ? spawnerDir : Player.Instance.Transform.Forward).Yaw();
        for (int i = 0; i < count; i++)
            Spawn<Bullet_Cross>(Transform.Position, firstYaw + 360f * i / count).InitData(info, isFireTrail);
        PlayClip();
        return count;
    }

    protected override void OnFixedStep() => Fire(Clock.FixedDelta);
}
