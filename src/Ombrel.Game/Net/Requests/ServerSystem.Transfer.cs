namespace Ombrel.Game;

partial class ServerSystem
{
    const int SessionExpired = 20007;
    const int SilentRefusal = 20014;

    /// <summary>The server had no room on the disk for the change, and kept none of it.</summary>
    public const int DiskFull = 20098;
    const string LogSeparator = "-=--=-";

    /// <summary>The error of a reply that came but could not be read.</summary>
    public const string UnreadableReply = "Unreadable reply";

    /// <summary>
    /// While a reply is handed out, the seconds of real time since its request left: a count that the server wrote
    /// then, such as the seconds to the next point of stamina, is that much older by now. 0 outside a reply.
    /// </summary>
    public float ReplyAge { get; private set; }

    /// <summary>Posts one envelope and hands out its reply. Nothing is retried.</summary>
    public IEnumerator<Wait> PostRequest(string url, string data, Action<string>? cb, Action<string, int>? resultCb) =>
        Post(url, () => data, cb, resultCb, list: null);

    /// <param name="list">The turn of a list request, which is asked again while its reply is out of date.</param>
    IEnumerator<Wait> Post(string url, Func<string> data, Action<string>? cb, Action<string, int>? resultCb, long? list)
    {
        var postedAt = Clock.RealTime;
        var transfer = Transfer.Post(url, data(), "application/json");
        yield return Wait.For(transfer);
        while (
            list is { } turn
            && !IsUpToDate(turn)
            && transfer.Error is null
            && ReadReply(url, transfer.Text) is (_, not null)
        )
        {
            list = NextTurn();
            postedAt = Clock.RealTime;
            transfer = Transfer.Post(url, data(), "application/json");
            yield return Wait.For(transfer);
        }

        if (transfer.Error is { } error)
            Fail(url, error, resultCb);
        else if (ReadReply(url, transfer.Text) is not var (opCode, body))
            Fail(url, UnreadableReply, resultCb);
        else
        {
            if (body == null)
                resultCb?.Invoke($"{opCode}", ReplyCode.NoBody);
            else if (HandOver(body, cb, Clock.RealTime - postedAt))
                resultCb?.Invoke(body, ReplyCode.Body);
            else
                Fail(url, UnreadableReply, resultCb);
            if (opCode > ReplyCode.LastSuccessOpCode)
                ShowRefusal(url, opCode, transfer.Text);
        }
    }

    /// <summary>Nothing unless the text is an envelope that answers this request, with no body or a readable one.</summary>
    static (int OpCode, string? Body)? ReadReply(string url, string text)
    {
        if (WireJson.Read<Envelope>(text) is not { opCode: { } opCode, body: { } payload })
            return null;
        if (opCode <= ReplyCode.LastSuccessOpCode && !IsRequest(url, opCode))
            return null;
        if (payload == "")
            return (opCode, null);
        return Envelope.Open(payload) is { } body ? (opCode, body) : null;
    }

    /// <summary>False when the handler gave up, as on a body that lacks a key. Whoever waits must still hear of it.</summary>
    bool HandOver(string body, Action<string>? cb, float age)
    {
        ReplyAge = age;
        try
        {
            cb?.Invoke(body);
            return true;
        }
        catch (Exception fault)
        {
            Runtime.Report(fault);
            return false;
        }
        finally
        {
            ReplyAge = 0;
        }
    }

    static void Fail(string url, string error, Action<string, int>? resultCb)
    {
        Debugger.LogError(error + LogSeparator + url);
        resultCb?.Invoke(error, ReplyCode.Failed);
        if (!IsRequest(url, PingOpCode))
            NetTips.NetworkFailed();
    }

    static void ShowRefusal(string url, int opCode, string reply)
    {
        // A change that the disk had no room for is no fault of the player's, not even a mistyped code.
        if (opCode == DiskFull && !IsRequest(url, PingOpCode))
        {
            Debugger.LogError(reply + LogSeparator + url);
            NetTips.DiskFull();
        }
        // The ping goes unnoticed, and the redeem tip has a message of its own.
        else if (!IsRequest(url, PingOpCode) && !IsRequest(url, RedeemOpCode))
        {
            Debugger.LogError(reply + LogSeparator + url);
            if (opCode != SilentRefusal)
                NetTips.Refused(opCode);
        }
        if (opCode == SessionExpired)
            UIMgr.Current?.ShowTip(UITipId.ReLogIn, null);
    }

    static bool IsRequest(string url, int opCode) => url.EndsWith($"/{opCode}", StringComparison.Ordinal);
}
