namespace Ombrel.Game;

/// <summary>A bolt of lightning. It strikes once, and then only shows.</summary>
public sealed class ThunderBullet : AbstractBullet
{
    /// <summary>At size 1.</summary>
    public float m_ExplosionRadius = 5;

    public static SceneObject Build(string model) => Armoury.PlayedOnce(model).Armed(new ThunderBullet(), model);

    public void InitData(WeaponSkillInfo info, SoundClip? clip)
    {
        m_Info = info;
        Blast(m_ExplosionRadius * info.size, info.attactPower, fromCentre: false);
        SoundSys.Instance.PlayerSoundEffect(clip);
        PlayClip();
    }
}
