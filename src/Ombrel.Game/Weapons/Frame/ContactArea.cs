namespace Ombrel.Game;

/// <summary>
/// Hurts enemies for as long as they stay inside. It only tells each enemy when that begins and ends: the enemy
/// keeps the clock. Crates break as they enter.
/// </summary>
public abstract class ContactArea : AbstractBullet
{
    readonly HashSet<SceneObject> enemyHash = [];
    Action<SceneObject>? spend;

    public void AddEnemy(SceneObject target)
    {
        if (enemyHash.Add(target))
            Seize(target.Get<Enemy>());
    }

    public void SpendEnemy(SceneObject target)
    {
        if (enemyHash.Remove(target))
            Release(target.Get<Enemy>());
    }

    public void ReleaseAll()
    {
        foreach (var target in enemyHash)
            if (target.Exists())
                Release(target.Get<Enemy>());
        enemyHash.Clear();
    }

    /// <summary>Lets everyone go and returns to the pool.</summary>
    public void Vanish()
    {
        ReleaseAll();
        Recycle();
    }

    protected virtual void Seize(Enemy enemy) =>
        enemy.StartContinueHurt(
            Object,
            hitEffect,
            m_Info.attackInterval,
            m_Info.attactPower,
            m_Info.repelCoefficent,
            m_Info.level,
            (int)m_Info.type,
            null
        );

    protected virtual void Release(Enemy enemy) => enemy.EndContinueHurt(Object);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EnemySpawnerMgr.Instance.OnEnemyDieAction, spend ??= SpendEnemy);
    }

    protected override void OnDisable() => ReleaseAll();

    protected override void OnOverlapEnter(Collider other)
    {
        if (EnemyOrBreak(other.Object) is not null)
            AddEnemy(other.Object);
    }

    protected override void OnOverlapLeave(Collider other) => SpendEnemy(other.Object);
}
