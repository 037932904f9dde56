/*
 * Fires volleys of fans, with fireTimes fans in each and info.num arrows in a fan. Fixed steps
 * drive Fire, and InitData calls it once itself to avoid waiting for the next step. The
 * through-all perk is read only in InitData, whereas the fan count is worked out again on each
 * OnRefresh.
 */
namespace Ombrel.Game;

/// <summary>Looses fans of arrows where the hero faces.</summary>
public sealed class BowLauncher() : VolleyLauncher(fireCombooInterval: 0.125f)
{
    /// <summary>Degrees between two arrows of a fan.</summary>
    public float shootAngle = 15;

    bool isThroughAll;

    /// <summary>Fans in a volley.</summary>
    int fireTimes;

    protected override int ShotsInVolley => fireTimes;

    public override void InitData()
    {
        isThroughAll = Bonuses.isBowThrough;
        base.InitData();
        Fire(Clock.FixedDelta);
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        // Evolved with a bonus of 1, a volley has 2 + 1 = 3 fans.
        fireTimes = (IsEvolved ? 2 : 1) + Bonuses.bow_ShootNumAdd;
    }

    protected override int Shoot()
    {
        float yaw = Transform.Angles.Y;
        for (int i = 0; i < info.num; i++)
            Spawn<BowArrow>(Transform.Position, yaw + shootAngle * (i - info.num / 2f)).InitData(info, isThroughAll);
        PlayClip();
        return 1;
    }

    protected override void OnFixedStep() => Fire(Clock.FixedDelta);
}
