namespace Ombrel.Game;

/// <summary>The game's one entry to the publishing SDK: sign-in, rewarded ads, payments, role info, vibration.</summary>
public sealed partial class SDKControl : Component
{
    const string LoginType = "Mordane";
    const int VibrateMilliseconds = 100;

    Action<bool>? buyCallBack;
    Action<bool, string, string>? newBuyCallBack;

    public static SDKControl Instance => Registry.Persistent<SDKControl>("SDKControl");

    /// <summary>Asks the start-up screen to start over, after a failed sign-in, a sign-out or an account change.</summary>
    public readonly Signal OnReLoadingAction = new();

    /// <summary>The start-up screen's handler of a successful SDK sign-in.</summary>
    public Action<string>? OnLoadingUserNameAction;

    public void InitSDKData()
    {
        HN.Init();
        HN.Login(LoginType, null);
    }

    /// <summary>Starts paying for an order. The goods come over the push socket, never through the callback.</summary>
    /// <param name="ipaId">The product alias: "iap_" and the pay id.</param>
    /// <param name="customId">The server's order id.</param>
    public void Buy(string ipaId, string customId, Action<bool>? callBack)
    {
        buyCallBack = callBack;
        Debugger.Log("Pay alias: " + ipaId);
        Debugger.Log("Pay orderId: " + customId);
        HN.Pay(new PayParams { alias = ipaId, orderId = customId }, null);
    }

    /// <summary>The platform side reports the result of the purchase here.</summary>
    public void OnBuyCallBack(string isSuccess)
    {
        var callBack = buyCallBack;
        buyCallBack = null;
        callBack?.Invoke(IsTrue(isSuccess));
    }

    /// <summary>The other purchase road, through the attribution agent, which reports the store's receipt.</summary>
    public void Buy(string ipaId, string customId, Action<bool, string, string>? callBack)
    {
        newBuyCallBack = callBack;
        AttributionAgent.Instance.Buy(ipaId, customId);
    }

    public void OnBuyCallBack(string isSuccess, string purchaseData, string signature)
    {
        Debugger.Log("newBuyCallBack..." + isSuccess);
        var callBack = newBuyCallBack;
        newBuyCallBack = null;
        callBack?.Invoke(IsTrue(isSuccess), purchaseData, signature);
    }

    /// <param name="roletype">"1" for the first entry on this device, "2" for a later one, "3" for an update.</param>
    public void SubmitGameRoleInfo(string roletype)
    {
        const string None = "0";
        var player = PlayerDataMgr.Instance;
        HN.SubmitGameRoleInfo(
            new MordaneUserInfo
            {
                roletype = roletype,
                serverID = None,
                serverName = None,
                gameRoleName = None,
                gameRoleID = $"{player.roleId}",
                gameRoleBalance = $"{CurrencyMgr.Instance.GetCurrencyByType(Enums.CurrencyType.Diamond)}",
                vipLevel = $"{VipDataMgr.instance.vipData.currentLevel}",
                gameRoleLevel = $"{player.curRoleLevel}",
                partyName = None,
                roleCreateTime = AppData.Instance.firstRegistTime,
                partyId = None,
                gameRoleGender = None,
                gameRolePower = $"{player.GetPlayerPower()}",
                partyRoleId = None,
                partyRoleName = None,
                professionId = None,
                profession = None,
                friendlist = None,
                chapter = $"{player.curChapterId}",
                pointValue = None,
            }
        );
    }

    public void Vibration()
    {
        if (SoundManager.Instance.GetCurVibrateState())
            HN.Vibrate(VibrateMilliseconds);
    }

    public void SetPlayerIconUrl(string? url)
    {
        if (url != null)
            AppData.Instance.playerIconUrl = url;
    }

    public string GetAttribution() => AttributionAgent.Instance.GetAttribution();

    public void RequestReview() => AttributionAgent.Instance.RequestReview();

    // This SDK needs no set-up of its own and shares nothing with third parties.
    public void InitData() { }

    public void EnableThirdPartySharing() { }

    static bool IsTrue(string text) => text.Equals("TRUE", StringComparison.OrdinalIgnoreCase);
}
