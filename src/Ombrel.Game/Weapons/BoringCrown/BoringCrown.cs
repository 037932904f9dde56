/*
 * Flies straight from a random yaw until info.duration has passed, then recycles itself. Each
 * frame Play finds its place in the camera's view and passes both axes through Inward before
 * moving on. World X is tested against the view's X, and world Z against its Y.
 */
namespace Ombrel.Game;

/// <summary>A spinning crown that bounces off the edges of the screen until its time is up.</summary>
public sealed class BoringCrown : ContactBullet
{
    float curTime;

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(2.2f).Armed(new BoringCrown(), model, "hit-chime");

    public void InitData(WeaponSkillInfo info)
    {
        (m_Info, curTime) = (info, 0);
        Transform.LocalRotation = Rotations.Yaw(Dice.Range(-180, 180));
    }

    protected override void Play(float delta)
    {
        if ((curTime += delta) >= m_Info.duration)
        {
            Recycle();
            return;
        }
        var (viewPoint, direction) = (Camera.Main.ToViewport(Transform.Position), Transform.Forward);
        Transform.Forward = new(Inward(direction.X, viewPoint.X), 0, Inward(direction.Z, viewPoint.Y));
        Advance(m_Info.speed * delta);
    }

    /// <summary>
    /// Sets the sign instead of flipping it, so a crown still outside on the next frame is not
    /// turned out again: at -0.1, a heading of -0.6 becomes 0.6 and stays so.
    /// </summary>
    static float Inward(float heading, float placeInView) =>
        placeInView switch
        {
            <= 0 => MathF.Abs(heading),
            >= 1 => -MathF.Abs(heading),
            _ => heading,
        };
}
