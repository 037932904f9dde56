/*
 * Waits where it was dropped until its lifetime runs out or an overlap is reported, and both lead
 * to Explode. That deals the area damage, shows the blast, lends out small seeds if the weapon was
 * evolved at InitData, and recycles the mine. Radius, effect and seeds all scale with info.size,
 * so at size 1.5 a radius of 10 reaches 15.
 */
namespace Ombrel.Game;

/// <summary>A mine that goes off at a touch or when its time is up. An evolved one scatters a ring of small seeds.</summary>
public sealed class BurstSeed : AbstractBullet
{
    /// <summary>At size 1.</summary>
    public float m_ExplosionRadius = 10;
    public Template? explosionParticles;
    public int boomNum = 6;
    public Template boomPrefab = SmallSeed.Template;

    SoundClip? m_clip;
    bool scatters;
    float lifeTime;

    public static SceneObject Build(string model) =>
        Model
            .Create(model)
            .Reaching(2.2f)
            .Armed(new BurstSeed { explosionParticles = DieTimer.Effect($"{model}-blast") }, model);

    public void InitData(WeaponSkillInfo info, SoundClip? clip)
    {
        (m_Info, m_clip, lifeTime) = (info, clip, info.duration);
        scatters = IsEvolved;
    }

    protected override void Play(float delta)
    {
        if ((lifeTime -= delta) <= 0)
            Explode();
    }

    protected override void OnOverlapStay(Collider other) => Explode();

    void Explode()
    {
        Blast(m_ExplosionRadius * m_Info.size, m_Info.attactPower, fromCentre: true);
        explosionParticles?.Lend(Transform.Position, scale: m_Info.size);
        // Spreads the seeds evenly by yaw, since each hops along its own forward: six leave at 0,
        // 60, 120, 180, 240 and 300 degrees. An unevolved mine fails the condition at once.
        for (int i = 0; scatters && i < boomNum; i++)
            boomPrefab.Lend(Transform.Position, i * 360f / boomNum, m_Info.size).Get<SmallSeed>().InitData(m_Info);
        SoundSys.Instance.PlayerSoundEffect(m_clip);
        Recycle();
        PlayClip();
    }
}
