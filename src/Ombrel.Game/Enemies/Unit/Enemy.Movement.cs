namespace Ombrel.Game;

// How a walker follows the hero.
partial class Enemy
{
    /// <summary>The share of the way by which it turns towards the hero in each frame.</summary>
    public float rotateSmooth = 0.02f;

    /// <summary>The gaits that it goes through, round and round.</summary>
    public List<MoveBehaviour> moveList = [new(EnemyBehaviour.Normal, 1, 1)];

    int moveId;
    float curBehaviourKeepTime;

    public enum EnemyBehaviour
    {
        /// <summary>Steers towards the hero.</summary>
        Normal,

        /// <summary>Keeps its heading.</summary>
        Other,
    }

    /// <param name="interival">Seconds that the gait lasts.</param>
    /// <param name="speedP">Factor on the run speed.</param>
    public readonly record struct MoveBehaviour(EnemyBehaviour behaviour, float interival, float speedP);

    public float GetRunSpeed() =>
        moveList[moveId].speedP
        * m_runSpeed
        * regionSlowDown
        * slownDownSpeed_FullHp
        * bowSlow.Factor
        * stun.Factor
        * activeDamageSlow.Factor
        * criticalSlow.Factor
        * iceBlockSpeedF;

    public void ChangeMoveBehaviour()
    {
        moveId = (moveId + 1) % moveList.Count;
        curBehaviourKeepTime = moveList[moveId].interival;
    }

    void Move(float delta)
    {
        var (position, rotation, _) = Transform.Pose;
        var toHero = (m_player.Transform.Position - position).Flat();
        if (stun.Factor > 0 && moveList[moveId].behaviour == EnemyBehaviour.Normal)
            Transform.Rotation = rotation = Quaternion.Lerp(rotation, Rotations.Yaw(toHero.Yaw()), rotateSmooth);

        var velocity = rotation.Turn(Vector3.UnitZ) * GetRunSpeed() + PullAt(position);
        if (isSpasticity)
            velocity -= toHero.Normalized() * beAttackSpeed;
        Transform.Position = (position + velocity * delta).Flat();

        curBehaviourKeepTime -= delta;
        if (curBehaviourKeepTime <= 0)
            ChangeMoveBehaviour();
    }
}
