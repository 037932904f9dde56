/*
 * Sends each request to one of three platform classes, found by name when the object is built, and
 * keeps the caller's callback until the matching report arrives. The constructor hands the three
 * callback objects to the control class, which reports to them later. Requests and records cross
 * over as plain text or JSON. A callback is stored before its request goes out, so a report can
 * find it.
 */
using System.Runtime.CompilerServices;

namespace Ombrel.Game;

/// <summary>Reaches the SDK through its platform classes. Where one is missing, its operations only warn.</summary>
public sealed class HNAndroid : IHNPlatform
{
    public const string JC_CONTROL_CLASS_NAME = "com.halvorn.sdk.SDKControl";
    public const string JC_ROLE_CLASS_NAME = "com.halvorn.sdk.SDKRole";
    public const string JC_PAY_CLASS_NAME = "com.halvorn.sdk.SDKPay";

    /// <summary>
    /// Looked up only once: a class registered after this object is built stays null here, and its
    /// operations keep warning.
    /// </summary>
    readonly ISdkControl? jcControl = SdkClasses.Instance.Find<ISdkControl>(JC_CONTROL_CLASS_NAME);
    readonly ISdkRole? jcRole = SdkClasses.Instance.Find<ISdkRole>(JC_ROLE_CLASS_NAME);
    readonly ISdkPay? jcPay = SdkClasses.Instance.Find<ISdkPay>(JC_PAY_CLASS_NAME);
    readonly HNAdCallBack adCallBack = new();
    readonly HNPayCallBack payCallBack = new();
    readonly HNLoginCallBack loginCallBack = new();

    public HNAndroid()
    {
        Debugger.Log("HNAndroid");
        jcControl?.setAdCallBack(adCallBack);
        jcControl?.setPayCallBack(payCallBack);
        jcControl?.setLoginCallBack(loginCallBack);
    }

    public void Level(string levelName, LevelStatus levelStatus) => Control()?.level(levelName, (int)levelStatus);

    /// <summary>
    /// Missing arguments stay null and are not written as JSON.
    /// </summary>
    public void Trigger(string eventName, Dictionary<string, object>? eventArg) =>
        Control()?.trigger(eventName, eventArg == null ? null : WireJson.Write(eventArg));

    public void ShowAd(string adAlias, HN.AdCallBack? callBack)
    {
        // A null callback stores nothing and leaves an earlier one for this alias waiting.
        adCallBack.callBacks.Keep(adAlias, callBack);
        Control()?.showAd(adAlias);
    }

    public void Pay(PayParams payParams, HN.PayCallBack? callBack)
    {
        // The key is the alias, not the order id, so a second order of the same product replaces
        // the first one's callback.
        payCallBack.callBacks.Keep(payParams.alias, callBack);
        Control()?.pay(WireJson.Write(payParams));
    }

    public void Login(string loginType, HN.LoginCallBack? callBack)
    {
        loginCallBack.callBacks.Keep(loginType, callBack);
        Control()?.login(loginType);
    }

    public void Logout(string loginType, HN.LogoutCallBack? callBack)
    {
        loginCallBack.logoutCallBacks.Keep(loginType, callBack);
        Control()?.logout(loginType);
    }

    public void SetAccountChangeCallBack(HN.AccountChangeCallBack? callBack)
    {
        // Null is ignored, so a handler can be replaced but not removed.
        if (callBack != null)
            loginCallBack.accountChangeCallBack = callBack;
    }

    public void Review(string type) => Control()?.review(type);

    public void SubmitGameRoleInfo(IRoleInfo roleInfo) =>
        Checked(jcRole, "jcRole")?.submitGameRoleInfo(WireJson.Write(roleInfo));

    /// <summary>
    /// A missing pay class is read as empty text, and a null reading becomes an empty list.
    /// </summary>
    public List<T> GetPurchaseList<T>()
        where T : IPurchase => WireJson.Read<List<T>>(Checked(jcPay, "jcPay")?.getPurchaseList() ?? "") ?? [];

    public void Consume<T>(List<T> purchases)
        where T : IPurchase => Checked(jcPay, "jcPay")?.consume(WireJson.Write(purchases));

    /// <summary>
    /// The caller's name is passed on explicitly, or the warning would name Control. Review without
    /// the class logs "HNAndroid.Review fail: jc is null".
    /// </summary>
    ISdkControl? Control([CallerMemberName] string operation = "") => Checked(jcControl, "jc", operation);

    static T? Checked<T>(T? handle, string name, [CallerMemberName] string operation = "")
    {
        if (handle == null)
            Debugger.LogWarning($"HNAndroid.{operation} fail: {name} is null");
        return handle;
    }
}
