namespace Ombrel.Game;

/// <summary>
/// The evolved crown, a companion for the rest of the fight. It charges from target to target, by turns calm and
/// frenzied, and waits beside the hero while there is none.
/// </summary>
public sealed class BoringCrown_Red(SceneObject mode_normal, SceneObject mode_crizy) : ContactBullet
{
    /// <summary>It has reached its waiting place when it is this close.</summary>
    const float ArrivalDistance = 3;

    static readonly Vector3 WaitingOffset = new(10, 0, 0);

    /// <summary>With no target it first turns towards this point from the hero.</summary>
    static readonly Vector3 IdleAim = new(0, 0, 50);

    /// <summary>Speed factor of the frenzy.</summary>
    public float crizyParam = 2;

    // Seconds of each phase.
    public float crizyTime = 10;
    public float normalTime = 10;
    public int attackQueueId = Armoury.CloseQueue;

    bool isSurroundPlayer;
    bool isLookForward;
    bool isCrizy;

    /// <summary>Seconds since it locked its target, and those that it takes to get there.</summary>
    float curTime;
    float moveToPosTime;
    float curSpeedRunTime;

    float speedPercent => isCrizy ? crizyParam : 1;

    float Speed => m_Info.speed * speedPercent;

    public static SceneObject Build(string model)
    {
        var (calm, frenzied) = (Model.Create(model), Model.Create($"{model}-frenzy"));
        return new SceneObject(model, calm, frenzied)
            .Reaching(2.2f)
            .Armed(new BoringCrown_Red(calm, frenzied), model, "hit-chime");
    }

    public void InitData(WeaponSkillInfo info)
    {
        m_Info = info;
        StartPhase(frenzied: false);
        LockTarget();
        Transform.LocalRotation = Rotations.Yaw(Dice.Range(-180, 180));
    }

    public override void OnRefreshInfo(Enums.AttributeType type)
    {
        base.OnRefreshInfo(type);
        Transform.SetScale(m_Info.size);
    }

    protected override void Play(float delta)
    {
        if (!isSurroundPlayer && (curTime += delta) >= m_Info.cd / speedPercent + moveToPosTime)
            LockTarget();
        if (isSurroundPlayer)
            WaitByHero(delta);
        else
            Advance(Speed * delta);
        if (!isSurroundPlayer && (curSpeedRunTime += delta) >= (isCrizy ? crizyTime : normalTime))
            StartPhase(!isCrizy);
    }

    void StartPhase(bool frenzied)
    {
        (isCrizy, curSpeedRunTime) = (frenzied, 0);
        (mode_crizy.Active, mode_normal.Active) = (frenzied, !frenzied);
    }

    void LockTarget()
    {
        var enemy = Player.Instance.GetCloseInEnemy(attackQueueId);
        (isSurroundPlayer, isLookForward, curTime) = (enemy is null, false, 0);
        var targetPos = AtOwnHeight(enemy?.Transform.Position ?? HeroPosition + IdleAim);
        Transform.Face(targetPos);
        moveToPosTime = Vector3.Distance(Transform.Position, targetPos) / Speed;
    }

    void WaitByHero(float delta)
    {
        var place = AtOwnHeight(HeroPosition + WaitingOffset);
        if (isLookForward)
            Transform.Position = place;
        else
        {
            Transform.Face(place);
            Advance(Speed * delta);
            isLookForward = Vector3.Distance(Transform.Position, place) < ArrivalDistance;
            if (isLookForward)
                Transform.Rotation = Quaternion.Identity;
        }
        if (Player.Instance.GetEnyoneEnemy(attackQueueId) is not null)
            LockTarget();
    }

    Vector3 AtOwnHeight(Vector3 point) => point.WithY(Transform.Position.Y);
}
