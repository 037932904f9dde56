namespace Ombrel.Server;

/// <summary>What a <see cref="GameServer"/> is started from.</summary>
public sealed class ServerOptions
{
    /// <summary>Holds the account database; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed content: both bundles and the server's own sheets.</summary>
    public string PackageFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "package");

    public required string CipherKey { get; init; }
    public required string CipherIv { get; init; }

    /// <summary>The text with which a client opens the push socket.</summary>
    public required string Preamble { get; init; }

    /// <summary>Lets clients reset their account and move the server's clock.</summary>
    public bool TestMode { get; init; }

    /// <summary>Days begin at midnight in this provider's time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes the game rolls of new accounts. Sessions are random either way.</summary>
    public int? Seed { get; init; }

    /// <summary>Off, commits are not flushed to the disk: much faster, and good enough for tests.</summary>
    public bool Durable { get; init; } = true;

    /// <summary>Somebody has signed in with this folder before: a missing database stops the start, never made anew.</summary>
    public bool ExpectsAccounts { get; init; }

    /// <summary>0 picks a free port.</summary>
    public int HttpPort { get; init; }

    /// <summary>Receives a line for each refusal and fault; never a token or a session.</summary>
    public Action<string>? Log { get; init; }
}
