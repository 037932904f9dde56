/*
 * Marks a lane ahead of the boss for lightWarningTime, then fires one wave and ends the skill.
 * OnStartSkill resets the clock that Step counts up, and Action_LightWave_End fires.
 */
namespace Ombrel.Game;

/// <summary>Gathers light and sends a wave of it at the hero.</summary>
public sealed class LightWaveSkill(Template lightWavePrefab) : BossSkillComponent(Enums.BossSkillType.LightWave)
{
    public override Template Projectile => lightWavePrefab;

    const float WarningLength = 45;

    public float lightWarningTime = 0.5f;
    public float damageMul = 1;

    SceneObject lightWarningGo = null!;
    float curWarningLightTime;

    public override void OnStartSkill()
    {
        curWarningLightTime = 0;
        FaceHero();
        lightWarningGo.Active = true;
        // The clip is fitted to the warning: one of 1.5 seconds would play at speed 3 to fill 0.5.
        Gesture("Slam", m_Enemy.anim.LengthOf("Slam") / lightWarningTime);
        Sound("boss-charge");
    }

    public override void Step()
    {
        if ((curWarningLightTime += Clock.Delta) >= lightWarningTime)
            Action_LightWave_End();
    }

    /// <summary>
    /// The lane has a DieTimer of the same length, so Action_LightWave_End does not hide it.
    /// </summary>
    protected override void OnAttached() =>
        lightWarningGo = Carry(
            Telegraph
                .Lane(BossLightWaveBullet.Width, WarningLength, lightWarningTime)
                .With(new DieTimer { isHide = true, dieTime = lightWarningTime })
        );

    void Action_LightWave_End()
    {
        // The aim is taken afresh here, so the wave can leave the marked lane if the hero has
        // moved.
        var toHero = m_Boss.Hero - Transform.Position;
        var wave = EnemyBulletSpawner.Instance.CreateBullet(lightWavePrefab, Transform.Position, toHero.Yaw());
        // This must come before InitData, which divides by the scale to keep the crest's shape. A
        // hero 20 away gives a z scale of 20, and the floor of 1 keeps the divisor from nearing
        // zero.
        wave.Transform.LocalScale = new(1, 1, MathF.Max(1, toHero.Length()));
        wave.InitData(Power(damageMul), m_Boss.Arena.centerPos, m_Boss.Arena.rectangleVec2, m_Enemy);
        Sound("boss-beam");
        OnEndSkill();
    }
}
