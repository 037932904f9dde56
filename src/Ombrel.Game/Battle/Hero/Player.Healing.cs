namespace Ombrel.Game;

partial class Player
{
    /// <summary>Seconds between two heals of the regeneration attribute and the pet's trait.</summary>
    const float hpRecoveryInterial = 10;

    float curRecoveryTimes;

    /// <summary>The heal effect of life steal, of which one shows at a time.</summary>
    SceneObject? vampireGo;

    /// <param name="percent">A share of all hit points.</param>
    /// <param name="isChecken">It is a meal, to which the meal bonuses apply.</param>
    public void RecoveryHp(float percent, bool isChecken = false) =>
        RecoveryHpReal(m_Struct.GetTotalHp() * percent, isChecken);

    /// <summary>The one way in which the hero heals.</summary>
    public void RecoveryHpReal(float addHp, bool isChecken = false)
    {
        if (isChecken)
            addHp =
                (addHp + m_Struct.chickenRecoveryNum)
                * (1 + m_Struct.chickenRecovery_Pharmacist + m_Struct.chickenRecovery_Move);
        var before = m_Struct.HpShare;
        m_Struct.curHp = MathF.Min(m_Struct.curHp + Maths.Round(addHp), m_Struct.GetTotalHp());
        ShowHp();
        AnswerHeal(before, m_Struct.HpShare);
        UpdateSuckBloodNum();
    }

    /// <summary>Heals by stolen life.</summary>
    public void AddRealHp(float addHp)
    {
        if (m_Struct.IsFullHp)
            return;
        if (!vampireGo.Exists() || !vampireGo.Active)
            vampireGo = ShowHeal();
        RecoveryHpReal(addHp);
    }

    void UpdateHpRecovery()
    {
        if (!Ticks(ref curRecoveryTimes, hpRecoveryInterial))
            return;
        var share = m_Struct.hpRecovery_Ombrel + m_Struct.recoveryHp;
        RecoveryHp(share);
        if (share > 0)
            ShowHeal();
    }
}
