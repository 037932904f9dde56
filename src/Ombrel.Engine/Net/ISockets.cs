using System.Net;

namespace Ombrel.Engine;

/// <summary>The platform's TCP client.</summary>
public interface ISockets
{
    /// <summary>Starts connecting and returns at once; the listener hears how it goes.</summary>
    ISocketLink Connect(IPEndPoint address, ISocketListener listener);
}

/// <summary>One connection. Disposing it closes it.</summary>
public interface ISocketLink : IDisposable
{
    /// <summary>Writes the bytes in one piece, whichever thread calls.</summary>
    /// <exception cref="IOException">The connection is not open.</exception>
    void Send(byte[] bytes);
}

/// <summary>Hears from one connection, on worker threads, one call at a time.</summary>
public interface ISocketListener
{
    void OnConnected(ISocketLink link);

    /// <summary>The bytes are only valid during the call.</summary>
    void OnReceived(ReadOnlySpan<byte> bytes);

    /// <summary>The last call: the connect failed, or either side closed the connection.</summary>
    void OnClosed();
}
