/*
 * Runs a boss's dash attack as a small state machine. Step adds up the time spent in the current
 * stage and moves from Aiming to Pausing to Dashing, then back to Aiming until enough dashes are
 * done. Stages change only through Enter, which restarts the clock and switches the warning lane
 * and the dust, so OnAttached must have made both before OnStartSkill runs.
 */
namespace Ombrel.Game;

/// <summary>Takes aim along a lane and dashes down it, several times over.</summary>
public sealed class SprintSkill() : BossSkillComponent(Enums.BossSkillType.Sprint)
{
    const float LaneWidth = 11;

    public int sprintTotalNum = 3;
    public int sprintLength = 50;

    /// <summary>Seconds of following the hero with the aim, before the first dash and before the others.</summary>
    public float followTime_Start = 0.6f,
        followTime_Other = 0.6f;

    /// <summary>Seconds between the aim's standing still and the dash.</summary>
    public float sprintWaitingTime = 0.2f;

    /// <summary>The dash's units per second.</summary>
    public float pullSpeed = 15;

    SceneObject warningGo = null!,
        sprintEffecGo = null!;
    Stage stage;
    float stageTime;
    int sprintNumber;
    Vector3 targetPos;

    enum Stage
    {
        Aiming,
        Pausing,
        Dashing,
    }

    public override void OnStartSkill()
    {
        sprintNumber = 0;
        Enter(Stage.Aiming);
        m_Enemy.PlayAnimation("Charge", 1);
        Sound("boss-charge");
    }

    public override void Step()
    {
        stageTime += Clock.Delta;
        if (stage == Stage.Aiming)
            Aim();
        else if (stage == Stage.Dashing)
            Dash();
        else if (stageTime >= sprintWaitingTime)
            Enter(Stage.Dashing);
    }

    protected override void OnAttached()
    {
        // With the defaults the lane gets 0.6 + 0.2 = 0.8 seconds, the time from the start of
        // aiming to the dash.
        warningGo = Carry(Telegraph.Lane(LaneWidth, sprintLength, followTime_Other + sprintWaitingTime));
        sprintEffecGo = Carry(Model.Create("boss-dust").With(new SoundOnShow("boss-dash")));
    }

    void Aim()
    {
        FaceHero();
        if (stageTime < (sprintNumber == 0 ? followTime_Start : followTime_Other))
            return;
        // The end point is fixed before the pause, so the hero can step out of the lane.
        targetPos = m_Boss.Arena.EndOfRun(Transform.Position, Transform.Forward, sprintLength, Margin);
        Transform.Face(targetPos);
        Enter(Stage.Pausing);
    }

    void Dash()
    {
        if (!m_Boss.StepTowards(targetPos, pullSpeed))
            return;
        // Counted on arrival: with 3 dashes, counts 1 and 2 aim again and 3 ends the skill.
        if (++sprintNumber < sprintTotalNum)
            Enter(Stage.Aiming);
        else
        {
            // No Enter follows the last dash, so the dust is put out here.
            sprintEffecGo.Active = false;
            OnEndSkill();
        }
    }

    void Enter(Stage next)
    {
        (stage, stageTime) = (next, 0);
        warningGo.Active = next != Stage.Dashing;
        sprintEffecGo.Active = next == Stage.Dashing;
    }
}
