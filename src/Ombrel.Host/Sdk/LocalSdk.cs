namespace Ombrel.Host;

/// <summary>
/// The platform side of the publishing SDK, on this machine alone: a guest sign-in, a countdown for an ad, and a
/// payment without money.
/// </summary>
sealed class LocalSdk(GuestIdentity identity, Till till) : ISdkControl, ISdkRole, ISdkPay, IDeviceUtils
{
    const string AliasPrefix = "iap_";

    IAdCallBack? ads;
    IPayCallBack? payments;
    ILoginCallBack? logins;

    public void Install()
    {
        string[] classNames =
        [
            HNAndroid.JC_CONTROL_CLASS_NAME,
            HNAndroid.JC_ROLE_CLASS_NAME,
            HNAndroid.JC_PAY_CLASS_NAME,
            HN.DeviceUtilsClassName,
        ];
        foreach (var className in classNames)
            SdkClasses.Instance.Add(className, this);
    }

    public void setAdCallBack(IAdCallBack callBack) => ads = callBack;

    public void setPayCallBack(IPayCallBack callBack) => payments = callBack;

    public void setLoginCallBack(ILoginCallBack callBack) => logins = callBack;

    public void login(string loginType) => logins?.onLoginSuccess(loginType, WireJson.Write(identity));

    public void logout(string loginType) => logins?.onLogout(loginType, null);

    public void showAd(string adAlias)
    {
        ads?.onAdLoaded(adAlias);
        new AdSheet(watched => EndAd(adAlias, watched)).Open();
        ads?.onAdShowed(adAlias);
    }

    public void pay(string payParams)
    {
        var order = WireJson.Read<PayParams>(payParams) ?? new();
        if (ProductOf(order.alias) is { } product)
            new PaySheet(product, confirmed => Settle(order, confirmed)).Open();
        else
            Finish(order, paid: false);
    }

    /// <summary>A payment is settled as it is confirmed, so none is ever left to consume.</summary>
    public string getPurchaseList() => "";

    public string getReferrer() => "";

    public string getDeviceId() => App.Device.Id;

    // There is no publisher to tell, no store to rate in and no motor to run.
    public void consume(string purchases) { }

    public void level(string levelName, int status) { }

    public void trigger(string eventName, string? arguments) { }

    public void review(string type) { }

    public void submitGameRoleInfo(string roleInfo) { }

    public void vibrate(int milliseconds) { }

    void EndAd(string adAlias, bool watched)
    {
        // Leaving early fits neither report: a close counts as watched, and a failure says that there was no video.
        if (watched)
            ads?.onAdReward(adAlias);
        else
            SDKControl.Instance.OnAdCallBack("false");
    }

    void Settle(PayParams order, bool confirmed)
    {
        if (confirmed)
            till.Record(order.orderId, paid => Finish(order, paid));
        else
        {
            payments?.onPayCancel(order.alias);
            SDKControl.Instance.OnBuyCallBack("FALSE");
        }
    }

    void Finish(PayParams order, bool paid)
    {
        if (paid)
            payments?.onPaySuccess(order.alias, WireJson.Write(order));
        else
            payments?.onPayFail(order.alias, "the order was not accepted");
        SDKControl.Instance.OnBuyCallBack(paid ? "TRUE" : "FALSE");
    }

    static PayInfo? ProductOf(string alias) =>
        alias.StartsWith(AliasPrefix, StringComparison.Ordinal)
        && int.TryParse(alias[AliasPrefix.Length..], out var payId)
            ? ConfigAssetsMgr.Instance._payConfig.GetInfo(payId)
            : null;
}
