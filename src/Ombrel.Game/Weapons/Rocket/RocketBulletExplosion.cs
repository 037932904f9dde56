namespace Ombrel.Game;

/// <summary>A rocket's blast. It strikes once, and then only shows.</summary>
public sealed class RocketBulletExplosion : AbstractBullet
{
    /// <summary>At size 1.</summary>
    public float m_ExplosionRadius = 5;

    public static SceneObject Build(string rocket) =>
        Armoury.PlayedOnce($"{rocket}-blast").Armed(new RocketBulletExplosion(), rocket, hitClip: rocket);

    public void InitData(WeaponSkillInfo info)
    {
        m_Info = info;
        Blast(m_ExplosionRadius * info.size, info.attactPower, fromCentre: false);
        SoundSys.Instance.PlaySoundByType(SoundType.Skill_Rocket);
        PlayClip();
    }
}
