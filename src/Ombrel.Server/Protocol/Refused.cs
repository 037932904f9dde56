namespace Ombrel.Server;

/// <summary>The error codes that stand in a reply in place of the request's opcode.</summary>
public enum Refused
{
    Malformed = 20001,
    UnknownRequest = 20002,
    CannotAfford = 20003,

    /// <summary>The thing does not exist, is not the caller's, or its condition is not met.</summary>
    NotAvailable = 20004,
    LimitReached = 20005,
    BadToken = 20006,

    /// <summary>Makes the client offer a new sign-in.</summary>
    BadSession = 20007,

    /// <summary>Shows no tip, as it is mostly the second half of a double press.</summary>
    AlreadyDone = 20014,

    /// <summary>The change could not be written, because the disk is full; nothing of it was kept.</summary>
    DiskFull = 20098,
    ServerFault = 20099,
}
