namespace Ombrel.Server;

/// <summary>Uses of something that is limited per day, with an optional wait between two of them.</summary>
public sealed class Quota
{
    public int Used { get; set; }
    public long ReadyAt { get; set; }

    internal int Left(int limit) => Math.Max(0, limit - Used);

    internal int Wait(Moment now) => now.SecondsUntil(ReadyAt);

    internal bool IsOpen(int limit, Moment now) => Used < limit && Wait(now) == 0;

    internal void Use(int limit, Moment now, int cooldownSeconds = 0)
    {
        Refusal.Unless(IsOpen(limit, now), Refused.LimitReached);
        Used++;
        ReadyAt = cooldownSeconds > 0 ? now.After(cooldownSeconds) : 0;
    }

    /// <summary>One free use and then some for ads, with a wait only between two ads.</summary>
    internal void UseFreeOrAd(int ads, Moment now, int cooldownSeconds) =>
        Use(1 + ads, now, Used == 0 || Used == ads ? 0 : cooldownSeconds);
}
