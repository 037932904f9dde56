namespace Ombrel.Game;

// What all status effects share: their reset and their records. Their clocks stand still in death and in a pause.
partial class Enemy
{
    readonly NamedTimers timerList = new();

    void ClearStatus()
    {
        (isSpasticity, squashTime) = (false, 0);
        adsorbList.Clear();
        EndRegionHurt();
        beedingList.Clear();
        Detach(ref beedEffectGo);
        continueDamageList.Clear();
        continueFireList.Clear();
        isParticleTrigger = false;
        (slownDownSpeed_FullHp, bowSlow, activeDamageSlow, criticalSlow) = (1, default, default, default);
        EndDizzy();
        Thaw();
        timerList.Clear();
        SetBossShieldRecovery(false, null, 1, null);
    }

    /// <summary>The record of that source, made on first use and kept for the rest of this life.</summary>
    static T Entry<T>(List<T> records, object source)
        where T : StatusRecord, new()
    {
        if (Existing(records, source) is { } known)
            return known;
        records.Add(new T { Source = source });
        return records[^1];
    }

    static T? Existing<T>(List<T> records, object source)
        where T : StatusRecord
    {
        foreach (var record in records)
            if (record.Source.Equals(source))
                return record;
        return null;
    }

    abstract class StatusRecord
    {
        /// <summary>The name or the object that the effect comes from.</summary>
        public object Source { get; init; } = "";
    }
}
