/*
 * Stays where it was placed, shows a disc for waitingTime and then explodes with the same redius,
 * so the mark shows the true reach.
 */
namespace Ombrel.Game;

/// <summary>Lightning that strikes a marked spot.</summary>
public sealed class BossThunderBullet : EnemyBulletBase
{
    public float redius = 10;
    public float waitingTime = 1.5f;
    public Template? boomEffectPrefab;

    protected override void OnAttached() => Object.Holding(Telegraph.Disc(redius, waitingTime));

    protected override void UpdateBase()
    {
        if (Age >= waitingTime)
            Explode(boomEffectPrefab, redius);
    }
}
