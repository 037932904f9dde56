namespace Ombrel.Game;

/// <summary>Turns the model on a stand while the pointer drags across it.</summary>
public sealed class UIModeHandle(ModelStand stand) : Control
{
    const float starAngle = 205; // degrees
    const float rotateSpeed = 0.3f; // degrees for each unit dragged

    float? lastX;

    public float Angle
    {
        get;
        private set => stand.modeParent.Transform.LocalAngles = new(0, field = value, 0);
    }

    protected override bool KeepsDrag => true;

    protected override void OnEnable()
    {
        stand.view.Yaw = 180; // seen from the far side, the starting angle is a slight turn
        Angle = starAngle;
    }

    protected override void OnHold(Vector2 point, bool isOver)
    {
        Angle -= rotateSpeed * (point.X - (lastX ?? point.X));
        lastX = point.X;
    }

    protected override void OnRelease() => lastX = null;
}
