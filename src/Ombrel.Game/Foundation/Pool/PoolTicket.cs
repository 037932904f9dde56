namespace Ombrel.Game;

/// <summary>Ties an object to its pool, and hosts the wait between its return and its rest.</summary>
sealed class PoolTicket : Component
{
    /// <summary>Seconds of real time before a recycled object is switched off.</summary>
    const float ParkTime = 0.15f; // long enough for triggers to report that it left

    Routine? parking;

    /// <summary>None for an object that no pool made.</summary>
    public PoolSpawn? Pool { get; init; }

    public int Number { get; init; }

    public bool IsOffered { get; set; }

    public void Park()
    {
        if (parking is not { IsDone: false })
            parking = Run(SwitchOffSoon());
    }

    protected override void OnDisable() => Pool?.Offer(this);

    IEnumerator<Wait> SwitchOffSoon()
    {
        yield return Wait.RealSeconds(ParkTime);
        Object.Active = false;
    }
}
