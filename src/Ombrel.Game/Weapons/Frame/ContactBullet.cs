namespace Ombrel.Game;

/// <summary>Hits what it runs into, each target at most once in the weapon's attack interval.</summary>
public abstract class ContactBullet : AbstractBullet
{
    protected virtual bool IsSpent => false;

    protected virtual void Hit(Enemy enemy) => Strike(enemy, m_Info.attactPower);

    /// <summary>Runs after a counted hit on an enemy or a crate, before its sound.</summary>
    protected virtual void AfterStrike() { }

    /// <param name="enemy">None when a crate was hit.</param>
    protected virtual void AfterHit(Enemy? enemy) { }

    protected override void OnOverlapEnter(Collider other)
    {
        var target = other.Object;
        if (IsSpent || !Targets.Has(target.Layer) || target.Find<Enemy>() is { IsDead: true })
            return;
        if (CheckEnemy(target, m_Info.attackInterval))
            return;
        var enemy = EnemyOrBreak(target);
        if (enemy is not null)
            Hit(enemy);
        AfterStrike();
        PlayClip();
        AfterHit(enemy);
    }
}
