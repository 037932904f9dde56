namespace Ombrel.Game;

/// <summary>A trial of a twelve-field wheel that is spun by one tween.</summary>
public sealed class WheelSpinTestTween(Transform rotateObj) : Component
{
    public float rotateTime = 6;
    public int index;

    public void DDD()
    {
        var drawn = Dice.Range(0, 12);
        Debugger.Log($"1随机获取的id:{drawn}");
        index = 12 - drawn;
        var angle = -30 * index - 360 * Dice.Range(10, 20);
        Tween
            .Spin(rotateObj, new(0, 0, angle), rotateTime)
            .Eased(Ease.InOutCirc)
            .WhenDone(() => Debugger.Log("结束..."));
    }
}
