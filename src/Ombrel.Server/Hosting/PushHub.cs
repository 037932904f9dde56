using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ombrel.Server;

/// <summary>The push socket: confirms sign-ins and heartbeats, and carries paid goods to their buyer.</summary>
sealed class PushHub : IDisposable
{
    // Clients read the port from the last four characters of the address.
    const int LowestPort = 2000;
    const int HighestPort = 9999;
    const int PortAttempts = 200;
    const int SendTimeout = 2000; // milliseconds

    readonly TcpListener listener = Listen();
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<Socket, Binding> bindings = new();
    readonly PayloadCipher cipher;
    readonly byte[] preamble;
    readonly Func<string, int?> accountOfSession;
    long framesHeard;

    /// <summary>Whose connection it is, by its latest frame, under which session, and how late that frame was.</summary>
    readonly record struct Binding(int AccountId, string Session, long FrameNumber);

    public PushHub(PayloadCipher cipher, string preamble, Func<string, int?> accountOfSession)
    {
        this.cipher = cipher;
        this.preamble = Encoding.ASCII.GetBytes(preamble);
        this.accountOfSession = accountOfSession;
        Address = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(AcceptAll);
    }

    public string Address { get; }

    /// <summary>Writes to one connection only, the account's liveliest, as a client applies every delivery it gets.</summary>
    /// <remarks>A connection belongs to its session: once a newer sign-in has ended that, it is hung up unserved.</remarks>
    public bool Deliver(int accountId, string body)
    {
        var message = new { opCode = PushFrame.PayDelivery, body = cipher.Encrypt(body) };
        var owned = bindings.ToArray().Where(b => b.Value.AccountId == accountId).ToLookup(IsCurrent);
        foreach (var (stale, _) in owned[false])
            HangUp(stale);
        var latest = owned[true].OrderBy(b => b.Value.FrameNumber).LastOrDefault().Key;
        return latest is { } socket && Send(socket, PushFrame.PayDelivery, message);

        bool IsCurrent(KeyValuePair<Socket, Binding> b) => accountOfSession(b.Value.Session) == b.Value.AccountId;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static TcpListener Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var port = RandomNumberGenerator.GetInt32(LowestPort, HighestPort + 1);
            var listener = new TcpListener(IPAddress.Loopback, port);
            try
            {
                listener.Start();
                return listener;
            }
            catch (SocketException error)
            {
                listener.Dispose();
                if (attempt == PortAttempts)
                    throw new ServerStartException($"The push socket finds no free port: {error.Message}", error)
                    {
                        Port = new(0),
                    };
            }
        }
    }

    async Task AcceptAll()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                _ = Converse(await listener.AcceptSocketAsync(closing.Token));
            }
            catch (Exception error) when (EndsConversation(error))
            {
                // Either a caller hung up before it was accepted, or the hub is closing.
            }
        }
    }

    async Task Converse(Socket socket)
    {
        try
        {
            socket.NoDelay = true;
            socket.SendTimeout = SendTimeout;
            await using var stream = new NetworkStream(socket);
            var buffer = new byte[4096];
            await stream.ReadExactlyAsync(buffer.AsMemory(0, preamble.Length), closing.Token);
            if (!buffer.AsSpan().StartsWith(preamble))
                return;

            var frames = new PushFrameReader();
            while (await stream.ReadAsync(buffer, closing.Token) is > 0 and var count)
            {
                frames.Append(buffer.AsSpan(0, count));
                while (frames.TryRead(out var frame))
                    Confirm(socket, frame);
            }
        }
        catch (Exception error) when (error is Refusal or FormatException || EndsConversation(error))
        {
            // Hanging up is the only refusal that the socket knows.
        }
        finally
        {
            bindings.TryRemove(socket, out _);
            socket.Dispose();
        }
    }

    void Confirm(Socket socket, PushFrame frame)
    {
        Refusal.Unless(frame.OpCode is PushFrame.SignIn or PushFrame.Heartbeat, Refused.UnknownRequest);
        var session = Body.Parse(cipher.Decrypt(frame.Text)).Text("session");
        var accountId = accountOfSession(session) ?? throw new Refusal(Refused.BadSession);
        bindings[socket] = new(accountId, session, Interlocked.Increment(ref framesHeard));
        Send(socket, frame.OpCode, new { opCode = frame.OpCode, body = "" });
    }

    static bool Send(Socket socket, int opCode, object message)
    {
        try
        {
            lock (socket)
                socket.Send(new PushFrame(opCode, JsonSerializer.Serialize(message, Wire.Json)).ToBytes());
            return true;
        }
        catch (Exception error) when (EndsConversation(error))
        {
            return false;
        }
    }

    /// <summary>Ends the conversation: its reading stops, and the binding goes with it.</summary>
    void HangUp(Socket socket)
    {
        bindings.TryRemove(socket, out _);
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (EndsConversation(error)) { }
    }

    static bool EndsConversation(Exception error) =>
        error is IOException or SocketException or OperationCanceledException or InvalidOperationException;
}
