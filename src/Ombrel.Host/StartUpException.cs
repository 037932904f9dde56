using Ombrel.Server;

namespace Ombrel.Host;

/// <summary>The game cannot start. The message is one line that tells the player why.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause)
{
    public StartUpTrouble Trouble { get; init; }

    /// <summary>The file or folder at fault.</summary>
    public string? Culprit { get; init; }

    /// <summary>What in the file is wrong, in the words of the message; only for a settings line.</summary>
    public string? Detail { get; init; }

    /// <summary>The newest good copy of the account database, when that is what is damaged or missing.</summary>
    public StoreCopy? Copy { get; init; }
}

public enum StartUpTrouble
{
    /// <summary>Anything else; the message says what.</summary>
    Other,
    SecondCopy,
    Unwritable,
    Settings,
    Identity,
    StoreDamaged,
    StoreMissing,
}
