/*
 * Stretches a line from the muzzle to a point that slides along the ground, and moves a contact
 * area with that point. InitData sets the path from the object's current position, so the beam
 * must be placed before the call. Play advances the end by its share of the lifetime and removes
 * the beam when the time is up.
 */
namespace Ombrel.Game;

/// <summary>An evolved eye's beam. Its end sweeps outward along the ground and burns whatever stands there.</summary>
public sealed class TentacleBullet_Red(Model line, Transform contactTrans) : ContactArea
{
    const float Width = 1.5f;

    public static readonly Template Template = new("weapon-tentacle-beam", Build);

    // How long and how far the end sweeps.
    public float lineLifeTime = 1;
    public float lineMoveLength = 40;

    Vector3 startPos;
    Vector3 targetPos;
    float moveTime;

    public void InitData(WeaponSkillInfo info, Vector3 direction)
    {
        (m_Info, moveTime, startPos) = (info, 0, Transform.Position.Flat());
        targetPos = startPos + direction.Flat() * lineMoveLength;
        // Puts line and contact area at the start now, so a reused beam does not show its former
        // end.
        EndAt(startPos);
    }

    protected override void Play(float delta)
    {
        if ((moveTime += delta) < lineLifeTime)
            EndAt(Maths.Mix(startPos, targetPos, moveTime / lineLifeTime));
        else
            Vanish();
    }

    static SceneObject Build()
    {
        var stroke = Model.Create("weapon-tentacle-beam", out var line);
        var end = Model.Create("weapon-tentacle-scorch").Reaching(2);
        // These values replace the field defaults: the end covers 24 units in 0.7 seconds, so
        // after 0.35 it is 12 units out.
        return new SceneObject("Beam", stroke, end).Armed(
            new TentacleBullet_Red(line, end.Transform) { lineLifeTime = 0.7f, lineMoveLength = 24 },
            "weapon-tentacle-evolved"
        );
    }

    void EndAt(Vector3 point)
    {
        contactTrans.Position = point;
        line.Stretch(Transform.Position, point, Width * m_Info.size);
    }
}
