namespace Ombrel.Game;

/// <summary>The aura, which hurts and slows the enemies in it.</summary>
public sealed class Region : ContactArea
{
    /// <summary>Speed factor of the enemies inside.</summary>
    public float speedDownF = 0.5f;

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(8).With(new LockedEulerAngle()).Armed(new Region(), model);

    public void SetInfo(WeaponSkillInfo info)
    {
        m_Info = info;
        Transform.SetScale(info.size);
    }

    protected override void Seize(Enemy enemy) =>
        enemy.StartRegionHurt(
            hitEffect,
            m_Info.cd,
            m_Info.attactPower,
            m_Info.repelCoefficent,
            m_Info.level,
            speedDownF
        );

    protected override void Release(Enemy enemy) => enemy.EndRegionHurt();
}
