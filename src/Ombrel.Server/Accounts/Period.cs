namespace Ombrel.Server;

/// <summary>A run of whole days, such as one round of an event.</summary>
readonly record struct Period(int FirstDay, int Days)
{
    public int EndDay => FirstDay + Days;

    /// <summary>
    /// Whether this period replaces the one that began on <paramref name="storedDay"/>. A step back into yesterday is
    /// a change of time zone and starts nothing; a longer one is a clock put right, which must not freeze the account.
    /// </summary>
    public bool Replaces(int storedDay, Moment now) => FirstDay > storedDay || now.Day < storedDay - 1;
}
