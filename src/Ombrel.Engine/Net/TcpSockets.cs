/*
 * Connect returns a Link at once while its Run carries on in a worker task: connect, report
 * OnConnected, pass on received bytes, then report OnClosed. Run makes the listener calls one
 * after another, whereas Send and Dispose may come from other threads.
 */
using System.Net;
using System.Net.Sockets;

namespace Ombrel.Engine;

/// <summary>Real TCP connections over IPv4.</summary>
public sealed class TcpSockets : ISockets
{
    /// <summary>Bytes taken per receive; a longer message simply arrives in several.</summary>
    const int ReceiveSize = 16 * 1024;

    /// <summary>Milliseconds after which a send to a peer that has stopped reading fails.</summary>
    const int SendTimeout = 2000;

    public ISocketLink Connect(IPEndPoint address, ISocketListener listener)
    {
        var link = new Link();
        _ = Task.Run(() => link.Run(address, listener));
        return link;
    }

    sealed class Link : ISocketLink
    {
        readonly Lock sending = new();
        readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
            SendTimeout = SendTimeout,
        };

        public async Task Run(IPEndPoint address, ISocketListener listener)
        {
            try
            {
                await socket.ConnectAsync(address);
                listener.OnConnected(this);
                var buffer = new byte[ReceiveSize];
                // A count of zero means the peer has closed its side, which ends the loop. The
                // next receive starts only after OnReceived returns, because it overwrites the
                // same buffer.
                while (await socket.ReceiveAsync(buffer) is var count and > 0)
                    listener.OnReceived(buffer.AsSpan(0, count));
            }
            catch (Exception error) when (IsBrokenLink(error))
            {
                // However a connection ends, the listener hears the same.
            }
            finally
            {
                socket.Dispose();
                listener.OnClosed();
            }
        }

        public void Send(byte[] bytes)
        {
            try
            {
                // Without the lock, two threads sending at once could mix their bytes in the
                // stream.
                lock (sending)
                    socket.Send(bytes);
            }
            catch (Exception error) when (IsBrokenLink(error))
            {
                throw new IOException(error.Message, error);
            }
        }

        /// <summary>
        /// Closing the socket makes a pending connect or receive in Run fail, and that leads to
        /// OnClosed.
        /// </summary>
        public void Dispose() => socket.Dispose();

        static bool IsBrokenLink(Exception error) => error is SocketException or ObjectDisposedException;
    }
}
