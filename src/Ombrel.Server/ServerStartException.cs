namespace Ombrel.Server;

/// <summary>The server cannot start. The message is one line, fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What is wrong with the account database, when that is why.</summary>
    public StoreTrouble Store { get; init; }

    /// <summary>The account database's path, when <see cref="Store"/> names a trouble.</summary>
    public string? StorePath { get; init; }

    /// <summary>What is wrong with the database, in the words of the message.</summary>
    public string? Reason { get; init; }

    /// <summary>The newest copy that reads as a whole, which <see cref="StoreCopies.Restore"/> can put back.</summary>
    public StoreCopy? Copy { get; init; }
}

public enum StoreTrouble
{
    None,

    /// <summary>The file is there but cannot be read as accounts, or cannot be opened at all.</summary>
    Damaged,

    /// <summary>The file is gone while the player's identity says that there was an account.</summary>
    Missing,

    /// <summary>The disk has no room left for what opening the file writes beside it.</summary>
    DiskFull,
}
