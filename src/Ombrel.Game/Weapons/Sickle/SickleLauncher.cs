namespace Ombrel.Game;

/// <summary>Throws a star of sickles about the hero's heading; evolved, one by one in a sweep all round.</summary>
public sealed class SickleLauncher() : VolleyLauncher(fireCombooInterval: 0.1f)
{
    /// <summary>With the growing-damage entry, the damage factor at the end of a flight.</summary>
    const float GrownDamage = 1.3f;

    /// <summary>With the big-sickle entry, one comes after so many others.</summary>
    const int BigSickleEvery = 20;

    // Degrees to the right of the heading. Sickles beyond the last repeat it.
    static readonly float[] Star = [0, 180, -90, 90, -45, 45, -135, 135];
    static readonly float[] Sweep = [0, 45, 90, 135, 180, -135, -90, -45];

    public Template bigBullet = new("weapon-sickle-big", Sickle.BuildBig);

    bool isSickleDamageUp;
    bool isCreateBigSickle;

    /// <summary>The hero's heading when the volley began.</summary>
    float dirAngle;
    int sickleNum;

    public override void InitData()
    {
        isSickleDamageUp = Player.Instance.Entry_SickleDamageUp();
        isCreateBigSickle = Player.Instance.Entry_BigDesthSickle();
        sickleNum = 0;
        base.InitData();
        SpwawnerBullet();
    }

    public override void SpwawnerBullet()
    {
        base.SpwawnerBullet();
        dirAngle = Player.Instance.Transform.Angles.Y;
    }

    protected override int Shoot()
    {
        var (offsets, count) = IsEvolved ? (Sweep, 1) : (Star, info.num);
        for (int i = 0; i < count; i++)
            CreateBullet(dirAngle + offsets[Math.Min(fireCombooTime + i, offsets.Length - 1)]);
        PlayClip();
        return count;
    }

    protected override void OnFixedStep() => Fire(Clock.FixedDelta);

    void CreateBullet(float bulletDirAngle)
    {
        Spawn<Sickle>(Transform.Position, bulletDirAngle).InitData(info, isSickleDamageUp ? GrownDamage : 1);
        Player.Instance.Entry_DeathPossession();
        UpdateBigSickle();
    }

    void UpdateBigSickle()
    {
        if (!isCreateBigSickle || ++sickleNum < BigSickleEvery)
            return;
        sickleNum = 0;
        Spawn<Sickle>(Transform.Position, Player.Instance.Transform.Angles.Y, bigBullet).InitData(info, 1);
    }
}
