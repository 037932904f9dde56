namespace Ombrel.Game;

// What the weapons aim at: enemies and supply boxes within the radius of a queue.
partial class Player
{
    /// <summary>A weapon names its queue by index: 0 for aiming, 1 for what is close, 2 for nearly all that can be seen.</summary>
    public readonly List<AttackQueue> m_AttackQueues = [new(40), new(32), new(60)];

    readonly List<SceneObject> distanceEnemyList = [];

    public sealed record AttackQueue(float m_attackRadius)
    {
        public readonly List<SceneObject> list = [];
    }

    /// <summary>The nearest target.</summary>
    public SceneObject? GetCloseInEnemy(int queueId)
    {
        var targets = UpdateAttackQueues(queueId);
        var (nearest, least) = ((SceneObject?)null, float.MaxValue);
        for (var i = 0; i < targets.Count; i++)
            if (SquaredDistanceTo(targets[i]) is var distance && distance < least)
                (nearest, least) = (targets[i], distance);
        return nearest;
    }

    /// <summary>Any target.</summary>
    public SceneObject? GetEnyoneEnemy(int queueId) => AnyOf(UpdateAttackQueues(queueId));

    /// <summary>Any target that is from X to Y away.</summary>
    public SceneObject? GetDistanceEnemy(Vector2 distance, int queueId)
    {
        var targets = UpdateAttackQueues(queueId);
        var band = distance * distance;
        distanceEnemyList.Clear();
        for (var i = 0; i < targets.Count; i++)
            if (SquaredDistanceTo(targets[i]) is var away && away >= band.X && away <= band.Y)
                distanceEnemyList.Add(targets[i]);
        return AnyOf(distanceEnemyList);
    }

    IReadOnlyList<SceneObject> UpdateAttackQueues(int queueId)
    {
        if (queueId >= m_AttackQueues.Count)
            return [];
        var queue = m_AttackQueues[queueId];
        queue.list.Clear();
        queue.list.AddRange(Director.GetRadiusEnemyList(Transform.Position, queue.m_attackRadius));
        queue.list.AddRange(SupplyBoxSpawner.Instance.GetRadiusBoxList(Transform.Position, queue.m_attackRadius));
        return queue.list;
    }

    float SquaredDistanceTo(SceneObject target) =>
        Vector3.DistanceSquared(target.Transform.Position, Transform.Position);

    static SceneObject? AnyOf(IReadOnlyList<SceneObject> targets) => targets.Count == 0 ? null : Dice.Pick(targets);
}
