namespace Ombrel.Game;

/// <summary>Tilts its object towards the camera, a few times a second.</summary>
public sealed class LookAtCam : Component
{
    Transform? m_CameraTrans;
    float cdTime;
    float interival;

    protected override void OnEnable() => cdTime = interival = Dice.Range(0.3f, 0.5f);

    protected override void OnStart() => m_CameraTrans = Camera.Main.Transform;

    protected override void OnFrame()
    {
        cdTime += Clock.Delta;
        if (cdTime < interival || m_CameraTrans is null)
            return;
        cdTime = 0;
        var qua = Rotations.Facing(m_CameraTrans.Position - Transform.Position);
        // Looking straight back along z has next to no share in either of the two parts that are kept.
        var tilt = new Quaternion(-qua.X, 0, 0, qua.W);
        Transform.Rotation = tilt.Length() > 0 ? Quaternion.Normalize(tilt) : Quaternion.Identity;
    }
}
