/*
 * Drops a pooled meteorite to the ground with a tween whose end sets off the blast. InitData takes
 * the current position as the start, so the object must be placed before the call. Explode strikes
 * the enemies within the radius, leaves an effect behind and gives the object back for reuse.
 */
namespace Ombrel.Game;

/// <summary>One meteorite of a shower. It falls straight down and explodes.</summary>
public sealed class MeteoriteBullet : AbstractBullet
{
    const float FallTime = 0.5f;

    public static readonly Template Template = new(
        "perk-meteorite",
        () => Model.Create("perk-meteorite").Armed(new MeteoriteBullet(), "perk-meteorite", "blast-fire")
    );

    /// <summary>In percent of the hero's attack.</summary>
    public int attactPower = 200;
    public float repelCoefficent = 6;
    public float m_ExplosionRadius = 5;
    public Template? boomEffect = DieTimer.Effect("perk-meteorite-blast");

    Tween? sq;

    public void InitData()
    {
        // A tween left from an earlier use could otherwise call Explode in the middle of this
        // fall.
        sq?.Kill();
        sq = Tween.Move(Transform, Transform.Position.Flat(), FallTime).Eased(Ease.InSine).WhenDone(Explode);
    }

    void Explode()
    {
        foreach (var found in Physics.InSphere(Transform.Position, m_ExplosionRadius, Targets, colliders))
            if (EnemyOrBreak(found.Object) is { } enemy)
                enemy.EnemyHit(
                    attactPower,
                    enemy.Transform.Position,
                    hitEffect,
                    repelCoefficent,
                    OptionKinds.EvolvedLevel,
                    0,
                    0,
                    null
                );
        boomEffect?.Lend(Transform.Position);
        PlayClip();
        Recycle();
    }
}
