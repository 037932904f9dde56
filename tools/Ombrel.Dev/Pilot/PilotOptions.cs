namespace Ombrel.Dev;

public sealed record PilotOptions
{
    [ThreadStatic]
    static PilotOptions? ofThisThread;

    /// <summary>What this thread's pilots start with unless told otherwise.</summary>
    public static PilotOptions Default
    {
        get => ofThisThread ?? new PilotOptions();
        set => ofThisThread = value;
    }

    public int Seed { get; init; } = 1;

    /// <summary>The system's language, from which the game picks its own.</summary>
    public string Locale { get; init; } = "en-US";

    public Action<BuildSettings>? Settings { get; init; }

    /// <summary>Called whenever a run has been made, before its first frame.</summary>
    public Action? OnLaunch { get; init; }
}
