namespace Ombrel.Game;

/// <summary>Marks a spot on the ground, and then flies there from the boss in an arc.</summary>
public abstract class LobbedBullet(string model) : EnemyBulletBase
{
    const float ArcHeight = 25;

    public float redius = 10;

    /// <summary>Seconds before it is thrown, and in the air.</summary>
    public float waitingTime = 1.5f,
        moveTime = 1;
    public Template? boomEffectGo;

    SceneObject warningGo = null!,
        mode = null!;
    Transform? bossTrans;
    Tween? flight;
    bool isWarning;

    /// <summary>The second half of its set-up: who throws it.</summary>
    public virtual void InitData(Transform _bossTrans)
    {
        flight?.Kill();
        (warningGo.Active, mode.Active) = (true, false);
        (bossTrans, isWarning) = (_bossTrans, true);
    }

    protected abstract void Land();

    protected override void OnAttached() =>
        Object.Holding(warningGo = Telegraph.Disc(redius, waitingTime + moveTime), mode = Model.Create(model).Hidden());

    protected override void UpdateBase()
    {
        if (isWarning && Age >= waitingTime)
            EndWarning();
    }

    /// <summary>Cleared away in mid-flight, it must not leave its model in the air.</summary>
    protected override void OnLateFrame()
    {
        if (isDie)
            mode.Active = false;
    }

    void EndWarning()
    {
        isWarning = false;
        if (!bossTrans.Exists())
        {
            BulletDie();
            return;
        }
        var (from, to) = (bossTrans.Position, Transform.Position);
        mode.Transform.Position = from;
        mode.Active = true;
        flight = Tween
            .Along(mode.Transform, [(from + to) / 2 + Vector3.UnitY * ArcHeight, to], moveTime, PathShape.CatmullRom)
            .Eased(Ease.Linear);
        Delay.DelayInvoke(this, Arrive, moveTime, true);
    }

    void Arrive()
    {
        warningGo.Active = mode.Active = false;
        Land();
    }
}
