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

    /// <summary>A data folder that outlasts the pilot. Without one it has a scratch folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>As a player's run: at the pace of the wall clock, with requests in the background and a durable database.</summary>
    public bool IsLive { get; init; }

    /// <summary>An account that starts at a later stage has the level of a player who got there, not level 1.</summary>
    public bool LevelSuitsStage { get; init; }

    public Action<BuildSettings>? Settings { get; init; }

    /// <summary>Called whenever a run has been made, before its first frame.</summary>
    public Action? OnLaunch { get; init; }
}
