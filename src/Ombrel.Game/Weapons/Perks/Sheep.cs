namespace Ombrel.Game;

/// <summary>What a perk may leave of an enemy. It runs off and is soon gone, the sooner if it is held up.</summary>
public sealed class Sheep : Component
{
    /// <summary>A sheep that cannot move at all loses this many times more life on top.</summary>
    const float HeldUpLoss = 10;

    public static readonly Template Template = new("perk-sheep", () => Model.Create("perk-sheep").With(new Sheep()));

    public float moveSpeed = 15;

    /// <summary>The share of its life that it loses a second.</summary>
    public float bloodLossSpeed = 0.5f;

    float curBloodF;
    bool isDie = true;
    Vector3 moveNextPos;
    Vector3 lastPos;

    public void InitData(Vector3 dir)
    {
        (isDie, curBloodF, Transform.Forward) = (false, 1, dir);
        moveNextPos = lastPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || isDie)
            return;
        float step = moveSpeed * Clock.Delta;
        // The first step has none before it to fall short of.
        float shortfall =
            moveNextPos == lastPos ? 0 : Maths.Share(step * step, 0, Vector3.DistanceSquared(moveNextPos, lastPos));
        curBloodF -= Clock.Delta * bloodLossSpeed * (HeldUpLoss * shortfall + 1);
        isDie = curBloodF <= 0;
        lastPos = moveNextPos;
        if (isDie)
            PoolManager.Instance.RecycleObject(Object);
        else
            Transform.Position = moveNextPos = (Transform.Position + Transform.Forward * step).Flat();
    }
}
