namespace Ombrel.Game;

partial class Player
{
    const float KnockBackTime = 0.1f; // seconds

    /// <summary>The walk up to a boss covers this many times the distance to be kept in a second.</summary>
    const float ApproachPace = 0.66f;
    const float CameraApproachTime = 1.5f; // seconds

    /// <summary>Where the stick pointed in the last frame; of length 1, or zero.</summary>
    public Vector2 direction;

    // A walker stands still in every frame in which it is not steered: when dead, in a story, after the result.
    readonly Body body = new() { IsWalker = true, StoppedBy = LayerSet.Of(Layer.Wall) };
    readonly List<BeVortexArray> beVortexList = [];
    Vector3 beAttackVelocity;
    float curBeAttackTime;

    /// <param name="speed">Units a second.</param>
    readonly record struct BeVortexArray(Transform target, float speed);

    /// <summary>Shoves the hero for a moment.</summary>
    public void BeAttackByEnemy(Vector3 dir) => (beAttackVelocity, curBeAttackTime) = (dir.Flat(), 0);

    public void StartBeVortex(Transform trans, float speed)
    {
        if (!beVortexList.Exists(vortex => vortex.target == trans))
            beVortexList.Add(new(trans, speed));
    }

    public void EndBeVortex(Transform trans) => beVortexList.RemoveAll(vortex => vortex.target == trans);

    /// <summary>Walks, in real time, to that distance from a boss, while the camera closes in on the two.</summary>
    public void MoveToBossAround(Vector3 centerPos, Action? cb, float distance)
    {
        var start = Transform.Position;
        var target = (centerPos + (start - centerPos).Normalized() * distance).WithY(start.Y);
        Transform.Face(target);
        CrossAnimation(Enums.AnimationClipType.Walk);
        Tween
            .Move(Transform, target, Vector3.Distance(start, target) / (distance * ApproachPace))
            .InRealTime()
            .WhenDone(Arrive);
        flamesGo.Active = false;
        PlayWindow.Instance.AnimationPlay(false);
        CameraFollow.Instance.MoveToBossAround(
            (target + centerPos) / 2,
            CameraApproachTime,
            InIntro(target, centerPos)
        );

        void Arrive()
        {
            cb?.Invoke();
            Transform.Face(centerPos.WithY(start.Y));
            CrossAnimation(Enums.AnimationClipType.Idle);
        }
    }

    /// <summary>The corners of the hero where it will stand, and of the bosses about the centre, which the intro shows whole.</summary>
    static List<Vector3> InIntro(Vector3 target, Vector3 centerPos)
    {
        List<Vector3> points = [];
        void Around(Vector3 foot, float radius, float tall)
        {
            foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                points.AddRange(foot + side * radius, foot + side * radius + Vector3.UnitY * tall);
        }
        Around(target, BodyHeight / 2, BodyHeight);
        foreach (var enemy in EnemySpawnerMgr.Instance.m_enemyList)
            if (
                enemy.Object.Find<BossBehavior>() is not null
                && enemy.Object.AllBelow<Model>().FirstOrDefault() is { } model
            )
            {
                var (low, high) = (model.Asset.Min, model.Asset.Max);
                var reach = MathF.Max(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z));
                Around(
                    enemy.Transform.Position,
                    reach * model.Transform.WorldScale.X,
                    high.Y * model.Transform.WorldScale.Y
                );
            }
        if (points.Count == 8)
            Around(centerPos, BodyHeight, 2 * BodyHeight);
        return points;
    }

    void ResetMovement()
    {
        Transform.Position = beAttackVelocity = Vector3.Zero;
        Transform.Rotation = Rotations.Yaw(180); // facing the player
        direction = Vector2.Zero;
        beVortexList.Clear();
    }

    void MoveUpdate()
    {
        direction = Joystick.Instance.direction;
        var heading = new Vector3(direction.X, 0, direction.Y);
        if (heading != Vector3.Zero)
            Transform.Forward = heading;
        body.Velocity = heading * m_Struct.GetMoveSpeed() + beAttackVelocity;
        PullIntoVortices();
        if (Director.isBossTime)
            KeepInArena();
    }

    void PullIntoVortices()
    {
        for (var i = beVortexList.Count - 1; i >= 0; i--)
        {
            var (target, speed) = beVortexList[i];
            if (target.Exists() && target.Object.Active)
                Transform.Position += (target.Position - Transform.Position).Normalized().Flat() * speed * Clock.Delta;
            else
                beVortexList.RemoveAt(i);
        }
    }

    void KeepInArena()
    {
        Director.BossTimePositionLimit(out var left, out var right, out var up, out var down);
        var position = Transform.Position;
        Transform.Position = new(Math.Clamp(position.X, left, right), position.Y, Math.Clamp(position.Z, down, up));
    }

    void UpdateKnockBack()
    {
        if (Ticks(ref curBeAttackTime, KnockBackTime))
            beAttackVelocity = Vector3.Zero;
    }
}
