namespace Ombrel.Game;

/// <summary>Anything that an enemy fires or leaves behind to hurt the hero.</summary>
public abstract class EnemyBulletBase : Component
{
    /// <summary>The height at which a boss's projectiles are placed.</summary>
    public const float Height = 1.5f;

    /// <summary>Units per second, for the kinds that move.</summary>
    public float speed = 20;

    /// <summary>Seconds of life, for the kinds that count them.</summary>
    public float liftTime = 10;

    /// <summary>The hero's guards destroy it on contact.</summary>
    public bool isDestroyed;

    /// <summary>The daily modifier that strengthens enemy shots applies to it.</summary>
    public bool isCanFiveHurt = true;

    /// <summary>The boss arena's centre, width and depth; zero when an ordinary enemy fired.</summary>
    protected Vector3 m_Center;
    protected Vector2 m_Bound;
    protected Enemy m_Enemy = null!;

    public int attackPower { get; private set; } = 1;

    public bool isDie { get; private set; }

    /// <summary>Seconds that it has lived while the fight played.</summary>
    protected float Age { get; private set; }

    /// <summary>Brings it to life where its creator has placed it.</summary>
    public virtual void InitData(int attPower, Vector3 center, Vector2 bound, Enemy enemy)
    {
        attackPower = isCanFiveHurt ? attPower * Player.Instance.enemyBullletHurtMul : attPower;
        (m_Center, m_Bound, m_Enemy, isDie, Age) = (center, bound, enemy, false, 0);
    }

    public void BulletDie()
    {
        if (isDie)
            return;
        EnemyBulletSpawner.Instance.RemoveBullet(Object);
        isDie = true;
        StopRoutines();
    }

    protected static bool IsHero(Collider other) => other.Object.Layer == Layer.Player;

    /// <summary>One frame of its life.</summary>
    protected virtual void UpdateBase() { }

    protected sealed override void OnFrame()
    {
        if (isDie || !GameManager.IsPlaying)
            return;
        Age += Clock.Delta;
        UpdateBase();
    }

    protected bool HeroIsWithin(float radius) =>
        Vector3.DistanceSquared(Transform.Position, Player.Instance.Transform.Position) <= radius * radius;

    protected void Hurt(bool isFar = true, float factor = 1) =>
        Player.Instance.CutHp(Maths.Round(factor * attackPower), m_Enemy, isFar);

    /// <summary>Hurts and ends if what it has touched is the hero.</summary>
    protected void Strike(Collider touched)
    {
        if (!IsHero(touched))
            return;
        Hurt();
        BulletDie();
    }

    /// <summary>Shows the effect, hurts the hero if it stands within the radius, and ends.</summary>
    protected void Explode(Template? effect, float radius, bool isFar = true, float factor = 1)
    {
        PoolManager.Instance.Place(effect, Transform.Position.Flat());
        if (HeroIsWithin(radius))
            Hurt(isFar, factor);
        BulletDie();
    }
}
