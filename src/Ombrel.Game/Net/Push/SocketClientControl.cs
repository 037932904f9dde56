namespace Ombrel.Game;

/// <summary>Runs the push socket from the main thread: heartbeat, reconnects, and the delivery of paid goods.</summary>
public sealed class SocketClientControl : Component
{
    /// <summary>Seconds of real time between heartbeats.</summary>
    const float HeartbeatPeriod = 30;

    /// <summary>Seconds of real time that the server has to answer one.</summary>
    const float HeartbeatPatience = 5;

    /// <summary>Seconds after which a purchase's waiting tip closes itself.</summary>
    const int WaitingTimeOut = 5;

    readonly bool isOpenSocket = CommonParam.isOpenSocket;

    /// <summary>Purchases asked for while the socket was not ready, oldest first.</summary>
    readonly OrderedDictionary<int, Action<string>> holdUpPayDic = [];

    float heartTime;

    /// <summary>The server has answered since the last heartbeat.</summary>
    bool isClientSocket;

    Action<string>? OnOrderAction;

    public static SocketClientControl Instance => Registry.Persistent<SocketClientControl>("SCControl");

    static SocketClient Client => SocketClient.Instance;

    public void ConnectSocket()
    {
        if (!isOpenSocket)
            return;
        holdUpPayDic.Clear();
        Client.ConnectSocket();
        heartTime = HeartbeatPeriod;
    }

    public void ReConnectSocket()
    {
        if (!isOpenSocket)
            return;
        isClientSocket = false;
        Client.ReConnectSocket();
        heartTime = HeartbeatPeriod;
    }

    /// <summary>Registers the handler of a purchase's delivery.</summary>
    /// <returns>
    /// False when the purchase is held until the socket is back. The caller must then neither order nor pay: it is
    /// asked to create the order again.
    /// </returns>
    public bool CreateOrderClick(int payId, Action<string> cb)
    {
        if (!isOpenSocket)
            return true;
        UIMgr.Current?.ShowTip(UITipId.Waiting, Params.Factory.Create(WaitingTimeOut));
        if (!Client.IsConnected || !isClientSocket)
        {
            holdUpPayDic.TryAdd(payId, cb);
            ReConnectSocket();
            return false;
        }
        holdUpPayDic.Clear();
        OnOrderAction = cb;
        return true;
    }

    protected override void OnEnable() => Listen(App.Quitting, Client.SocketQuit);

    protected override void OnFrame()
    {
        if (!isOpenSocket)
            return;
        UpdateHeartCD();
        UpdateReceive();
    }

    void UpdateHeartCD()
    {
        heartTime -= Clock.RealDelta;
        if (heartTime > 0)
            return;
        heartTime = HeartbeatPeriod;
        Run(HeartBeat());
    }

    IEnumerator<Wait> HeartBeat()
    {
        Client.HeartBeat();
        isClientSocket = false;
        yield return Wait.RealSeconds(HeartbeatPatience);
        if (isClientSocket)
            yield break;
        Debugger.Log("NewConnectSocket Set");
        ReConnectSocket();
    }

    void UpdateReceive()
    {
        var messageStr = Client.UpdateReceive();
        if (messageStr == SocketClient.NoMessage)
            return;
        var message = WireJson.Read<Envelope>(messageStr);
        switch (message?.opCode)
        {
            case PushFrame.PayDelivery:
                OrderString(message.body);
                break;
            case PushFrame.Heartbeat:
                isClientSocket = true;
                break;
            case PushFrame.SignIn:
                isClientSocket = true;
                HoldUpPayCreate();
                break;
            case null:
                Debugger.LogError("An unreadable push was dropped.");
                break;
        }
    }

    void OrderString(string? payload)
    {
        if (string.IsNullOrEmpty(payload))
            return;
        if (Envelope.Open(payload) is not { } body)
        {
            Debugger.LogError("An unreadable delivery was dropped.");
            return;
        }
        // The goods join the bag and the wallet now, so a list written before the payment must not take them away.
        ServerSystem.Instance.NoteArrival();
        var bag = EquipmentDataMgr.Instance;
        int guessed = bag.GuessedIds;
        OnOrderAction?.Invoke(body);
        // The server numbered the goods' pieces when the payment went through, and the socket does not keep step with
        // the replies: an opening whose reply came before or after the delivery may have had the ids the game took.
        if (bag.GuessedIds != guessed)
            ServerSystem.Instance.GetEquipmentData(
                this,
                list =>
                {
                    bag.LoadingData(list);
                    bag.OnRefreshEquipmentAction.Raise();
                }
            );
        UIMgr.Current?.HideTip(UITipId.Waiting);
    }

    /// <summary>Goes on with the earliest held purchase and drops the others.</summary>
    void HoldUpPayCreate()
    {
        if (holdUpPayDic.Count == 0)
            return;
        var (payId, cb) = holdUpPayDic.GetAt(0);
        holdUpPayDic.Clear();
        Registry.Find<WindowNodeControl>()?.CreateOrder(payId, cb);
    }
}
