namespace Ombrel.Game;

/// <summary>Ploughs through a few targets and explodes on the next, or where its time runs out.</summary>
public sealed class RocketBullet(Template explosionParticles) : AbstractBullet
{
    /// <summary>Contacts left before the one that sets it off.</summary>
    int penerateNumber;
    float timeCount;

    public static SceneObject Build(string model) =>
        Model
            .Create(model)
            .Reaching(1.2f)
            .Armed(
                new RocketBullet(new($"{model}-blast", () => RocketBulletExplosion.Build(model))),
                model,
                "hit-soft"
            );

    public void InitData(WeaponSkillInfo info) => (m_Info, penerateNumber, timeCount) = (info, info.penetrate, 0);

    protected override void Play(float delta)
    {
        Advance(m_Info.speed * delta);
        if ((timeCount += delta) >= m_Info.duration)
            Explosion();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (--penerateNumber < 0)
        {
            Explosion();
            return;
        }
        if (other.Object.Find<Enemy>() is { IsDead: true })
            return; // the contact is spent all the same
        if (EnemyOrBreak(other.Object) is { } enemy)
            Strike(enemy, m_Info.attactPower);
        PlayClip();
    }

    void Explosion()
    {
        explosionParticles.Lend(Transform.Position, scale: m_Info.size).Get<RocketBulletExplosion>().InitData(m_Info);
        Recycle();
    }
}
