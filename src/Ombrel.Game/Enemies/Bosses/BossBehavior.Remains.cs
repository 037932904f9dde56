namespace Ombrel.Game;

// What a boss leaves behind: a trail while it lives, and smaller copies when it dies.
partial class BossBehavior
{
    /// <summary>How far from the dead boss, and at least from the arena's edges, its copies appear.</summary>
    const float CopyDistance = 10,
        CopyMargin = 5;

    public bool isDivide;

    /// <summary>The generation that splits no further.</summary>
    public int divideTime = 5;
    public int divideNumber = 2;

    public bool isTrail;
    public float trailKeepTime = 4;
    public float trailRadius = 3;

    /// <summary>Factor on the boss's attack power.</summary>
    public float trailDamageRadio = 1;

    /// <summary>Shown at each point of the trail. It hides itself.</summary>
    public Template? trailEffect;

    readonly Queue<TrailPoint> trailPoints = [];
    float trailClock;
    float curTrailTime;

    /// <param name="time">When it dries up, by the trail's clock.</param>
    readonly record struct TrailPoint(Vector3 pos, float time);

    public IEnumerable<Vector3> Trail => trailPoints.Select(point => point.pos);

    public int curDivideTimes { get; private set; }

    /// <summary>Each generation is half the size of the one before.</summary>
    public void SetCurDivideNum(int times)
    {
        curDivideTimes = times;
        float size = 1f / (1 << times);
        Transform.SetScale(size);
        m_Enemy.SetNormalSize(size);
    }

    /// <summary>Runs before the dead boss is taken off the count, so the boss phase lasts until the last copy.</summary>
    void OnDie()
    {
        skillAttackEffect?.Active = false;
        Skill?.Abandon();
        if (!isDivide || curDivideTimes >= divideTime)
            return;
        curDivideTimes++;
        for (int i = 0; i < divideNumber; i++)
        {
            var direction = Rotations.Yaw(360f / divideNumber * i).Turn(Transform.Forward);
            var spot = Arena.Inside(Transform.Position + direction * CopyDistance, CopyMargin);
            EnemySpawnerMgr.Instance.SpawnBoss(m_Enemy.m_EnemyId, spot, curDivideTimes);
        }
    }

    void UpdateTrail()
    {
        trailClock += Clock.Delta;
        if ((curTrailTime += Clock.Delta) >= 2 * trailRadius / m_runSpeed)
        {
            curTrailTime = 0;
            trailPoints.Enqueue(new(Transform.Position, trailClock + trailKeepTime));
            PoolManager.Instance.Place(trailEffect, Transform.Position);
        }
        while (trailPoints.TryPeek(out var oldest) && oldest.time <= trailClock)
            trailPoints.Dequeue();

        var hero = Player.Instance;
        foreach (var point in trailPoints)
        {
            if (Vector3.DistanceSquared(point.pos, hero.Transform.Position) > trailRadius * trailRadius)
                continue;
            hero.PoisonHurt(Maths.Round(trailDamageRadio * m_Enemy.attackPower), m_Enemy, false);
            break;
        }
    }
}
