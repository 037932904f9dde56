using System.Text.Json.Nodes;

namespace Ombrel.Game;

/// <summary>
/// The client of the game server, with one method per request. Each runs as a routine of its owner, so no callback
/// comes once the owner is hidden. <c>cb</c> gets the reply's body when there is one; <c>resultCb</c> always gets a
/// text and a <see cref="ReplyCode"/>.
/// </summary>
public sealed partial class ServerSystem
{
    const int PingOpCode = 10000;
    const int RedeemOpCode = 10092;
    const string NoAuditUser = "0";
    const string ChannelId = "hnsdk";
    const object? NoBody = null;

    /// <summary>Stands until the version check and the sign-in reply name the real addresses.</summary>
    const string DevelopmentBase = "http://127.0.0.1:8080";

    public string UserName = "";
    public string UserName_Arraignment = NoAuditUser;
    public string urlPort_Short_LogIn = DevelopmentBase;
    public string urlPort_Short = DevelopmentBase;
    public string urlPort_Long = SocketClient.DevelopmentAddress;
    public string m_Session = "";
    public string userId = "";
    public string tokenStr = "";

    public static ServerSystem Instance => Registry.Get<ServerSystem>();

    [Flags]
    enum RequestLog
    {
        None = 0,
        Body = 1,
        Envelope = 2,
    }

    /// <summary>Chooses where to sign in.</summary>
    public void SetServerURL(Enums.PublisherType pType, Enums.ServerURLType type, bool isAduit, string arrUserName)
    {
        var bases = CommonParam.ServerURL[pType];
        if (isAduit)
        {
            UserName_Arraignment = arrUserName;
            Choose(bases.Audit, "提审服Server");
        }
        else if (type == Enums.ServerURLType.Product)
            Choose(bases.Product, "正式服Server");
        else if (type == Enums.ServerURLType.Test)
            Choose(bases.Test, "测试服Server");

        void Choose(string signInBase, string label)
        {
            urlPort_Short_LogIn = signInBase;
            Debugger.Log($"{pType} - {label}");
        }
    }

    /// <summary>Takes the session and the addresses that the sign-in reply names.</summary>
    public void SetServerUrl(string session, string httpUrl, string serverUrl) =>
        (m_Session, urlPort_Short, urlPort_Long) = (session, httpUrl, serverUrl);

    public void SetToken(string _userId, string _tokenStr) => (userId, tokenStr) = (_userId, _tokenStr);

    public void SetUserName(string userName) => AppData.Instance.m_UserName = UserName = userName;

    public void SetTestUserName(string userName) => SetUserName(userName);

    /// <summary>The device block of the sign-in requests.</summary>
    public JsonObject ExtendData() =>
        new()
        {
            ["deviceOS"] = "Android",
            ["deviceVendor"] = App.Device.GraphicsVendor,
            ["deviceId"] = App.Device.Id,
            ["enterNetwork"] = NetworkName,
            ["clientVersion"] = App.Device.AppVersion,
            ["subVersion"] = $"{CommonParam.m_ChannelType}",
        };

    /// <summary>The kind of network, in the words that the server and the analytics service file it under.</summary>
    public static string NetworkName =>
        App.Device.Network switch
        {
            NetworkKind.None => "无网络",
            NetworkKind.Carrier => "移动网络",
            _ => "WiFi",
        };

    public void UpdatePing(Component owner) => Send(owner, PingOpCode, NoBody, null);

    public void Game_Init(Component owner, Action<string>? cb) =>
        Start(owner, urlPort_Short, 10001, "", NoBody, cb, null);

    /// <summary>The legacy registration by name and password.</summary>
    public void Game_Register(Component owner, string advId, Action<string>? cb, Action<string, int>? resultCb)
    {
        var body = new
        {
            userName = UserName_Arraignment == NoAuditUser ? UserName : UserName_Arraignment,
            password = BuildSettings.Current.LegacyPassword,
            advId,
            extend = ExtendData(),
        };
        Start(owner, urlPort_Short_LogIn, 10002, "", body, cb, resultCb);
    }

    /// <summary>Signs in: exchanges the SDK's token for a session and the account's state.</summary>
    public void Game_RegisterNew(Component owner, Action<string>? cb, Action<string, int>? resultCb)
    {
        Debugger.Log(WireJson.Write(Body(new { userid = userId })));
        Start(owner, urlPort_Short_LogIn, 10068, "", Body(new { userid = userId, token = tokenStr }), cb, resultCb);

        object Body(object channelInfo) =>
            new
            {
                channelId = ChannelId,
                channelInfo,
                extend = ExtendData(),
            };
    }

    void Send(
        Component owner,
        int opCode,
        object? body,
        Action<string>? cb,
        Action<string, int>? resultCb = null,
        RequestLog log = RequestLog.None
    ) => Start(owner, urlPort_Short, opCode, m_Session, body, cb, resultCb, log);

    void Start(
        Component owner,
        string serverBase,
        int opCode,
        string session,
        object? content,
        Action<string>? cb,
        Action<string, int>? resultCb,
        RequestLog log = RequestLog.None
    ) =>
        StartText(
            owner,
            serverBase,
            opCode,
            session,
            content == null ? "" : WireJson.Write(content),
            cb,
            resultCb,
            log
        );

    /// <param name="text">The body as JSON.</param>
    /// <param name="isOwn">A change that the game has made already, whose answer brings it nothing.</param>
    void StartText(
        Component owner,
        string serverBase,
        int opCode,
        string session,
        string text,
        Action<string>? cb,
        Action<string, int>? resultCb,
        RequestLog log = RequestLog.None,
        bool isOwn = false
    )
    {
        var body = AES_Crypt.AesEncrypt(text);
        if (log.HasFlag(RequestLog.Body))
            Debugger.Log(text);
        if (log.HasFlag(RequestLog.Envelope))
            Debugger.Log(WireJson.Write(new { opCode, body })); // the session stays out of the log

        // A list asked again goes with the session of the moment.
        string Envelope(string session) =>
            WireJson.Write(
                new
                {
                    opCode,
                    session,
                    body,
                }
            );
        var url = $"{serverBase}/{opCode}";
        if (Lists.Contains(opCode))
            owner.Run(Post(url, () => Envelope(m_Session), cb, resultCb, NextTurn()));
        else if (Untracked.Contains(opCode))
            owner.Run(PostRequest(url, Envelope(session), cb, resultCb));
        else
            NoteChange(
                owner.Run(PostRequest(url, Envelope(session), cb, resultCb)),
                !isOwn && (cb != null || resultCb != null)
            );
    }
}
