namespace Ombrel.Game;

/// <summary>Flies straight for the weapon's duration, even while the fight is not played, through so many targets.</summary>
public abstract class PiercingBullet : ContactBullet
{
    /// <summary>Targets that it may still pass through.</summary>
    protected int penetrateNum;

    protected override bool IsSpent => penetrateNum < 0;

    protected void Launch(WeaponSkillInfo info)
    {
        (m_Info, penetrateNum) = (info, info.penetrate);
        LiveForDuration();
    }

    protected virtual void Fly(float delta) => Advance(m_Info.speed * delta);

    protected override void AfterHit(Enemy? enemy)
    {
        if (--penetrateNum < 0)
            Recycle();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Transform.IsParked())
            Fly(Clock.Delta);
    }
}
