namespace Ombrel.Game;

/// <summary>A pool that hurts whoever stands in it, again and again.</summary>
public sealed class EnemyBullet_Poison : EnemyBulletBase
{
    public float radius = 5;
    public float damagePercent = 1;

    /// <summary>Seconds between two hurts.</summary>
    public float interivalTime = 1;

    /// <summary>It is ready to hurt.</summary>
    bool isHurt;
    float curHurtTime;

    public override void InitData(int attPower, Vector3 center, Vector2 bound, Enemy enemy)
    {
        base.InitData(attPower, center, bound, enemy);
        isHurt = true;
    }

    protected override void UpdateBase()
    {
        if (!isHurt)
            isHurt = (curHurtTime += Clock.Delta) >= interivalTime;
        else if (HeroIsWithin(radius))
        {
            (isHurt, curHurtTime) = (false, 0);
            Hurt(factor: damagePercent);
        }
        if (Age >= liftTime)
            BulletDie();
    }
}
