/*
 * Lies under a ground mark, then rises, arms itself and waits for a touch or for its time to run
 * out. UpdateBase starts Ripen when Age reaches warningTime, and Ripen paces the rise and the
 * final flashing with its own waits. A hero's touch after arming and the end of the routine both
 * lead to Burst.
 */
namespace Ombrel.Game;

/// <summary>A mine that grows out of the ground, and bursts when it is touched or has ripened.</summary>
public sealed class BossBoomSeedBullet : EnemyBulletBase
{
    const float BuriedDepth = 6;
    const float RiseTime = 1; // seconds

    /// <summary>Seconds of the mark before it sprouts, and of flashing before it bursts.</summary>
    public float warningTime = 1,
        lightingBrforeTime = 2;
    public float boomRadius = 5;
    public Template? boomEffectPrefab;

    SceneObject warningGo = null!,
        boomWarningGo = null!;
    Model modeGo = null!;
    bool isWarning;
    bool isCanBoom;

    public override void InitData(int attPower, Vector3 center, Vector2 bound, Enemy enemy)
    {
        base.InitData(attPower, center, bound, enemy);
        (isWarning, isCanBoom) = (true, false);
        (warningGo.Active, modeGo.Object.Active, boomWarningGo.Active) = (true, false, false);
    }

    protected override void OnAttached() =>
        Object.Holding(
            warningGo = Telegraph.Disc(boomRadius / 2, warningTime),
            boomWarningGo = Telegraph.Disc(boomRadius, lightingBrforeTime),
            Model.Create("boss-seed", out modeGo)
        );

    protected override void UpdateBase()
    {
        // Ripen clears isWarning in its first step, which keeps this test from starting a second
        // routine.
        if (isWarning && Age >= warningTime)
            Run(Ripen());
        // The flash swings between 0 and 0.8, nearly four times a second.
        if (boomWarningGo.Active)
            modeGo.Flash = 0.4f + 0.4f * MathF.Sin(Age * 24);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (IsHero(other) && GameManager.IsPlaying && isCanBoom)
            Burst();
    }

    IEnumerator<Wait> Ripen()
    {
        warningGo.Active = isWarning = false;
        (modeGo.Object.Active, modeGo.Flash) = (true, 0);
        modeGo.Transform.LocalPosition = new(0, -BuriedDepth, 0);
        // The end point is -Height because the object itself hovers at Height, so the model comes
        // to rest at ground level.
        Tween.MoveLocalY(modeGo.Transform, -Height, RiseTime);
        // It arms only when the rise is over, so a hero standing on the mark is not hit as it
        // sprouts.
        Delay.DelayInvoke(this, () => isCanBoom = true, RiseTime, true);
        // liftTime counts from the sprouting, not from the launch, and must exceed
        // lightingBrforeTime. With 7 and 2 it waits 5 seconds, flashes for 2, and bursts 8 seconds
        // after launch if warningTime is 1.
        yield return Wait.Seconds(liftTime - lightingBrforeTime);

        boomWarningGo.Active = true;
        yield return Wait.Seconds(lightingBrforeTime);
        Burst();
    }

    void Burst() => Explode(boomEffectPrefab, boomRadius, isFar: false);
}
