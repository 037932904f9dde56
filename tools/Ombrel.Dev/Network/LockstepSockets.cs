using System.Net;

namespace Ombrel.Dev;

/// <summary>
/// The real push socket without its timing: a call returns only once the server's answer has reached the game, so one
/// seed gives one run. Tests can also cut the line, silence it or feed it bytes.
/// </summary>
public sealed class LockstepSockets(ISockets real) : ISockets
{
    /// <summary>How long a server may stay silent before the run is declared stuck.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    Line? line;

    /// <summary>While set, every connect fails.</summary>
    public bool IsDown { get; set; }

    /// <summary>While set, heartbeats vanish although the connection looks open.</summary>
    public bool IsSilent { get; set; }

    /// <summary>How often the game has tried to connect.</summary>
    public int Connects { get; private set; }

    public ISocketLink Connect(IPEndPoint address, ISocketListener listener)
    {
        Connects++;
        line = new Line(this, listener);
        if (IsDown)
            line.OnClosed();
        else
            line.Open(real, address);
        return line;
    }

    /// <summary>Waits for a frame that the server has written unasked.</summary>
    public void AwaitPush() => line?.AwaitFrame();

    /// <summary>Breaks the connection. The game may connect again.</summary>
    public void Cut() => line?.Dispose();

    /// <summary>Hands the game bytes as if they had come in one receive.</summary>
    public void Feed(ReadOnlySpan<byte> bytes) => line?.Game.OnReceived(bytes);

    sealed class Line(LockstepSockets sockets, ISocketListener game) : ISocketLink, ISocketListener
    {
        readonly object gate = new();
        readonly PushFrameReader reader = new();
        ISocketLink? link;

        /// <summary>Frames that have arrived and that nobody has waited for yet.</summary>
        int unclaimed;
        bool closed;

        public ISocketListener Game => game;

        public void Open(ISockets real, IPEndPoint address)
        {
            link = real.Connect(address, this);
            AwaitFrame(); // the answer to the sign-in that the game sends as it connects
        }

        public void Send(byte[] bytes)
        {
            if (sockets.IsSilent || link == null)
                return;
            link.Send(bytes);
            AwaitFrame();
        }

        public void AwaitFrame()
        {
            WaitUntil(() => unclaimed > 0);
            lock (gate)
                unclaimed--;
        }

        public void Dispose()
        {
            link?.Dispose();
            WaitUntil(() => closed);
        }

        public void OnConnected(ISocketLink opened) => game.OnConnected(opened);

        public void OnReceived(ReadOnlySpan<byte> bytes)
        {
            game.OnReceived(bytes);
            lock (gate)
            {
                reader.Append(bytes);
                while (reader.TryRead(out _))
                    unclaimed++;
                Monitor.PulseAll(gate);
            }
        }

        public void OnClosed()
        {
            game.OnClosed();
            lock (gate)
            {
                closed = true;
                Monitor.PulseAll(gate);
            }
        }

        void WaitUntil(Func<bool> condition)
        {
            lock (gate)
            {
                while (!closed && !condition())
                {
                    if (!Monitor.Wait(gate, Patience))
                        throw new TimeoutException("The push server neither answered nor closed the connection.");
                }
            }
        }
    }
}
