/*
 * Holds an enemy's identity, hit points and state, and drives its frame. InitData sets the hero
 * first, then the config row, the scaled numbers, the body and the look, as the later steps read
 * what the earlier ones set. OnFrame then moves it and steps its attacks and ailments until Die or
 * Vanish sets the state to Die; after Die only the dissolve still runs, and RemoveEnemyList
 * recycles the object.
 */
namespace Ombrel.Game;

/// <summary>One enemy, from the smallest walker to a boss. It is pooled, and <see cref="InitData"/> is its only reset.</summary>
public sealed partial class Enemy : Component, IObjectState
{
    /// <summary>How far beyond touching the hero a bite still reaches.</summary>
    const float BiteReach = 0.2f;

    public int m_EnemyId = 1;
    public Enums.EnemyType m_Type = Enums.EnemyType.Normal;
    public EnemyInfo m_EnemyInfo = null!;
    public EnemySpawnerMgr.SpawnerType spawnerType;
    public EnemyState m_State = EnemyState.Die;

    /// <summary>Units per second, before slows.</summary>
    public float m_runSpeed;

    /// <summary>The damage of a bite, and the power of its projectiles.</summary>
    public int attackPower = 1;
    /// <summary>
    /// Starts equal to totalHp, which EnemyHit reads as full health, and is set to 0 by EndLife.
    /// </summary>
    public int realHp;
    public int totalHp;

    public Collider m_CapsuleCollider = null!;

    Player m_player = null!;

    public enum EnemyState
    {
        Idle,
        Run,
        Sprint,
        Attack,
        Die,
    }

    public bool IsHide { get; set; }
    public bool IsDead => m_State == EnemyState.Die;
    public bool IsBoss => m_Type == Enums.EnemyType.Boss;

    /// <summary>It steers by itself and jostles with the crowd, unlike chargers and bosses.</summary>
    public bool IsWalker => m_Type is Enums.EnemyType.Normal or Enums.EnemyType.Special;

    /// <summary>
    /// Gates both the hits and the living part of OnFrame, so a paused fight freezes the enemy as
    /// well as shielding it.
    /// </summary>
    bool CanBeHurt => !IsDead && GameManager.IsPlaying;

    /// <summary>Begins a new life where the object stands. The hosts are the stage's and the wave's factors.</summary>
    public void InitData(
        float _hphost,
        float _powHost,
        float _speedHost,
        int _enemyId,
        EnemySpawnerMgr.SpawnerType type,
        Enums.StageType stageType
    )
    {
        m_player = Player.Instance;
        (m_EnemyId, spawnerType) = (_enemyId, type);
        m_EnemyInfo = ConfigAssetsMgr.Instance._enemyConfig[_enemyId];
        m_Type = m_EnemyInfo.type;
        Scale(_hphost, _powHost, _speedHost, stageType);
        // Must follow Scale, which works out the speed copied here.
        Object.Find<BossBehavior>()?.m_runSpeed = m_runSpeed;

        (m_State, IsHide, isDissolving) = (EnemyState.Run, false, false);
        (moveId, curBehaviourKeepTime) = (0, moveList[0].interival);
        attactCd = fireInterval;
        SetNormalSize(1);
        m_CapsuleCollider.Enabled = true;

        ClearStatus();
        // Also hands back a death effect still held because Vanish cut a dissolve short.
        RestoreLook();
        PlayAnimation(WalkClip, 1);
        Transform.Face(m_player.Transform.Position.WithY(Transform.Position.Y));
        // Must follow Face, which would overwrite the heading that a charger takes along a
        // corridor.
        Object.Find<EnemyPunch>()?.Aim(m_player.Transform.Position);
    }

    public void GetHp(out int curHp, out int total) => (curHp, total) = (realHp, totalHp);

    protected override void OnWake()
    {
        m_CapsuleCollider = Object.Get<Collider>();
        mode = Object.Get<Model>();
    }

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        // Comes before the check below, which a dead enemy does not pass.
        if (isDissolving)
            UpdateDissolve(delta);
        if (!CanBeHurt)
            return;

        if (m_State == EnemyState.Run && IsWalker)
            Move(delta);
        if (isFire)
            UpdateVolley(delta);
        UpdateLook(delta);
        UpdateSpasticity(delta);
        UpdateRegionHurt();
        UpdateBleeding(delta);
        UpdateBite(delta);
        UpdateContinueHurt();
        UpdateFireHurt();
        UpdateSlows(delta);
        timerList.Step(delta);
    }

    void Scale(float hpHost, float powHost, float speedHost, Enums.StageType stageType)
    {
        var (speed, hpFactor, powerFactor) = (m_EnemyInfo.speed, 1f, 1f);
        if (stageType.IsChallenge())
        {
            var rules = StageRows.Of(GameInsideData.Instance.curChapterId, stageType).challengeInfoList;
            // A floor for the slow, a percentage for the rest: with param_x 5 and param_y 120, a
            // speed of 4 becomes 5 and 10 becomes 12.
            if (!IsBoss)
                speed = speed < rules[0].param_x ? rules[0].param_x : speed * rules[0].param_y * 0.01f;
            // The first challenge keeps both factors at 1 and never reads the third rule.
            if (stageType != Enums.StageType.Challenge_One)
                (powerFactor, hpFactor) = (rules[2].param_x * 0.01f, rules[2].param_y * 0.01f);
        }

        var envy = m_player.DailyEntry_EnemyStrong();
        // Rounds before doubling, so 10.4 gives 20, not 21.
        realHp = totalHp = Maths.Round(envy * hpFactor * m_EnemyInfo.hp * hpHost) * (m_player.isDoubleEnemyHp ? 2 : 1);
        attackPower = Maths.Round(envy * powerFactor * m_EnemyInfo.power * powHost);
        m_runSpeed = envy * speedHost * speed;
    }
}
