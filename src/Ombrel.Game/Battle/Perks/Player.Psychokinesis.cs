namespace Ombrel.Game;

// A field around the hero that stays open until the next hurt, and then explodes.
partial class Player
{
    const float psychokinesisRedius = 15;
    const int FieldDamage = 100; // percent of the hero's attack
    const float FieldPush = 40;

    // Seconds: between two openings by itself, two pulses and two heals, and of the speed after a closing.
    const float totalPsychokinesisTime = 30,
        totalBoomPsychokinesisTime = 10,
        totalPsychokinesisRecoveryHp = 3,
        FieldSpeedTime = 10;

    /// <summary>The share of all hit points whose loss opens the field.</summary>
    const float FieldHpLoss = 0.2f;

    public bool isPsychokinesis;

    readonly List<Collider> blasted = [];
    float curPsychokinesisTime,
        curBoomPsychokinesisTime,
        curPsychokinesisRecoveryHp;
    int hpLossStatistics;
    Routine? psychokinesisCoro;

    void InitPsychokinesis()
    {
        psychokinesisGo.Active = isPsychokinesis = false;
        curPsychokinesisTime = curBoomPsychokinesisTime = curPsychokinesisRecoveryHp = hpLossStatistics = 0;
    }

    void OpenPsychokinesis() => psychokinesisGo.Active = isPsychokinesis = true;

    void ClosePsychockinesis()
    {
        if (!isPsychokinesis)
            return;
        psychokinesisGo.Active = isPsychokinesis = Has(Perk.FieldReopens) && Dice.Percent(20);
        PsychokinesisBoom();
        if (!Has(Perk.SpeedOnFieldClose))
            return;
        m_Struct.speedUp_PsychokinesisClose = 0.15f;
        Postpone(ref psychokinesisCoro, FieldSpeedTime, () => m_Struct.speedUp_PsychokinesisClose = 0);
    }

    void PsychokinesisBoom()
    {
        Drop(psychokinesisBoomEffect);
        Sound("blast-small");
        foreach (var collider in Physics.InSphere(Transform.Position, psychokinesisRedius, EnemyLayer, blasted))
            if (collider.Object.Find<Enemy>() is { } enemy)
                Strike(enemy, FieldDamage, FieldPush);
    }

    void HpLossStatisticsRefresh(int damage)
    {
        hpLossStatistics += damage;
        if ((float)hpLossStatistics / m_Struct.GetTotalHp() < FieldHpLoss)
            return;
        hpLossStatistics = 0;
        if (Has(Perk.FieldOnHpLoss))
            OpenPsychokinesis();
    }

    void UpdatePsychokinesis()
    {
        if (Ticks(ref curPsychokinesisTime, totalPsychokinesisTime) && Has(Perk.FieldByItself))
            OpenPsychokinesis();
        if (!isPsychokinesis)
            return;
        if (Ticks(ref curBoomPsychokinesisTime, totalBoomPsychokinesisTime) && Has(Perk.FieldPulses))
            PsychokinesisBoom();
        Regenerate(Has(Perk.FieldHeals), ref curPsychokinesisRecoveryHp, totalPsychokinesisRecoveryHp, Sip);
    }
}
