using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Ombrel.Game;

/// <summary>
/// One life of the push socket, from connect to close. The listener calls come on worker threads, so they touch
/// nothing of the game but the inbox.
/// </summary>
sealed class PushConnection : ISocketListener, IDisposable
{
    readonly Runtime runtime = Runtime.Current;
    readonly byte[] preamble = Encoding.ASCII.GetBytes(BuildSettings.Current.SocketPreamble);
    readonly PushFrameReader reader = new();
    readonly byte[] signInFrame;
    readonly ConcurrentQueue<string> inbox;
    readonly ISocketLink link;
    volatile bool connected;
    volatile bool closed;

    public PushConnection(IPEndPoint address, byte[] signInFrame, ConcurrentQueue<string> inbox)
    {
        this.signInFrame = signInFrame;
        this.inbox = inbox;
        link = runtime.Platform.Sockets.Connect(address, this);
    }

    public bool IsOpen => connected && !closed;

    public void Send(byte[] frame)
    {
        try
        {
            link.Send(frame);
        }
        catch (IOException error)
        {
            Debugger.LogError("A push frame was not sent: " + error.Message);
            Dispose();
        }
    }

    public void Dispose()
    {
        closed = true;
        link.Dispose();
    }

    void ISocketListener.OnConnected(ISocketLink opened)
    {
        try
        {
            opened.Send([.. preamble, .. signInFrame]);
            connected = true; // only now, so that no heartbeat overtakes the preamble
        }
        catch (IOException error)
        {
            GiveUp("开启接收数据异常" + error.Message);
        }
    }

    void ISocketListener.OnReceived(ReadOnlySpan<byte> bytes)
    {
        if (closed)
            return;
        try
        {
            reader.Append(bytes);
            while (reader.TryRead(out var frame))
                inbox.Enqueue(frame.Text);
        }
        catch (FormatException error)
        {
            GiveUp("接收数据异常：" + error.Message);
        }
    }

    void ISocketListener.OnClosed()
    {
        if (!connected && !closed)
            GiveUp("连接失败...");
        closed = true;
    }

    /// <summary>The next heartbeat finds the connection dead and replaces it.</summary>
    void GiveUp(string line)
    {
        closed = true;
        runtime.Post(() => Debugger.LogError(line));
    }
}
