namespace Ombrel.Game;

/// <summary>A chest that a boss left behind. It lies there for a while, then slides off to its slot on the HUD.</summary>
public sealed class StageBoxFly : Component
{
    const float RestTime = 5; // scaled seconds
    const float moveSpeed = 60; // units per second
    const float ArrivalRadius = 0.5f;
    const float Height = 1;

    UIRect target = null!;
    bool isMove;

    /// <summary>Under the names that the chests' item rows give them.</summary>
    public static IEnumerable<Template> Templates =>
        ((string[])["chest-wood", "chest-silver", "chest-gold", "chest-violet"]).Select(name => new Template(
            name,
            () => Model.Create($"stage-{name}").With(new StageBoxFly())
        ));

    /// <param name="index">Of the slot, from 0.</param>
    public void InitData(int index)
    {
        (isMove, target) = (false, PlayWindow.Instance.boxList[index].Object.Rect);
        Delay.DelayInvoke(this, () => isMove = true, RestTime, timeScale: true);
    }

    protected override void OnFrame()
    {
        if (!isMove)
            return;
        var targetPos = Camera.Main.GroundAt(target.CanvasPosition / Screen.Size).WithY(Height);
        if (Vector3.Distance(Transform.Position, targetPos) > ArrivalRadius)
        {
            Transform.Position = Maths.Approach(Transform.Position, targetPos, moveSpeed * Clock.Delta);
            return;
        }
        isMove = false;
        PlayWindow.Instance.AddBossBox();
        PoolManager.Instance.RecycleObject(Object);
    }
}
