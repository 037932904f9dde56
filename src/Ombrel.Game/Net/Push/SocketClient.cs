/*
 * Holds the push connection and the queue of messages that it fills. ConnectSocket parses the
 * address, builds the encrypted sign-in frame and hands both to a new PushConnection, which sends
 * the frame once the link is up. Worker threads put received text in the queue, and UpdateReceive
 * takes it out one message per call. SetServerUrl has to come before connecting, or the
 * development address is used.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Ombrel.Game;

/// <summary>The one connection to the push server. It never retries: <see cref="SocketClientControl"/> does.</summary>
public sealed class SocketClient
{
    /// <summary>What <see cref="UpdateReceive"/> gives while nothing has come.</summary>
    public const string NoMessage = "NULLRECEIVE";

    /// <summary>Stands until the sign-in reply names the real address.</summary>
    public const string DevelopmentAddress = "127.0.0.1:8081";

    const int PortDigits = 4;

    /// <summary>
    /// Shared by successive connections, so messages that came before a reconnect can still be read
    /// after it. It is concurrent because worker threads fill it.
    /// </summary>
    readonly ConcurrentQueue<string> receiveBufferList = new();
    PushConnection? clientSocket;

    public string m_Session = "";
    public string urlPort_Long = DevelopmentAddress;

    public static SocketClient Instance => Registry.Get<SocketClient>();

    public bool IsConnected => clientSocket is { IsOpen: true };

    /// <summary>
    /// An open connection stays at its old address until the next connect, but frames built from
    /// now on carry the new session.
    /// </summary>
    public void SetServerUrl(string session, string serverUrl) => (m_Session, urlPort_Long) = (session, serverUrl);

    /// <summary>Starts connecting, unless connected already, and returns at once.</summary>
    public void ConnectSocket()
    {
        if (IsConnected)
            return;
        // Checked before the old connection is touched, so a bad address leaves everything as it
        // was.
        if (ParseAddress(urlPort_Long) is not { } address)
        {
            Debugger.LogError($"服务器连接异常:\"{urlPort_Long}\" is not of the form a.b.c.d:pppp");
            return;
        }
        // A connection that is still being opened does not count as connected, so a second call
        // drops it and starts afresh.
        clientSocket?.Dispose();
        clientSocket = new PushConnection(
            address,
            Frame(PushFrame.SignIn, Message(PushFrame.SignIn)),
            receiveBufferList
        );
    }

    public void SocketQuit()
    {
        if (clientSocket == null)
            return;
        clientSocket.Dispose();
        clientSocket = null;
        Debugger.Log("Connected_Close");
    }

    public void ReConnectSocket()
    {
        SocketQuit();
        ConnectSocket();
    }

    public void S12001() => OnSend(PushFrame.SignIn, Message(PushFrame.SignIn));

    public void S12002() => OnSend(PushFrame.Heartbeat, Message(PushFrame.Heartbeat));

    public void HeartBeat()
    {
        // While the link is still being opened, a heartbeat could reach the server ahead of the
        // preamble and the sign-in frame.
        if (IsConnected)
            S12002();
    }

    public void OnSend(int opCode, string body) => clientSocket?.Send(Frame(opCode, body));

    /// <summary>Takes the oldest message received, or gives <see cref="NoMessage"/>.</summary>
    public string UpdateReceive() => receiveBufferList.TryDequeue(out var text) ? text : NoMessage;

    /// <summary>
    /// The opcode stands inside the encrypted JSON as well as in the frame around it, so both must
    /// come from the same number.
    /// </summary>
    string Message(int opCode) => WireJson.Write(new { session = m_Session, opCode });

    static byte[] Frame(int opCode, string message) => new PushFrame(opCode, AES_Crypt.AesEncrypt(message)).ToBytes();

    static IPEndPoint? ParseAddress(string text) =>
        text.Length > PortDigits
        && text[^(PortDigits + 1)] == ':'
        && int.TryParse(text[^PortDigits..], NumberStyles.None, CultureInfo.InvariantCulture, out var port)
        && IPAddress.TryParse(text[..^(PortDigits + 1)], out var host)
        && host.AddressFamily == AddressFamily.InterNetwork
            ? new IPEndPoint(host, port)
            : null;
}
