using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ombrel.Server.Tests;

/// <summary>A client's end of the push socket.</summary>
public sealed class PushLine : IDisposable
{
    readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 30_000 };
    readonly PushFrameReader frames = new();

    public PushLine(Bench bench, string preamble = Bench.Preamble)
    {
        socket.Connect(IPEndPoint.Parse(bench.Server.SocketAddress));
        socket.Send(Encoding.ASCII.GetBytes(preamble));
    }

    /// <summary>Sends a frame and gives the opcode of its answer, or null when the server hangs up.</summary>
    public int? Say(int opCode, string session)
    {
        var text = Bench.Cipher.Encrypt($$"""{"session":"{{session}}","opCode":{{opCode}}}""");
        try
        {
            socket.Send(new PushFrame(opCode, text).ToBytes());
            return Hear()?.Int("opCode");
        }
        catch (SocketException error) when (error.SocketErrorCode != SocketError.TimedOut)
        {
            return null;
        }
    }

    public JsonNode Delivery()
    {
        var push = Hear()!;
        Assert.Equal(PushFrame.PayDelivery, push.Int("opCode"));
        return JsonNode.Parse(Bench.Cipher.Decrypt((string)push["body"]!))!;
    }

    public void Dispose() => socket.Dispose();

    JsonNode? Hear()
    {
        var buffer = new byte[4096];
        PushFrame frame;
        while (!frames.TryRead(out frame))
        {
            if (socket.Receive(buffer) is not (> 0 and var count))
                return null;
            frames.Append(buffer.AsSpan(0, count));
        }
        return JsonNode.Parse(frame.Text);
    }
}
