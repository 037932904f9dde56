namespace Ombrel.Game;

/// <summary>Shoots at the nearest enemy or crate. It serves the pistol and the lantern's own spark.</summary>
public sealed class GunLauncher() : VolleyLauncher(fireCombooInterval: 0.125f)
{
    /// <summary>With the five-fold perk, every so many shots one is a big one.</summary>
    const int BigShotEvery = 5;
    const float BigShotScale = 2;

    /// <summary>Shots fly level at this height, so every enemy and crate has to reach it.</summary>
    public const float MuzzleHeight = 2.5f;

    public int attackQueueId = Armoury.AimingQueue;

    readonly SceneObject m_firePos = new("Muzzle") { Transform = { LocalPosition = new(0, MuzzleHeight, 0) } };
    bool isFiveDamagemul;
    int totalShootNum;

    public override void InitData()
    {
        (totalShootNum, isFiveDamagemul) = (1, Bonuses.isGunFiveMul);
        base.InitData();
        Fire(Clock.FixedDelta);
    }

    protected override int Shoot()
    {
        if (Player.Instance.GetCloseInEnemy(attackQueueId) is not { } target)
            return 0;
        var muzzle = m_firePos.Transform.Position;
        bool isBig = totalShootNum % BigShotEvery == 0;
        var bullet = Spawn<Bullet>(muzzle, Transform.Angles.Y);
        bullet.Transform.Face(target.Transform.Position.WithY(muzzle.Y));
        bullet.InitData(info, isBig);
        if (isBig)
            bullet.Transform.SetScale(info.size * BigShotScale);
        PlayClip();
        if (isFiveDamagemul)
            totalShootNum++;
        return 1;
    }

    protected override void OnAttached() => m_firePos.SetParent(Object);

    protected override void OnFixedStep() => Fire(Clock.FixedDelta);
}
