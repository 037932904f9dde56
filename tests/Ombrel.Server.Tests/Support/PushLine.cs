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

    public static byte[] Frame(int opCode, string session) =>
        new PushFrame(opCode, Bench.Cipher.Encrypt($$"""{"session":"{{session}}","opCode":{{opCode}}}""")).ToBytes();

    /// <summary>Sends a frame and gives the opcode of its answer, or null when the server hangs up.</summary>
    public int? Say(int opCode, string session) => Say(Frame(opCode, session));

    /// <summary>Sends bytes in pieces of this size, and gives the opcode of the answer, or null on a hang-up.</summary>
    public int? Say(byte[] bytes, int piece = int.MaxValue)
    {
        try
        {
            foreach (var chunk in bytes.Chunk(piece))
            {
                socket.Send(chunk);
                if (piece < bytes.Length)
                    Thread.Sleep(1);
            }
            return Hear()?.Int("opCode");
        }
        catch (SocketException error) when (error.SocketErrorCode != SocketError.TimedOut)
        {
            return null;
        }
    }

    /// <summary>The opcode of the next answer to arrive.</summary>
    public int? Next() => Hear()?.Int("opCode");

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
