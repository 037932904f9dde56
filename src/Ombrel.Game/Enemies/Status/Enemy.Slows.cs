namespace Ombrel.Game;

// Slows, the stun and ice.
partial class Enemy
{
    const float CriticalSlowFactor = 0.7f;
    const float CriticalSlowTime = 2; // seconds

    /// <summary>The body radius that the block of ice is drawn for.</summary>
    const float IceRadius = 1.6f;

    /// <summary>The stars that circle its head while it is stunned.</summary>
    public SceneObject? dizzyGo;

    public float slownDownSpeed_FullHp = 1;

    TimedSlow bowSlow,
        activeDamageSlow,
        criticalSlow,
        stun;
    float m_DizzyDamageMul = 1;
    float iceBlockSpeedF = 1;
    SceneObject? iceBlockEffect;

    public bool isDizzy => stun.IsOn;

    public void SetSlownDownSpeedF_FullHp(float percent) => slownDownSpeed_FullHp = percent;

    public void SetSlownDownSpeedF_Bow(float percent, float times) => bowSlow = new(percent, times);

    public void StartActiveDamageSpeedCD(float percent, float times) => activeDamageSlow = new(percent, times);

    public void StartCriticalSpeedChange()
    {
        if (m_player.isSlownDownEnemyByCritical)
            criticalSlow = new(CriticalSlowFactor, CriticalSlowTime);
    }

    /// <param name="percent">Factor on its speed; at 0 it does not turn either.</param>
    /// <param name="dizzyDamageMul">Factor on all damage that it takes meanwhile.</param>
    public void StartDizzy(float percent, float times, float dizzyDamageMul)
    {
        Debugger.LogError("isDizzy");
        (stun, m_DizzyDamageMul) = (new(percent, times), dizzyDamageMul);
        dizzyGo?.Active = true;
        dizzyGo?.Get<Model>().Age = 0;
    }

    public void EndDizzy()
    {
        stun = default;
        dizzyGo?.Active = false;
    }

    /// <summary>Stops it for that many seconds, unless it is a boss.</summary>
    public void IceBlock(float time, Template? effect)
    {
        if (!CanBeHurt || IsBoss)
            return;
        iceBlockSpeedF = 0;
        anim.SetSpeed(WalkClip, WalkPace);
        if (effect is not null)
        {
            Detach(ref iceBlockEffect);
            iceBlockEffect = Attach(effect, m_CapsuleCollider.Radius / IceRadius);
        }
        timerList.Start(nameof(IceBlock), time, Thaw);
    }

    void Thaw()
    {
        iceBlockSpeedF = 1;
        anim.SetSpeed(WalkClip, WalkPace);
        Detach(ref iceBlockEffect);
    }

    void UpdateSlows(float delta)
    {
        bowSlow.Step(delta);
        activeDamageSlow.Step(delta);
        criticalSlow.Step(delta);
        if (!isDizzy)
            return;
        stun.Step(delta);
        if (!isDizzy)
            EndDizzy();
    }
}
