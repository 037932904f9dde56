namespace Ombrel.Game;

/// <summary>Lies where an enemy died and goes off when its life is over.</summary>
public sealed class EnemyBullet_Explsion : EnemyBulletBase
{
    public float radius = 5;
    public float damagePercent = 1;
    public Template? effect;

    protected override void UpdateBase()
    {
        if (Age >= liftTime)
            Explode(effect, radius, factor: damagePercent);
    }
}
