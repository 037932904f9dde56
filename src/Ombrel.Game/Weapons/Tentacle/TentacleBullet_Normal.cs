namespace Ombrel.Game;

/// <summary>An eye's homing shot. It ends on the first target that it touches, or soon after it has lost its own.</summary>
public sealed class TentacleBullet_Normal : ContactBullet
{
    /// <summary>Seconds that it flies on without a target.</summary>
    const float FreeFlight = 0.3f;

    public static readonly Template Template = new(
        "weapon-tentacle-shot",
        () =>
            Model
                .Create("weapon-tentacle-shot")
                .Reaching(0.8f)
                .Armed(new TentacleBullet_Normal(), "weapon-tentacle", "hit-splash")
    );

    Transform? targetT;
    IObjectState? targetState;
    bool isFreeDom;
    float timeHide;

    public void InitData(WeaponSkillInfo info, Transform target)
    {
        (m_Info, targetT, targetState) = (info, target, target.Object.Find<IObjectState>());
        (isFreeDom, timeHide) = (false, FreeFlight);
    }

    protected override void Play(float delta)
    {
        Advance(m_Info.speed * delta);
        isFreeDom |= targetState is null or { IsHide: true };
        if (!targetT.Exists() || (isFreeDom && (timeHide -= delta) <= 0))
            Recycle();
        else if (!isFreeDom)
            Transform.Face(targetT.Position);
    }

    protected override void AfterHit(Enemy? enemy) => Recycle();
}
