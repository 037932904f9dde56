namespace Ombrel.Game;

/// <summary>Strikes the four corners around the hero in turn, across the diagonals.</summary>
public sealed class ClubLauncher() : VolleyLauncher(fireCombooInterval: 0.125f)
{
    static readonly int[] Corners = [1, 3, 2, 4];

    /// <summary>The inner corner of a strike from the hero. It overlaps the hero, so that no enemy stands between two.</summary>
    public Vector3 localStepVec3 = new(-1, 0, -1);

    float dizzyDamageUp;

    public override void InitData()
    {
        dizzyDamageUp = Bonuses.club_dizzyDamageMu_all;
        base.InitData();
        Fire(Clock.FixedDelta);
    }

    protected override int Shoot()
    {
        int quadrantIndex = Corners[fireCombooTime % Corners.Length];
        var stepPos = localStepVec3 * Club.SignsOf(quadrantIndex);
        Spawn<Club>(Transform.Position + stepPos).InitData(info, quadrantIndex, stepPos * info.size, dizzyDamageUp);
        PlayClip();
        return 1;
    }

    protected override void OnFixedStep() => Fire(Clock.FixedDelta);
}
