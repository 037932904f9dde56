using State = Ombrel.Data.Enums.BossBehaviorType;

namespace Ombrel.Game;

/// <summary>A boss's mind: it comes in, roams a while, hands itself to one of its skills, and roams again.</summary>
public sealed partial class BossBehavior : Component
{
    const float EntranceTime = 0.75f; // seconds
    const float ColourTime = 0.2f; // seconds
    const float SkillEffectTime = 1; // seconds

    /// <summary>How far from the arena's edges it roams.</summary>
    const float RoamMargin = 12;

    public BossCDType m_CdType;

    /// <summary>The least and the most seconds between two skills.</summary>
    public Vector2 m_WaitingTimeVec2 = new(1.5f, 3.5f);
    public List<BossSkillData> skillDataList = [];

    /// <summary>Shown for a moment whenever a skill is picked.</summary>
    public SceneObject? skillAttackEffect;

    /// <summary>Units per second while it roams.</summary>
    public float m_runSpeed = 10;

    /// <summary>Seconds left of coming in, of roaming or of being dizzy.</summary>
    float stateTime;
    Vector3 cd_targetPos;

    /// <summary>How it moves between skills.</summary>
    public enum BossCDType
    {
        Follow,

        /// <summary>Runs to random points on the hero's side.</summary>
        Scurry,
    }

    public readonly record struct BossSkillData(BossSkillComponent skillComponent, float weight);

    public State m_BehaviorType { get; private set; }

    /// <summary>The skill that was started last.</summary>
    public BossSkillComponent? Skill { get; private set; }

    public Enums.BossSkillType m_SkillType => Skill?.m_SkillType ?? Enums.BossSkillType.None;

    public Enemy m_Enemy { get; private set; } = null!;

    public BossArena Arena { get; private set; }

    /// <summary>The hero's position, at the boss's own height.</summary>
    public Vector3 Hero => Player.Instance.Transform.Position.WithY(Transform.Position.Y);

    public void InitData()
    {
        var director = EnemySpawnerMgr.Instance;
        Arena = new(director.GetBossWallCenterPos(), director.rectangleVec2);
        ChangeBehavior(State.Coming);
        m_Enemy.ChangeOrgMaterialColor(1, 0);
        trailPoints.Clear();
        Skill = null;
        foreach (var entry in skillDataList)
            entry.skillComponent.InitData(m_Enemy, this);
    }

    public void ChangeBehavior(State type)
    {
        if (m_Enemy.IsDead)
            return;
        m_BehaviorType = type;
        switch (type)
        {
            case State.Waiting:
                stateTime = Dice.Range(m_WaitingTimeVec2.X, m_WaitingTimeVec2.Y);
                ScurryTarget();
                Calm("Walk");
                break;
            case State.Skill:
                RandomSkill();
                Flare();
                break;
            case State.Coming:
                stateTime = EntranceTime;
                Calm("Idle");
                break;
            case State.Idle:
                Calm("Idle");
                break;
            case State.Dizness:
                m_Enemy.PlayAnimation("Dizzy", 1);
                break;
        }
    }

    public void EndSkill() => ChangeBehavior(State.Waiting);

    public void ToDizzness(float time)
    {
        stateTime = time;
        ChangeBehavior(State.Dizness);
    }

    /// <summary>Faces the point and takes this frame's step towards it. True when it is less than a step away.</summary>
    public bool StepTowards(Vector3 target, float speed)
    {
        float step = speed * Clock.Delta;
        Transform.Face(target);
        Transform.Position = Maths.Approach(Transform.Position, target, step);
        return Vector3.DistanceSquared(Transform.Position, target) < step * step;
    }

    protected override void OnWake()
    {
        m_Enemy = Object.Get<Enemy>();
        m_Enemy.OnDieClick.Add(OnDie);
    }

    protected override void OnEnable() => Listen(PlayerDataMgr.Instance.OnStoryStartOrEndAction, OnStoryEvent);

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || m_Enemy.IsDead)
            return;
        if (m_BehaviorType == State.Waiting)
            Roam();
        else if (m_BehaviorType == State.Skill)
            Skill?.Step();
        else if (m_BehaviorType != State.Idle && (stateTime -= Clock.Delta) <= 0)
            ChangeBehavior(State.Waiting);
        if (isTrail)
            UpdateTrail();
    }

    void Roam()
    {
        if (m_CdType == BossCDType.Follow)
            StepTowards(Hero, m_runSpeed);
        else if (StepTowards(cd_targetPos, m_runSpeed))
            ScurryTarget();
        if ((stateTime -= Clock.Delta) <= 0)
            ChangeBehavior(State.Skill);
    }

    void ScurryTarget()
    {
        var direction = Rotations.Yaw(Dice.Range(-90, 90)).Turn(Hero - Transform.Position);
        cd_targetPos = Arena.EndOfRun(Transform.Position, direction, Dice.Range(100, 150), RoamMargin);
    }

    void RandomSkill()
    {
        float draw = Dice.Range(0f, 1f) * skillDataList.Sum(entry => entry.weight);
        if (skillDataList.Find(entry => (draw -= entry.weight) <= 1e-5f).skillComponent is { } chosen)
            (Skill = chosen).OnStartSkill();
        else
            EndSkill();
    }

    void Calm(string clip)
    {
        m_Enemy.ChangeOrgMaterialColor(1, ColourTime);
        m_Enemy.PlayAnimation(clip, 1);
    }

    void Flare()
    {
        m_Enemy.ChangeOrgMaterialColor(2, ColourTime);
        if (skillAttackEffect is not { } effect)
            return;
        effect.Active = true;
        Delay.DelayInvoke(this, () => effect.Active = false, SkillEffectTime, true);
    }

    void OnStoryEvent(Enums.StoryType type, bool isEnter)
    {
        if (type == Enums.StoryType.LastBoss_Enter)
            ChangeBehavior(isEnter ? State.Idle : State.Coming);
    }
}
