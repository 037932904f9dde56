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

    /// <summary>How the database is damaged, in figures that any language can word; set when it is damaged.</summary>
    public StoreDamage? Damage { get; init; }

    /// <summary>The port that cannot be used, and why, when that is what stops the start.</summary>
    public PortTrouble? Port { get; init; }

    /// <summary>The newest copy that reads as a whole, which <see cref="StoreCopies.Restore"/> can put back.</summary>
    public StoreCopy? Copy { get; init; }
}

/// <summary>Damage to the account database: an account that does not read, a schema of another version, or else the file.</summary>
public sealed record StoreDamage(long? Account = null, long? Version = null, long? ReadVersion = null);

/// <summary>The database opened, but does not read as this game's accounts.</summary>
sealed class StoreDamageException(string message, StoreDamage damage) : Exception(message)
{
    public StoreDamage Damage => damage;
}

/// <param name="Number">The port asked for; 0 for a free one.</param>
/// <param name="LikeOpcode">Its digits would read as an opcode to the client; otherwise it is taken or refused.</param>
public sealed record PortTrouble(int Number, bool LikeOpcode = false);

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
