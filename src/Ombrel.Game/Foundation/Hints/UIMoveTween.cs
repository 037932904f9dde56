namespace Ombrel.Game;

/// <summary>Moves its object along a path of local positions, without end, from each time it is shown.</summary>
public sealed class UIMoveTween(params Vector3[] posList) : Component
{
    /// <summary>Seconds of scaled time for one pass.</summary>
    public float moveTime = 10;
    public PathShape p_Type = PathShape.Straight;
    public LoopKind l_Type = LoopKind.BackAndForth;

    Tween? m_Sequence;

    protected override void OnEnable()
    {
        if (posList.Length == 0)
            return;
        Transform.LocalPosition = posList[0];
        m_Sequence = Tween.Along(Transform, posList, moveTime, p_Type, local: true).Looped(kind: l_Type);
    }

    protected override void OnDisable() => m_Sequence?.Kill();
}
