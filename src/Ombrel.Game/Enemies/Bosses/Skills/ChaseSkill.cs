/*
 * Roars for beforeSkillTime, then lets Step move the boss towards the hero's current place until
 * chaseCd is used up. isChaseSkill parts the two phases, and Step does nothing until BeginChase
 * sets it.
 */
namespace Ombrel.Game;

/// <summary>Stands and roars, then runs after the hero.</summary>
public sealed class ChaseSkill() : BossSkillComponent(Enums.BossSkillType.Chase)
{
    /// <summary>Seconds before the chase, and of it.</summary>
    public float beforeSkillTime = 2,
        chaseCd = 5;
    public float chaseSpeed = 12;

    float chaseTime;
    bool isChaseSkill;

    public override void OnStartSkill()
    {
        // The end of a chase leaves this true, so without the reset the boss would run during its
        // next roar.
        isChaseSkill = false;
        Gesture("Cast");
        Sound("boss-roar");
        Delay.DelayInvoke(this, BeginChase, beforeSkillTime, true);
    }

    public override void Step()
    {
        if (!isChaseSkill)
            return;
        if ((chaseTime -= Clock.Delta) <= 0)
            OnEndSkill();
        else
            m_Boss.StepTowards(m_Boss.Hero, chaseSpeed);
    }

    void BeginChase()
    {
        (isChaseSkill, chaseTime) = (true, chaseCd);
        m_Enemy.PlayAnimation("Charge", 1);
    }
}
