namespace Ombrel.Engine;

/// <summary>Carries requests to servers. A failure is a reply with an error, never an exception.</summary>
public interface ITransport
{
    Task<TransferReply> Send(TransferRequest request);
}

/// <summary>A GET, or with a body a POST.</summary>
public sealed record TransferRequest(string Url, byte[]? Body = null, string? ContentType = null)
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}

public sealed record TransferReply(byte[] Bytes, string? Error = null)
{
    /// <summary>Seconds of real time for which the game is kept waiting, to rehearse a slow line.</summary>
    public float Latency { get; init; }

    public static TransferReply Failure(string error) => new([], error);
}
