namespace Ombrel.Game;

// A boss's shield, which covers its front, and its healing.
partial class Enemy
{
    /// <summary>Degrees to either side of its heading.</summary>
    const float ShieldCover = 90;

    public Template? recoveryEffectPrefab;
    public bool isShieldRecovery;

    Action? OnShieldDestroy;
    int shieldDamageMul = 1;
    Template? shieldHitEffect;

    /// <param name="cb">Runs when a hit from behind breaks the shield.</param>
    /// <param name="mul">Factor on that hit.</param>
    /// <param name="effect">Shown for each hit that the shield blocks.</param>
    public void SetBossShieldRecovery(bool isShield, Action? cb, int mul, Template? effect) =>
        (isShieldRecovery, OnShieldDestroy, shieldDamageMul, shieldHitEffect) = (isShield, cb, mul, effect);

    /// <param name="percent">A share of its full hit points, from 0 to 1.</param>
    public void RecovryHp(float percent)
    {
        realHp = Maths.Round(MathF.Min(realHp + totalHp * percent, totalHp));
        ShowEffect(recoveryEffectPrefab);
        RefreshBossBar();
    }

    int ThroughShield(int damage, ref bool isCritical)
    {
        if (Transform.Forward.AngleTo(m_player.Transform.Position - Transform.Position) < ShieldCover)
        {
            ShowEffect(shieldHitEffect)?.Transform.Rotation = Transform.Rotation;
            return 0;
        }

        // The callback may lower the shield, and the factor with it.
        damage *= shieldDamageMul;
        (isShieldRecovery, isCritical) = (false, true);
        OnShieldDestroy?.Invoke();
        return damage;
    }
}
