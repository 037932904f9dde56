namespace Ombrel.Game;

public enum AnalyticsMode
{
    Normal = 0,

    /// <summary>Events are recorded and marked as coming from a developer.</summary>
    Debug = 1,

    /// <summary>Events are marked as for inspection only, to be left out of every figure.</summary>
    DebugOnly = 2,
}
