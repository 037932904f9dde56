namespace Ombrel.Game;

/// <summary>A trial of a twelve-field wheel that spins, brakes, and is tweened onto its field.</summary>
public sealed class WheelSpinTest(Transform rotateObj) : Component
{
    // Degrees a second: at full speed, while braking, lost each second, and at the hand-over to the tween.
    public float turnSpeed = 1000;
    public float turnSpeed2 = 1000;
    public float reduceSpeed = 150;
    public float ddd = 500;

    // Seconds at full speed, and of the tween.
    public float goTime = 2;
    public float doRotateTime = 6;

    public float endAngle;

    public void btn()
    {
        goTime = Dice.Range(1, 5);
        var target = Dice.Range(1, 13);
        Debugger.Log($"目标id..{target}");
        endAngle = 720 - target * 30;
        StopRoutines();
        Run(Spin());
    }

    IEnumerator<Wait> Spin()
    {
        for (var time = 0f; time < goTime; time += Clock.Delta)
            yield return Turn(turnSpeed);
        for (var speed = turnSpeed2; speed > ddd; speed -= reduceSpeed * Clock.Delta)
            yield return Turn(speed);
        Tween.Spin(rotateObj, new(0, 0, -(endAngle + 360)), doRotateTime);
    }

    Wait Turn(float speed)
    {
        rotateObj.TurnBy(new(0, 0, -speed * Clock.Delta));
        return Wait.Frame;
    }
}
