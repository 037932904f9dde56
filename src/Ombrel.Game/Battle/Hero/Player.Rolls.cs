namespace Ombrel.Game;

// The rolls that an enemy or a supply box asks for when the hero hits it.
partial class Player
{
    /// <returns>The power, multiplied if the hit is critical.</returns>
    public float IsCritical(float power, out bool isCri)
    {
        var chance =
            m_Struct.critical + m_Struct.criticalUp_MainTalent + (m_Struct.IsFullHp ? m_Struct.criticalUp_FullHp : 0);
        isCri = Dice.Percent(chance);
        if (!isCri)
            return power;
        Entry_CriticalAddHp();
        return (m_Struct.criticalDamage + (isDamageUpOnCrivit ? 1 : 0)) * power;
    }

    /// <summary>Whether the hit kills outright.</summary>
    public bool IsSeckill()
    {
        if (isForgetMeState)
            return true;
        if (!Dice.Percent(m_Struct.seckill))
            return false;
        Entry_CdReduction();
        Entry_CdAndSpeedReduction();
        return true;
    }

    public int CalculateTenMultipleDamage() => isTenMultipleDamage && Dice.Percent(1) ? 10 : 1;

    /// <summary>Whether a broken supply box holds a treasure box.</summary>
    public bool IsDropHoerseLampBox()
    {
        if (m_Struct.dropBoxNum <= 0 || !Dice.Percent(m_Struct.dropBox))
            return false;
        m_Struct.dropBoxNum--;
        return true;
    }
}
