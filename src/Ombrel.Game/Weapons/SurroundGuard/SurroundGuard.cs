/*
 * Orbits a target and leaves contact damage to the base class. The outer object follows the
 * circle, while the model under it moves in local height alone, so the bob does not disturb the
 * orbit. InitData measures the starting offset from the current position, so the guard must be
 * placed first. Play then carries that offset on from frame to frame.
 */
namespace Ombrel.Game;

/// <summary>Circles the hero, hits what it touches and swats the enemy shots that can be destroyed.</summary>
public sealed class SurroundGuard(Transform body) : ContactBullet
{
    /// <summary>Seconds by which each evolved guard starts to bob after the one before.</summary>
    const float BobStagger = 0.5f;

    /// <summary>
    /// The first and last heights are equal, so the curve repeats without a jump.
    /// </summary>
    static readonly Curve Bob = Curve.Straight((0, 3.14f), (0.25f, 5.14f), (0.5f, 3.14f), (0.75f, 1.14f), (1, 3.14f));

    Transform targetPos = null!;
    float normalRadius;
    Vector3 dir;
    float bobTime;

    public static SceneObject Build(string model)
    {
        var body = Model.Create(model);
        body.Transform.LocalPosition = new(0, Bob.At(0), 0);
        return new SceneObject(model, body)
            .Reaching(2.2f, also: LayerSet.Of(Layer.EnemyBullet))
            .Armed(new SurroundGuard(body.Transform), model, $"{model}-hit");
    }

    public void InitData(WeaponSkillInfo info, Transform target, float radius, int indexId)
    {
        (m_Info, targetPos, normalRadius) = (info, target, radius);
        (dir, bobTime) = (Transform.Position - target.Position, -indexId * BobStagger);
    }

    public override void OnRefreshInfo(Enums.AttributeType type)
    {
        base.OnRefreshInfo(type);
        Transform.SetScale(m_Info.size);
    }

    protected override void Play(float delta)
    {
        dir = RotatePosition.Circle(
            Transform,
            targetPos.Position,
            dir,
            normalRadius * m_Info.size,
            m_Info.speed * delta
        );
        // The guard with index 2 starts at -1, so its body rests for a second before it bobs.
        if (IsEvolved && (bobTime += delta) > 0)
            body.LocalPosition = new(0, Bob.At(bobTime % Bob.Length), 0);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        // Enemy shots do not reach the base handling, and one without the flag is left alone.
        if (other.Object.Layer != Layer.EnemyBullet)
            base.OnOverlapEnter(other);
        else if (other.Object.FindAbove<EnemyBulletBase>() is { isDestroyed: true } shot)
            shot.BulletDie();
    }
}
