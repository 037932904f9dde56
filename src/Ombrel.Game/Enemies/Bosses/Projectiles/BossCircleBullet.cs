/*
 * Flies as a LobbedBullet and, by isPoison, either explodes on landing or opens a pool. While the
 * pool shows, UpdateBase calls PoisonHurt on each frame that finds the hero within redius, and a
 * delayed BulletDie ends it after poisonTime.
 */
namespace Ombrel.Game;

/// <summary>A thrown shell that hits once, or leaves a pool of poison.</summary>
public sealed class BossCircleBullet(string model) : LobbedBullet(model)
{
    public bool isPoison;
    public float poisonTime = 2;

    SceneObject poisonGo = null!;

    public override void InitData(Transform _bossTrans)
    {
        base.InitData(_bossTrans);
        // A reused shell would otherwise start with the pool of its last landing still open.
        poisonGo.Active = false;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Object.Holding(poisonGo = EnemyProjectiles.Sized("foe-poison", redius, -Height).Hidden());
    }

    protected override void UpdateBase()
    {
        if (poisonGo.Active && HeroIsWithin(redius))
            Player.Instance.PoisonHurt(attackPower, m_Enemy, true);
        base.UpdateBase();
    }

    protected override void Land()
    {
        if (!isPoison)
        {
            Explode(boomEffectGo, redius);
            return;
        }
        poisonGo.Active = true;
        Delay.DelayInvoke(this, BulletDie, poisonTime, true);
    }
}
