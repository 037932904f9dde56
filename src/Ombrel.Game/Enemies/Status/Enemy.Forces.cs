namespace Ombrel.Game;

// Knock-back and the black holes' pull. Both move walkers only.
partial class Enemy
{
    /// <summary>The share of its size that it loses at the depth of a squash.</summary>
    const float SquashDepth = 0.2f;

    /// <summary>Factor on knock-back and pull; 0 stands firm.</summary>
    public float additionalPercent = 1;

    /// <summary>Speed that a knock-back loses each second.</summary>
    public float beAttackAcceleration = 10;

    readonly List<SceneObject> adsorbList = [];
    float adsorbSpeed;

    bool isSpasticity;
    float beAttackSpeed;
    float squashAge;
    float squashTime;

    /// <summary>Flashes, squashes and pushes it away from the hero at that speed.</summary>
    public void StartSpasticity(float repelF)
    {
        StartLightning();
        if (m_player.isEnemyCantBeatBack || repelF <= 0 || additionalPercent <= 0)
            return;
        beAttackSpeed = repelF * additionalPercent;
        if (isSpasticity)
            return;
        (isSpasticity, squashAge, squashTime) = (true, 0, beAttackSpeed / beAttackAcceleration);
        anim.SetSpeed(WalkClip, WalkPace);
    }

    public void EndSpasticity()
    {
        isSpasticity = false;
        anim.SetSpeed(WalkClip, WalkPace);
    }

    /// <summary>All holes pull at the speed that was given last.</summary>
    public void StartAdsorb(SceneObject obj, float speed)
    {
        adsorbSpeed = speed;
        if (!adsorbList.Contains(obj))
            adsorbList.Add(obj);
    }

    public void EndAdsorb(SceneObject obj) => adsorbList.Remove(obj);

    void UpdateSpasticity(float delta)
    {
        if (squashAge < squashTime)
        {
            var share = Ease.OutSine.At((squashAge += delta) / squashTime);
            Transform.SetScale(normalSize * (1 - SquashDepth * (1 - MathF.Abs(2 * share - 1))));
        }
        if (isSpasticity && (beAttackSpeed -= delta * beAttackAcceleration) <= 0)
            EndSpasticity();
    }

    /// <summary>The velocity that the nearest hole adds.</summary>
    Vector3 PullAt(Vector3 position)
    {
        if (adsorbList.Count == 0)
            return Vector3.Zero;
        var (nearest, least) = (Vector3.Zero, float.MaxValue);
        foreach (var hole in adsorbList)
        {
            var way = hole.Transform.Position - position;
            if (hole.ActiveInScene && way.LengthSquared() < least)
                (nearest, least) = (way, way.LengthSquared());
        }
        return nearest.Normalized() * adsorbSpeed * additionalPercent;
    }
}
