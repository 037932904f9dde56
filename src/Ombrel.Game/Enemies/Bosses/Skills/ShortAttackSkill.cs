/*
 * Charges until the hero is nearer than blueRadius, then stands still behind a disc of redRadius
 * and strikes when shortWarningTime is up. Step drives both phases and isShortWarning picks
 * between them.
 */
namespace Ombrel.Game;

/// <summary>Rushes up to the hero, rears, and slams the ground all around.</summary>
public sealed class ShortAttackSkill() : BossSkillComponent(Enums.BossSkillType.ShortAttack)
{
    public float shortSpeed = 60;

    /// <summary>It stops this near to the hero, and the blow reaches this far.</summary>
    public float blueRadius = 10,
        redRadius = 30;
    public float shortWarningTime = 1;
    public float damageMul = 1;

    SceneObject shortWarningGo = null!;
    Template shortAttackEffect = null!;
    bool isShortWarning;
    float curShorWarningTime;

    float DistanceToHero => Vector3.Distance(Transform.Position, Player.Instance.Transform.Position);

    public override void OnStartSkill()
    {
        (isShortWarning, curShorWarningTime) = (false, 0);
        m_Enemy.PlayAnimation("Charge", 1);
    }

    public override void Step()
    {
        if (!isShortWarning)
            CloseIn();
        else if ((curShorWarningTime += Clock.Delta) >= shortWarningTime)
            Slam();
    }

    protected override void OnAttached()
    {
        // The disc and the blast take their size here, once, while Slam reads redRadius afresh; a
        // later change would move the blow's reach but not its looks.
        shortWarningGo = Carry(Telegraph.Disc(redRadius, shortWarningTime));
        shortAttackEffect = EnemyProjectiles.BlastOf("boss-quake", redRadius, "boss-slam");
    }

    void CloseIn()
    {
        m_Boss.StepTowards(m_Boss.Hero, shortSpeed);
        // The distance is measured after the step, so the warning can begin in the very frame that
        // brings the boss close.
        if (DistanceToHero >= blueRadius)
            return;
        shortWarningGo.Active = isShortWarning = true;
        Gesture("Slam", m_Enemy.anim.LengthOf("Slam") / shortWarningTime);
    }

    void Slam()
    {
        // With the defaults the hero must get from under 10 to beyond 30 units away within one
        // second to escape.
        if (DistanceToHero <= redRadius)
            Player.Instance.CutHp(Power(damageMul), m_Enemy, false);
        PoolManager.Instance.Place(shortAttackEffect, Transform.Position);
        // This disc has no timer of its own, so it has to be hidden by hand.
        shortWarningGo.Active = false;
        OnEndSkill();
    }
}
